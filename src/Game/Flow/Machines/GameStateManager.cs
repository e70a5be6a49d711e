namespace Game;

/// <summary>The state machine of a match. Every switch also stops and starts the match logics that depend on it.</summary>
public sealed class GameStateManager : StateManager<GameState, GameActionState>
{
    [Inject]
    private GameLogicConfiguration _gameLogicConfiguration;

    [Inject]
    private ServerTimeManager _serverTimeManager;

    /// <summary>Outside a match this is <see cref="GameState.DisposedGame"/>.</summary>
    public new GameState Current => base.Current ?? GameState.DisposedGame;

    public override void Initialize()
    {
        base.Initialize();
        Map<GamePrepareState>(GameState.Prepare);
        Map<GameReadyState>(GameState.Ready);
        Map<GameBattleState>(GameState.Battle);
        Map<GameReconnectMatchState>(GameState.ReconnectMatch);
        Map<InitFromSnapshotGameState>(GameState.InitFromSnapshotGame);
        Map<GameDisposedState>(GameState.DisposedGame);
        SwitchToState(GameState.DisposedGame);
    }

    /// <summary>Announces the current key again, without switching.</summary>
    public void FireChangeState() => CHANGE_STATE.Invoke(Current);

    protected override void OnSwitching(GameState key)
    {
        Log.Info(Channel.State, $"Change state {key}({_serverTimeManager.ServerTime.ToHHmmssFFF()})");
        _gameLogicConfiguration.OnGameStateChange(key);
    }
}
