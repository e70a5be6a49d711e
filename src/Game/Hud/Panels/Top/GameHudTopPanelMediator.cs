/*
 * Links the top panel to the match: Mediate wires the buttons once for the mediator's life, while
 * OnShow builds a fresh model and follows the match until the panel hides. Changes of a player or
 * of the game state lead to UpdateRoundText, and timer events to UpdateTimer; both write to the
 * shared _model and call SetChanged, which makes the view redraw. Merges reported by the server
 * take another path and go to the HUD model of the player concerned. The menu's half of the class
 * is prepared at the end of OnShow and closed in OnHide.
 */
using Protocol.Packets.Match.Actions;

namespace Game.UI;

/// <summary>Feeds the top panel with the round, the timer and the players, and acts on its buttons and its menu.</summary>
public sealed partial class GameHudTopPanelMediator : BaseHudMediator<GameHudTopPanelView>
{
    /// <summary>
    /// The countdown value is given from this many seconds down to 1.
    /// </summary>
    private const int LastSeconds = 3;
    private GameHudTopPanelAnimationMediator? _animationMediator;

    [Inject]
    private GameUIManager _gameUIManager;

    [Inject]
    private GameManager _gameManager;

    [Inject]
    private IMenuManager _menuManager;

    [Inject]
    private MatchManager _matchManager;

    [Inject]
    private GameStateManager _gameStateManager;

    [Inject]
    private ILocalizationManager _localizationManager;

    [Inject]
    private HUDManager _hudManager;

    [Inject]
    private FightRecordMap _fightRecordMap;

    [Inject]
    private UILinkStorageManager _linkStorageManager;

    [Inject]
    private IWindowsManager _windowsManager;

    [Inject]
    private IInject _inject;

    /// <summary>
    /// Replaced in OnShow, so nothing should keep a reference to it beyond one showing.
    /// </summary>
    private GameHudTopModel _model = new();
    /// <summary>
    /// The last formatted timer with the inputs that made it. Its initial zero seconds never match,
    /// because FormatTimer is called only for a positive time.
    /// </summary>
    private (int Seconds, string Color, string Text) _timerText;

    /// <summary>
    /// These subscriptions last as long as the mediation, not one showing, so they must not be
    /// repeated in OnShow.
    /// </summary>
    public override void Mediate(object view)
    {
        base.Mediate(view);
        Target.MENU_OPEN.Subscribe(WhileMediated, OpenMenu);
        Target.CHAT_CLICKED.Subscribe(WhileMediated, OpenChat);
        Target.MONEY_CLICKED.Subscribe(WhileMediated, ShowIncome);
        Target.PLAYER_CLICKED.Subscribe(WhileMediated, _gameUIManager.PlayerLocationClick);
        Target.PLAYER_LONG_TAP.Subscribe(WhileMediated, ShowPlayerInfo);
        Settings.MENU_CLOSE_CLICKED.Subscribe(WhileMediated, CloseMenu);
        Settings.FIGURES_CLICKED.Subscribe(WhileMediated, OpenFigures);
        Settings.INFO_CLICKED.Subscribe(WhileMediated, OpenHelp);
        Settings.LEAVE_CLICKED.Subscribe(WhileMediated, Leave);
        Settings.MUTE_SOUND_CHANGED.Subscribe(WhileMediated, MuteSound);
        Settings.MUTE_MUSIC_CHANGED.Subscribe(WhileMediated, MuteMusic);
        _animationMediator = Own(_inject.Injected(new GameHudTopPanelAnimationMediator(Target)));
        _touchOutside = Hold(new CloseOnTouchOutside<GameHudTopSettingsView>(_inputManager, CloseMenuWhilePanelShown));
    }

    /// <summary>
    /// Order matters here. Target.Show creates the enemy entries, and only then can the last one's
    /// avatar button be linked. UpdateRoundText comes before UpdateTimer because the timer's colour
    /// depends on IsOwnPlayerDied, which the former sets.
    /// </summary>
    protected override void OnShow()
    {
        _model = new GameHudTopModel { WaitingPlayersText = _localizationManager.Get("ready_players") };
        Target.Show(_gameManager.Model);
        Target.Bind(_model, WhileShown);
        _linkStorageManager.Link(
            UILinkKey.GameHudTopPanelView_LastGameHudPlayerViewAvatarButton,
            Target.LastGameHudPlayerViewAvatarButton
        );
        _linkStorageManager.Link(
            UILinkKey.GameHudTopPanelView_MyGameHudPlayerViewAvatarButton,
            Target.MyGameHudPlayerViewAvatarButton
        );

        _matchManager.PLAYER_CHANGED.Subscribe(WhileShown, OnPlayerChanged);
        _gameStateManager.CHANGE_STATE.Subscribe(WhileShown, OnStateChanged);
        _gameManager.SERVER_ACTIONS_RECEIVED.Subscribe(WhileShown, GameManagerOnServerActionsReceived);
        _gameUIManager.TimerChanged.Subscribe(WhileShown, UpdateTimer);
        _gameUIManager.WarningNotified.Subscribe(WhileShown, OnWarning);

        UpdateRoundText();
        UpdateTimer();
        PrepareMenu();
    }

    /// <summary>
    /// CloseMenu is needed because the Escape subscription belongs to _menuOpen and would outlast
    /// the showing. The links go before Target.Hide gives the linked enemy entry back to the pool.
    /// </summary>
    protected override void OnHide()
    {
        _linkStorageManager.Unlink(UILinkKey.GameHudTopPanelView_LastGameHudPlayerViewAvatarButton);
        _linkStorageManager.Unlink(UILinkKey.GameHudTopPanelView_MyGameHudPlayerViewAvatarButton);
        CloseMenu();
        _menuManager.Hide(MenuId.GoldInfoMenu);

        Target.Hide();
    }

    private void OpenChat() => _windowsManager.Open(WindowId.CHAT);

    /// <summary>
    /// The bubble receives the live models of the panel and of the own player, and hangs at the
    /// gold view's wrapper.
    /// </summary>
    private void ShowIncome() =>
        _menuManager.Show(
            MenuId.GoldInfoMenu,
            new GoldInfoMenuData(Target.MoneyStarWrapper.Position, _model, _gameManager.Model.OwnPlayer.HudModel)
        );

    private void ShowPlayerInfo(int playerId) =>
        _menuManager.Show(
            MenuId.PlayerInfoMenu,
            new PlayerInfoMenuData { PlayerId = playerId, Position = Target.GetPlayerMenuWrapper(playerId).Position }
        );

    /// <summary>
    /// Places are worked out again here only when a player leaves; other changes update just that
    /// player.
    /// </summary>
    private void OnPlayerChanged(MatchPlayer player)
    {
        _hudManager.UpdatePlayer(player, _matchManager.Match, _gameManager.Model);
        if (player.PlayerStatus == PlayerStatus.Leave)
            _hudManager.UpdatePlayerPlaces(_matchManager.Match, _gameManager.Model);
        UpdateRoundText();
    }

    private void OnStateChanged(GameState state) => UpdateRoundText();

    private void OnWarning(UIWarningType type)
    {
        if (type == UIWarningType.NotEnoughtStars)
            Target.NotEnoughtStarsAnimation();
    }

    /// <summary>
    /// Does nothing without a match. A player with no HP left is not shown the waiting notice, even
    /// if ready while others are awaited.
    /// </summary>
    private void UpdateRoundText()
    {
        if (!_matchManager.HasMatch)
            return;
        var (match, own) = (_matchManager.Match, _matchManager.OwnPlayer);
        _model.IsOwnPlayerDied = own.Hp <= 0;
        _model.RoundText = _localizationManager.Format("round", match.Round);
        _model.IsWaitingPlayersShowed = own.IsReady() && match.AwaitsPlayers() && !_model.IsOwnPlayerDied;
        _model.SetChanged();
    }

    /// <summary>
    /// Reads IsOwnPlayerDied from the model, so a death recolours the timer at its next update.
    /// </summary>
    private void UpdateTimer()
    {
        int seconds = _gameUIManager.Timer;
        bool isShown = seconds > 0 && _gameStateManager.Current != GameState.Ready;
        // The pattern covers both states, and the other conditions apply to either. With 3 seconds
        // left in Prepare or Battle the counter is 3; with 4 left, or in another round state, it
        // is 0.
        bool isRunningOut =
            isShown && seconds <= LastSeconds && _matchManager.Match.State is RoundState.Prepare or RoundState.Battle;
        string color = _model.IsOwnPlayerDied ? ColorConstants.kYellowTimerText : ColorConstants.kWhiteTimerText;
        _model.EndTimerCounterValue = isRunningOut ? seconds : 0;
        _model.TimerText = isShown ? FormatTimer(seconds, color) : "";
        _model.SetChanged();
    }

    // The timer is written in every frame, but its text changes once a second.
    private string FormatTimer(int seconds, string color)
    {
        // The colour is part of the key, so a change of colour within the same second still makes
        // a new text.
        if ((_timerText.Seconds, _timerText.Color) != (seconds, color))
            _timerText = (seconds, color, $"<color=#{color}>{TimeFormatManager.FormatTimer(seconds)}</color>");
        return _timerText.Text;
    }

    /// <summary>
    /// Announces merged figures in the entry of the player who made them.
    /// </summary>
    private void GameManagerOnServerActionsReceived(ActionsInfo info)
    {
        Dictionary<int, int> levelByFigure = [];
        // A later merge of the same figure overwrites the earlier one: levels 2 and then 3 for one
        // id give a single notification, for level 3.
        foreach (var merge in info.Actions.OfType<MergeChess>())
            levelByFigure[merge.Id] = merge.Level;
        if (levelByFigure.Count == 0)
            return;

        var hud = _gameManager.Model.PlayersMap[info.PlayerId].HudModel;
        foreach (var (figureId, level) in levelByFigure)
        {
            // The actor's record is found by figure and level together, so the name can differ
            // from level to level.
            string name = _localizationManager.Get(_fightRecordMap.ActorsMap[ChessRecord.GetID(figureId, level)].Name);
            hud.Notifications.Enqueue(
                new GamePlayerHudMNotificationModel { Icon = _fightRecordMap.GetSpriteByRank(level), Text = name }
            );
        }
        // Signals once, after the whole batch is queued.
        hud.SetChanged();
    }
}
