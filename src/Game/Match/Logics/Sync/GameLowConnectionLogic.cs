namespace Game.Logics;

/// <summary>
/// Fetches the match afresh when a spell of weak connection is over. The rebuild replaces the HUD, so while the finger
/// is down it waits for the release: a click under way, such as on the leave button of the defeat panel, ends on the
/// control it began on instead of on nothing.
/// </summary>
public class GameLowConnectionLogic : GameLogic
{
    [Inject]
    private LowConnectionManager _lowConnectionManager;

    [Inject]
    private NetConnection _netConnection;

    [Inject]
    private GameStateManager _gameStateManager;

    [Inject]
    private InputManager _inputManager;

    private bool _previousState;
    private bool _isRebuildDue;

    public override void Initialize()
    {
        _isRebuildDue = false;
        _lowConnectionManager.VISIBILITY_CHANGED.Subscribe(WhileRunning, OnVisibilityChanged);
    }

    /// <summary>Runs after the frame's input, so a release that leaves the match stops this logic first.</summary>
    public override void Update()
    {
        if (_isRebuildDue && !_inputManager.IsPressed)
            Rebuild();
    }

    private void OnVisibilityChanged(bool isVisible)
    {
        var isOver = _previousState && !isVisible;
        _previousState = isVisible;
        _isRebuildDue = isOver && _netConnection.Connected;
        if (_isRebuildDue && !_inputManager.IsPressed)
            Rebuild();
    }

    private void Rebuild()
    {
        _isRebuildDue = false;
        if (!_netConnection.Connected)
            return;

        _netConnection.Queue.Clear();
        _gameStateManager.SwitchToState(GameState.GetReconnectMatchState(true));
    }
}
