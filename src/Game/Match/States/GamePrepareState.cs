using StateInfo = Protocol.Packets.Match.StateInfo;

namespace Game.States;

/// <summary>The phase of buying and placing. Only the server ends it, whatever the countdown shows.</summary>
public class GamePrepareState : GameRoundState
{
    private const int TickingSeconds = 3;

    [Inject]
    private PreloaderManager _preloaderManager;

    private int _time;

    public override bool Do()
    {
        if (!_preloaderManager.IsCompleted)
            _preloaderManager.AddPercentValue(100);
        _hudManager.UpdatePlayers(Model, Match);

        if (Match.State != RoundState.Prepare)
        {
            _gameStateManager.SwitchToState(GameState.Ready);
            return true;
        }

        _matchManager.PREPARE_GAME_ENDED.Subscribe(WhileRunning, OnPrepareEnded);
        PlayMusic("Preparation");
        StartTimer();
        return false;
    }

    protected virtual void StartTimer() =>
        StartCountdown(
            Match.Round == 1 ? _matchRecordMap.Info.FirstRoundPrepareTime : _matchRecordMap.Info.PrepareTime
        );

    protected override void OnCountdown(int shown, double remainingSeconds)
    {
        if (IsTick(shown, ref _time))
            _audioManager.Play("timer_1");

        // Once the countdown has run out, the server's end of the phase is a reply that the game waits for.
        AwaitServer(remainingSeconds <= 0);
    }

    /// <summary>
    /// Whether a second shown is one of the last that tick. Only those seconds are remembered, so a countdown that jumps
    /// back above them, as the server's clock is corrected, does not tick again for a second that it has ticked.
    /// </summary>
    internal static bool IsTick(int shown, ref int lastCounted)
    {
        if (shown > TickingSeconds || shown == lastCounted)
            return false;
        lastCounted = shown;
        return shown > 0;
    }

    private void OnPrepareEnded(StateInfo info)
    {
        (Match.State, Match.StateTime) = (RoundState.Ready, info.StateTime);
        _gameStateManager.SwitchToState(GameState.Ready);
    }
}
