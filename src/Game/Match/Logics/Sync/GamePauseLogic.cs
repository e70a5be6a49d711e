/*
 * Drops the network queue and switches to the reconnect state when APP_PAUSED reports a long
 * enough pause.
 */
namespace Game.Logics;

/// <summary>Fetches the match afresh after the application was paused.</summary>
public class GamePauseLogic : GameLogic
{
    private const float ReloadAfter = 1;

    [Inject]
    private GameStateManager _gameStateManager;

    [Inject]
    private ApplicationReloadManager _applicationReloadManager;

    [Inject]
    private NetConnection _netConnection;

    public override void Initialize() => _applicationReloadManager.APP_PAUSED.Subscribe(WhileRunning, OnPaused);

    private void OnPaused(float seconds)
    {
        // A pause of 0.9 seconds changes nothing, while one of exactly 1 second already reloads.
        if (seconds < ReloadAfter)
            return;

        _netConnection.Queue.Clear();
        _gameStateManager.SwitchToState(GameState.GetReconnectMatchState(true));
    }
}
