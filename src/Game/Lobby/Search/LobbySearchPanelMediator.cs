/*
 * Runs the search panel from the first wait for opponents to the closing of the lobby. While
 * shown, each GAME_FOUND message reseats the opponents, renews the watch for silence and refreshes
 * the seats, and a one-second tick looks for a changed number of flags. OnGameStarted is called
 * from outside: it ends the watch, switches the application to the game and plays a two-second
 * countdown, after which LeaveLobby closes the windows. All of this goes through one model, which
 * outlives a single show and is therefore restarted in OnShow.
 */
using Protocol.Packets.Match;

namespace Game.UI.Windows;

/// <summary>Shows the opponents that the server has found so far and, once the match has started, leads from the lobby into it.</summary>
public sealed class LobbySearchPanelMediator(LobbySearchPanelView view, LobbyWindowData data) : MediatorBase
{
    private const float kProgressAnimationTime = 2;

    [Inject]
    private MatchManager _matchManager;

    [Inject]
    private ILocalizationManager _localizationManager;

    [Inject]
    private AvatarManager _avatarManager;

    [Inject]
    private PlayerInfo _playerInfo;

    [Inject]
    private AppStateManager _appStateManager;

    [Inject]
    private IWindowsManager _windowsManager;

    [Inject]
    private ITimer _timer;

    [Inject]
    private BackOfficeAnalyticsManager _analytics;

    [Inject]
    private ISpriteManager _spriteManager;

    [Inject]
    private IInject _inject;

    [Inject]
    private FlagsManager _flagsManager;

    [Inject]
    private IMenuManager _menuManager;

    [Inject]
    private NetConnection _netConnection;

    [Inject]
    private ConnectionErrorGameManager _connectionErrorGameManager;

    /// <summary>
    /// The server tells the search's progress every second until the match starts: ten seconds with neither are silence,
    /// however well other messages come. Each progress begins the watch afresh.
    /// </summary>
    private readonly AwaitedRequest _search = new("the rivals' search", typeof(Search));

    private readonly LobbySearchPanelModel _model = new();
    /// <summary>
    /// The number of flags that the seats were last computed with; OnSecond compares against it.
    /// </summary>
    private int _actualFlags;

    /// <summary>Its flags panel is a part of it, shown and hidden with it.</summary>
    public override void Mediate(object target)
    {
        base.Mediate(target);
        Own(_inject.Injected(new LobbyUserFlagsPanelMediator(view.FlagsPanelView)));
    }

    protected override void OnShow()
    {
        // Restart comes first: it clears the opponents, flags and progress of the previous search,
        // and stamps the start time from which the seats' animation is reckoned.
        _model.Restart();
        _model.IsActive = true;
        _model.MaxRewardText = _localizationManager.Get("maximum_reward");
        // Fills the seats before the model is bound, so the view's first picture is already
        // complete.
        UpdateSeats();
        view.Bind(_model, WhileShown);

        _matchManager.GAME_FOUND.Subscribe(WhileShown, OnGameFound);
        _timer.ONE_SECOND_TICK.Subscribe(WhileShown, OnSecond);
        view.FLAG_CLICKED.Subscribe(WhileShown, OnFlagClicked);
        view.MAX_REWARD_CLICKED.Subscribe(WhileShown, OnMaxRewardClicked);
        _analytics.SendOpenWindow(BackOfficeWindowType.BattleSearch, BackOfficeWindowSourceType.Lobby, 0, 0);
        AwaitProgress();
    }

    protected override void OnHide()
    {
        _search.End();
        _model.IsActive = _model.IsUIBlocked = false;
        _model.SetChanged();
        // Stops a countdown that is still running, as its steps would go on changing the model of
        // a hidden panel.
        Tweens.Kill(this);
        _menuManager.Hide(MenuId.GeneralInfoMenu);
    }

    public void OnGameStarted()
    {
        // No more progress is due once the match has started, so the silence that follows must not
        // count as a lost connection.
        _search.End();
        data.IsTransitionInGame = true;
        _appStateManager.SwitchToState(AppState.Game);
        // A panel that is not shown has no countdown to play; the state has been switched by then,
        // and LeaveLobby is not called from here.
        if (!_model.IsActive)
            return;

        _model.ProgressPanelEnabled = _model.IsUIBlocked = true;
        _model.SetChanged();
        // Should the start be told twice, only one countdown runs.
        Tweens.Kill(this);
        Tweens.Value(0, 1, kProgressAnimationTime, ShowProgress).SetOwner(this).OnComplete(LeaveLobby);
    }

    private void ShowProgress(float progress)
    {
        _model.Progress = progress;
        _model.SetChanged();
    }

    private void LeaveLobby()
    {
        // Windows close before the caches are freed, so that the pictures they showed are no
        // longer in use.
        _windowsManager.CloseAll(WindowType.POPUP);
        _windowsManager.Close(WindowId.LOBBY_WINDOW);
        Engine.Rendering.Graphics.FreeCaches();
        // The lobby's large pictures then go at the next sweep, a second sooner than they would.
        Engine.UI.LargeRasters.FreeUnused();
    }

    private void OnGameFound(SearchInfo info)
    {
        // The list includes the player himself, who takes no seat: of four players, three are left
        // for the three seats.
        _model.Seat([.. info.Players.Where(player => player.PlayerID != _playerInfo.UserId)]);
        UpdateSeats();
        // Once the countdown has blocked the panel, a late message must not start the watch again.
        if (!_model.IsUIBlocked)
            AwaitProgress();
    }

    private void AwaitProgress() => _search.Begin(_netConnection, _timer, _connectionErrorGameManager);

    private void OnSecond()
    {
        // The flags are polled, and the seats are rebuilt only when the number differs.
        if (_flagsManager.Flags != _actualFlags)
            UpdateSeats();
    }

    private void UpdateSeats()
    {
        _actualFlags = _flagsManager.Flags;
        // Flags are granted before the loop, since each seat's sprite depends on IsRewardEnabled.
        // With one flag and opponents in seats 0 and 1, none covered yet, seat 0 gets the active
        // sprite and seat 1 the other.
        _model.GrantFlags(_actualFlags);
        foreach (var seat in _model.Players)
        {
            seat.SearchOpponentText = _localizationManager.Get("startbattle_searchplayer");
            // An empty seat gets null, or the picture of an opponent who left would remain.
            seat.Avatar = seat.Player is { } player
                ? _avatarManager.GetIconAvatarByType(player.Avatar, AvatarType.Hero)
                : null;
            seat.Flag = _spriteManager.GetSprite(
                seat.IsRewardEnabled ? GUIConstants.FlagActive : GUIConstants.FlagUnActive
            );
            seat.SetChanged();
        }

        _model.SetChanged();
    }

    private void OnFlagClicked(int slot, Node anchor)
    {
        // The arrow follows the seat's place in the row: the first and the last point from their
        // own side, any other from the centre.
        var arrow = slot switch
        {
            0 => GeneralInfoMenuArrowType.TopLeft,
            2 => GeneralInfoMenuArrowType.TopRight,
            _ => GeneralInfoMenuArrowType.TopCenter,
        };
        _menuManager.Explain(anchor, _localizationManager.Get("no_threat_disc"), arrow);
    }

    private void OnMaxRewardClicked(Node anchor)
    {
        string text =
            $"{_localizationManager.Get("maximum_reward_disc")}\r\n\r\n• {_localizationManager.Get("maximum_reward_disc_2")}";
        _menuManager.Explain(anchor, text, GeneralInfoMenuArrowType.TopCenter);
    }
}
