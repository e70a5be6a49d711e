namespace Game.States;

/// <summary>
/// Fetches the whole match, on entering it and whenever the local copy may differ from the server's. Nothing of the match
/// is shown meanwhile, so a wait long enough to be noticed shows the turning preloader.
/// </summary>
public class GameReconnectMatchState : GameActionState
{
    [Inject]
    private MatchManager _matchManager;

    [Inject]
    private GameStateManager _gameStateManager;

    [Inject]
    private PlayerInfo _playerInfo;

    [Inject]
    private AppStateManager _appStateManager;

    [Inject]
    private PlayerInfoManager _playerInfoManager;

    [Inject]
    private MarketManager _marketManager;

    [Inject]
    private NetConnection _netConnection;

    [Inject]
    private IUILayers _uiLayers;

    [Inject]
    private ITimer _timer;

    private bool _isNeedToActivateCameras = true;
    private bool _isMatchRequested;
    private Node? _waitingSign;

    public override bool Do()
    {
        CameraHelper.SetActiveCameras(false);
        _marketManager.Clear();
        _netConnection.AwaitReplies(WhileRunning);
        var spinner = new DelayedSpinner(_timer, ShowWaiting);
        WhileRunning.AddBracket(() => spinner.Set(true), () => spinner.Set(false));
        _playerInfo.STATUS_CHANGED.Subscribe(WhileRunning, OnStatusKnown);

        if (GameState.ReconnectMatch.Arg is true)
            _playerInfoManager.GetPlayerStatus();
        else
            OnStatusKnown();
        return false;
    }

    public override void Dispose()
    {
        if (_isNeedToActivateCameras)
            CameraHelper.SetActiveCameras(true);
        base.Dispose();
    }

    private void ShowWaiting(bool show)
    {
        if (show)
        {
            _waitingSign ??= LoadingPanel.Template().Named("MatchWaiting");
            _uiLayers.GetLayer(UILayer.HUD).Add(_waitingSign);
        }
        else
        {
            _waitingSign?.Destroy();
            _waitingSign = null;
        }
    }

    /// <summary>Also hears a match end while its snapshot is awaited, which would then never come.</summary>
    private void OnStatusKnown()
    {
        if (_playerInfo.GameStatus != GameStatus.InGame)
        {
            _appStateManager.SwitchToState(AppState.Lobby);
        }
        else if (!_isMatchRequested)
        {
            _isMatchRequested = true;
            _matchManager.MATCH_RECIEVED.Subscribe(WhileRunning, OnMatchReceived);
            _matchManager.GetMatch();
        }
    }

    private void OnMatchReceived(MatchSnapshot snapshot)
    {
        // A running battle is shown only once its playback has caught up.
        _isNeedToActivateCameras = snapshot.State != RoundState.Battle;
        _matchManager.UpdateMatch(snapshot);
        _gameStateManager.SwitchToState(GameState.InitFromSnapshotGame);
    }
}
