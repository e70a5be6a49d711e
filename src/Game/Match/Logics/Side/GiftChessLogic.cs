namespace Game.Logics;

/// <summary>Presents the starting figures in the first round, and puts them on the board when their window closes.</summary>
public class GiftChessLogic : GameLogic
{
    /// <summary>A player who joins this many seconds late is spared the window.</summary>
    private const float kPrepareGiftSkipTime = 5;

    [Inject]
    private IWindowsManager _windowsManager;

    [Inject]
    private GameUIManager _gameUIManager;

    [Inject]
    private MatchManager _matchManager;

    [Inject]
    private GameLogicConfiguration _gameLogicConfiguration;

    [Inject]
    private ServerTimeManager _serverTimeManager;

    private bool _isEnabled;
    private bool _isShowed;

    // The window is heard while it is open, which is not while the logic runs.
    private readonly SerialLifetime _whileShown = new();
    private bool _wasWindowless;

    private MatchSnapshot Match => _matchManager.Match;

    public override void Initialize()
    {
        _isShowed = _wasWindowless = false;
        _isEnabled = Match is { Round: 1, State: RoundState.Prepare };
        if (
            Defines.OFFLINE_MODE
            || (_serverTimeManager.ServerTime - Match.StateTime).TotalSeconds > kPrepareGiftSkipTime
        )
            ForceUpdateChesses();
    }

    public override void Dispose() => Hide();

    public override void Update()
    {
        if (!_isEnabled)
            return;

        // Not in the update that closed the window before it: closing the lobby is as much work as one frame should do.
        var isWindowless = _windowsManager.CurrentWindowId == WindowId.UNDEFINED;
        var hasTime = _gameUIManager.Timer > 1 || Match.Type == MatchType.Campaign;
        var shouldShow = hasTime && isWindowless && _wasWindowless;
        _wasWindowless = isWindowless;
        if (shouldShow && !_isShowed)
            Show();
        else if (!shouldShow && _isShowed)
            Hide();
    }

    /// <summary>Sets every board up anew, once for each start of a match.</summary>
    protected void ForceUpdateChesses()
    {
        if (!_isEnabled)
            return;

        _isEnabled = false;
        _gameLogicConfiguration.TimeLineGameLogic.CompleteCommands();
        GameManager.ClearField();
        foreach (var player in Model.PlayersMap.Values)
            _gameLogicConfiguration.CreateUnits(GetType(), player, Match.Players[player.Index].Actors);
    }

    private void Show()
    {
        _isShowed = true;
        _windowsManager.CLOSE.Subscribe(_whileShown.Current, OnWindowClosed);
        _windowsManager.Open(WindowId.GIFT_CHESS, new GiftChessWindowData(_matchManager.OwnPlayer.Actors));
    }

    private void Hide()
    {
        _isShowed = false;
        _whileShown.End();
        _windowsManager.Close(WindowId.GIFT_CHESS);
        ForceUpdateChesses();
    }

    private void OnWindowClosed(WindowId id)
    {
        if (id == WindowId.GIFT_CHESS)
            ForceUpdateChesses();
    }
}
