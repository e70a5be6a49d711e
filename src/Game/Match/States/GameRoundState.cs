namespace Game.States;

/// <summary>The base of the three phases of a round: it counts the phase down on the server's clock for the HUD.</summary>
public abstract class GameRoundState : GameActionState
{
    [Inject]
    protected MatchManager _matchManager;

    [Inject]
    protected MatchRecordMap _matchRecordMap;

    [Inject]
    protected GameStateManager _gameStateManager;

    [Inject]
    protected GameUIManager _gameUiManager;

    [Inject]
    protected HUDManager _hudManager;

    [Inject]
    protected IAudioManager _audioManager;

    [Inject]
    private ITimer _timer;

    [Inject]
    private NetConnection _netConnection;

    private readonly SerialLifetime _serverAwaited = new();
    private float _timeScale;

    protected MatchSnapshot Match => _matchManager.Match;

    private bool IsScripted =>
        Array.Exists(Match.Players, player => player.PlayerInfo.PlayerID == TutorialConfig.kEnemyPlayerId);

    protected GameModel Model => _gameManager.Model;

    protected DateTime EndTime { get; private set; }

    /// <summary>Counts from the match's state time. The first tick comes at once, and may already switch the state.</summary>
    protected void StartCountdown(int seconds)
    {
        EndTime = MatchHelper.AddSeconds(Match.StateTime, seconds);
        _timeScale = CalculateTimeScale(EndTime, seconds);
        Log.Info(
            Channel.Multiplayer,
            $"State {GetType().Name} {Match.StateTime.ToHHmmssFFF()} -> {EndTime.ToHHmmssFFF()} {_serverTimeManager.ServerTime.ToHHmmssFFF()}"
        );
        WhileRunning.AddAction(_serverAwaited.End);
        _timer.POST_TICK.Subscribe(WhileRunning, Tick);
        Tick();
    }

    /// <summary>
    /// Says whether the phase waits for the server now, as for a reply that it asked for: meanwhile ten seconds without a
    /// message are a lost connection, however well the pongs come. The wait ends with the phase at the latest.
    /// </summary>
    protected void AwaitServer(bool isAwaited)
    {
        // A match that has ended, and the tutorial's scripted one, have no server to wait for.
        isAwaited = isAwaited && _matchManager.HasMatch && !IsScripted;
        if (isAwaited == _serverAwaited.IsActive)
            return;

        if (isAwaited)
            _netConnection.AwaitReplies(_serverAwaited.Current);
        else
            _serverAwaited.End();
    }

    /// <summary>Called after every frame's update with the seconds shown and the true seconds left.</summary>
    protected virtual void OnCountdown(int shown, double remainingSeconds) { }

    protected void PlayMusic(string id) => _audioManager.Play(id, AudioClipChannel.Music, loop: true);

    private void Tick()
    {
        var shown = ProcessTimer(EndTime, _timeScale, out var remainingSeconds);
        _gameUiManager.Timer = shown;
        OnCountdown(shown, remainingSeconds);
    }
}
