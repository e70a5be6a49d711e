namespace Game.Logics;

/// <summary>Fetches the match afresh when a spell of weak connection is over.</summary>
public class GameLowConnectionLogic : GameLogic
{
    [Inject]
    private LowConnectionManager _lowConnectionManager;

    [Inject]
    private NetConnection _netConnection;

    [Inject]
    private GameStateManager _gameStateManager;

    private bool _previousState;

    public override void Initialize() =>
        _lowConnectionManager.VISIBILITY_CHANGED.Subscribe(WhileRunning, OnVisibilityChanged);

    private void OnVisibilityChanged(bool isVisible)
    {
        var isOver = _previousState && !isVisible;
        _previousState = isVisible;
        if (!isOver || !_netConnection.Connected)
            return;

        _netConnection.Queue.Clear();
        _gameStateManager.SwitchToState(GameState.GetReconnectMatchState(true));
    }
}
