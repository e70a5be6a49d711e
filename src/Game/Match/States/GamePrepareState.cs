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
        if (shown is > 0 and <= TickingSeconds && shown != _time)
            _audioManager.Play("timer_1");
        _time = shown;

        // Once the countdown has run out, the server's end of the phase is a reply that the game waits for.
        AwaitServer(remainingSeconds <= 0);
    }

    private void OnPrepareEnded(StateInfo info)
    {
        (Match.State, Match.StateTime) = (RoundState.Ready, info.StateTime);
        _gameStateManager.SwitchToState(GameState.Ready);
    }
}
