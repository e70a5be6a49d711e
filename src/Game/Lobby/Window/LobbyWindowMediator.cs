/*
 * Builds the lobby's tab panels, shows one at a time and keeps the model in step with it. Mediate
 * creates and registers the panels and links the view's events; each ShowStart then makes a new
 * model, selects the default tab and subscribes what lasts only until hiding starts. Tab requests
 * from toggles, currency buttons and panels meet in TryToSetActiveTab, which leaves the switch
 * itself to the overridable SetActiveTab. When a match starts after a search, the battle tab is
 * brought forward and open popups are closed.
 */
namespace Game.UI.Windows;

/// <summary>
/// The screen between matches. It owns the panels of its tabs, routes every request for another tab, and asks before the
/// back key quits the game. A tab without a panel is tolerated.
/// </summary>
public class LobbyWindowMediator : BaseWindowMediator<LobbyWindowView, LobbyWindowData>
{
    public const LobbyWindowTabType kDefaultTab = LobbyWindowTabType.Battle;

    /// <summary>The parameter of a request for a tab that has no target within it.</summary>
    public const int NoParam = int.MinValue;

    [Inject]
    protected ILocalizationManager _localizationManager;

    [Inject]
    private MatchManager _matchManager;

    [Inject]
    private PlayerInfo _playerInfo;

    [Inject]
    private IInject _inject;

    [Inject]
    private BubbleManager _bubbleManager;

    /// <summary>
    /// Filled in Mediate and emptied in UnMediate. Its keys become the model's AvailableTabs, so a
    /// panel must be registered before ShowStart builds the model.
    /// </summary>
    protected readonly Dictionary<LobbyWindowTabType, LobbyBasePanelMediator> _panelMediators = [];
    /// <summary>
    /// Replaced on each ShowStart, so a reference kept from an earlier show would be out of date.
    /// </summary>
    protected LobbyWindowModel _model = new();
    private BattleTabMediator? _battleTabMediator;
    private ClansTabMediator? _clansTabMediator;
    private TopTabMediator? _topTabMediator;
    private ShopTabMediator? _shopTabMediator;
    private FiguresTabMediator? _figuresTabMediator;
    private ExtendedUserCurrencyMediator? _userCurrencyMediator;

    /// <summary>
    /// Looked up anew on each read, so its result changes as soon as ActiveTab is assigned. Null
    /// for a tab without a panel.
    /// </summary>
    protected LobbyBasePanelMediator? ActivePanel => _panelMediators.GetValueOrDefault(_model.ActiveTab);

    public override void Mediate(object view)
    {
        base.Mediate(view);
        _topTabMediator = Tab(new TopTabMediator(), Target.TabView);
        _figuresTabMediator = Tab(new FiguresTabMediator(), Target.FiguresTabView);
        _clansTabMediator = Tab(new ClansTabMediator(), Target.ClansTabView);
        _shopTabMediator = Tab(new ShopTabMediator(), Target.ShopTabView);
        _battleTabMediator = Tab(new BattleTabMediator(Data), Target.BattleTabView);
        _battleTabMediator.SEARCH_GAME_CHANGED.Subscribe(WhileMediated, BattleTabMediatorOnSearchGameChanged);
        _userCurrencyMediator = Own(_inject.Injected(new ExtendedUserCurrencyMediator(Target.CurrencyComponent)));

        _panelMediators[LobbyWindowTabType.Battle] = _battleTabMediator;
        _panelMediators[LobbyWindowTabType.Rating] = _topTabMediator;
        _panelMediators[LobbyWindowTabType.Figures] = _figuresTabMediator;
        _panelMediators[LobbyWindowTabType.Clans] = _clansTabMediator;
        _panelMediators[LobbyWindowTabType.Shop] = _shopTabMediator;

        Target.ACTIVE_TAB_CHANGED.Subscribe(WhileMediated, TargetOnActiveTabChanged);
        Target.CurrencyComponent.GOLD_CLICKED.Subscribe(WhileMediated, TargetOnGoldClicked);
        Target.CurrencyComponent.CRYSTALS_CLICKED.Subscribe(WhileMediated, TargetOnCrystalsClicked);
        Target.CurrencyComponent.ENERGY_CLICKED.Subscribe(WhileMediated, TargetOnEnergyClicked);
        Target.ShopTabView.SHOP_GROUP_SELECTED.Subscribe(WhileMediated, OpenShopTarget);
        Target.FiguresTabView.FIGURE_ID_SELECTED.Subscribe(WhileMediated, OpenFiguresTarget);
    }

    /// <summary>The tab mediators are let go with the lobby's view, and are made anew with the next.</summary>
    public override void UnMediate()
    {
        base.UnMediate();
        _panelMediators.Clear();
    }

    public override void ShowStart()
    {
        base.ShowStart();
        // Comes before the tab is set, since SetActiveTab writes into this model; the previous one
        // would otherwise get the change.
        _model = CreateModel();
        // Calls SetActiveTab directly, past TryToSetActiveTab, so opening the lobby plays no tab
        // sound and isn't skipped if the new model already names this tab.
        SetActiveTab(kDefaultTab, force: true);
        _playerInfo.STATUS_CHANGED.Subscribe(UntilHideStarts, PlayerInfoOnStatusChanged);
        _exitManager.ESCAPE_PRESSED.Subscribe(UntilHideStarts, ExitManagerOnEscapePressed);
        foreach (var panel in _panelMediators.Values)
            panel.OPEN_TAB.Subscribe(UntilHideStarts, OpenTabWithParam);

        foreach (var tab in Target.TogglesData)
        {
            // Only the shop and figures tabs have a badge; for the others the lookup gives null
            // and the counter is left alone.
            if (GetBubbleModel(tab.Type) is { } badge)
                tab.BubbleCounter?.AddModel(badge);
        }

        // Handed over after the default tab is set, so the view never gets this model with another
        // tab active.
        Target.Model = _model;
        LinkControls();
    }

    public override void HideStart()
    {
        base.HideStart();
        // The flag is still set only if no started match has cleared it, so leaving the lobby also
        // ends a search under way.
        if (_model.IsSearchingGame)
            _matchManager.CancelSearch();

        // Undoes the AddModel calls of ShowStart, which would otherwise add the badges again on
        // the next show.
        foreach (var tab in Target.TogglesData)
            tab.BubbleCounter?.RemoveModels();

        UnlinkUIs();
    }

    public void OpenShopTarget(ShopGroupType group) => OpenTarget(LobbyWindowTabType.Shop, (int)group);

    public void OpenFiguresTarget(int figureId) => OpenTarget(LobbyWindowTabType.Figures, figureId);

    protected override string GetOpenSoundEffect() => "";

    /// <param name="force">Switch without animation, where there is one.</param>
    protected virtual void SetActiveTab(LobbyWindowTabType type, bool force)
    {
        // The old panel has to be released while ActiveTab still names it. After the assignment
        // ActivePanel means the new one, so the reverse order would release the panel just chosen
        // and leave the old one showing.
        Want(ActivePanel, false);
        _model.ActiveTab = type;
        _model.SetChanged();
        WantWhileShown(ActivePanel);
    }

    /// <summary>Holds a tab's panel: the lobby shows it as it comes into sight, and it hides and goes with the lobby.</summary>
    private T Tab<T>(T panel, object view)
        where T : LobbyBasePanelMediator => Hold(_inject.Injected(panel), view);

    /// <summary>
    /// Each tab's text key is its enum name in lower case, so Battle looks up "battle"; renaming a
    /// member changes the key. A tab without a panel gets a text too, but is missing from
    /// AvailableTabs.
    /// </summary>
    private LobbyWindowModel CreateModel() =>
        new()
        {
            TabTexts = Enum.GetValues<LobbyWindowTabType>()
                .ToDictionary(tab => tab, tab => _localizationManager.Get(tab.ToString().ToLowerInvariant())),
            AvailableTabs = [.. _panelMediators.Keys],
            ScrollBarDirection = _localizationManager.IsCurrentlyRtl
                ? SliderDirection.RightToLeft
                : SliderDirection.LeftToRight,
        };

    private BubbleModel? GetBubbleModel(LobbyWindowTabType type) =>
        type switch
        {
            LobbyWindowTabType.Shop => _bubbleManager.GetModel(BubbleType.Shop),
            LobbyWindowTabType.Figures => _bubbleManager.GetModel(BubbleType.Inventory),
            _ => null,
        };

    /// <summary>
    /// Relies on the order of the view's toggles: shop at 0, figures at 1, battle at 2. Reordering
    /// them would link the keys to the wrong controls, and fewer than three would throw. HideStart
    /// removes the links.
    /// </summary>
    private void LinkControls()
    {
        var (tabs, battle) = (Target.TogglesData, Target.BattleTabView);
        LinkUIKey(UILinkKey.LobbyWindowView, Target);
        LinkUIKey(UILinkKey.LobbyWindowView_Shop_Toggle, tabs[0].Toggle);
        LinkUIKey(UILinkKey.LobbyWindowView_Shop_ToggleEffectComponent, tabs[0].EffectComponent);
        LinkUIKey(UILinkKey.LobbyWindowView_Figures_Toggle, tabs[1].Toggle);
        LinkUIKey(UILinkKey.LobbyWindowView_Figures_ToggleEffectComponent, tabs[1].EffectComponent);
        LinkUIKey(UILinkKey.LobbyWindowView_Battle_Toggle, tabs[2].Toggle);
        LinkUIKey(UILinkKey.LobbyWindowView_Battle_ToggleEffectComponent, tabs[2].EffectComponent);
        LinkUIKey(UILinkKey.LobbyWindowView_BattleTabView_FortunePanelView_FortuneButton, battle.BtnFortune);
        LinkUIKey(UILinkKey.LobbyWindowView_BattleTabView_QuestPanelView_QuestButton, battle.BtnQuest);
        LinkUIKey(UILinkKey.LobbyWindowView_BattleTabView_FortunePanelView, battle.FortunePanelView);
        LinkUIKey(UILinkKey.LobbyWindowView_BattleTabView_QuestPanelView, battle.QuestPanelView);
        LinkUIKey(UILinkKey.LobbyWindowView_BattleTabView_SalePanelView, battle.SalePanelView);
        LinkUIKey(UILinkKey.LobbyWindowView_BattleTabView_BtnCampaign, battle.BtnCampaign);
        LinkUIKey(
            UILinkKey.LobbyWindowView_BattleTabView_BtnCampaignEffectComponent,
            battle.BtnCampaignEffectComponent
        );
        LinkUIKey(UILinkKey.LobbyWindowView_FAQ_Button, battle.BtnSupport);
        LinkUIKey(UILinkKey.LobbyWindowView_FAQ_ButtonEffectComponent, battle.BtnSupportEffectComponent);
        LinkUIKey(UILinkKey.LobbyWindowView_ShopTabView_ShopView, Target.ShopTabView.ShopView);
        LinkUIKey(UILinkKey.LobbyWindowView_FiguresTabView_DynamicScroll, Target.FiguresTabView.DynamicScroll);
    }

    /// <summary>
    /// Here force only lets a request for the tab already active go through. The switch itself is
    /// still made with force false, so a subclass that animates will animate it.
    /// </summary>
    private void TryToSetActiveTab(LobbyWindowTabType type, bool shouldPlaySound, bool force)
    {
        if (!force && type == _model.ActiveTab)
            return;

        if (shouldPlaySound)
            _audioManager.PlaySingle("transition_tab", AudioClipChannel.Sound);

        SetActiveTab(type, force: false);
    }

    /// <summary>
    /// Has the shape that the panels' OPEN_TAB event needs, and always asks for the tab sound.
    /// </summary>
    private void OpenTabWithParam(LobbyWindowTabType type, int param, bool immediately) =>
        OpenTabWithParam(type, param, immediately, shouldPlaySound: true);

    private void OpenTabWithParam(LobbyWindowTabType type, int param, bool immediately, bool shouldPlaySound)
    {
        TryToSetActiveTab(type, shouldPlaySound, force: false);
        // Read after the switch, so the parameter goes to the panel of the requested tab. 0 is a
        // valid parameter, because only NoParam means none; a tab without a panel ignores it.
        if (param != NoParam)
            ActivePanel?.PostShowedWithParam(param, immediately);
    }

    private void OpenTarget(LobbyWindowTabType type, int target)
    {
        // Kept before the switch, which changes ActiveTab; read afterwards it would always be true
        // for a tab that could be opened.
        bool isActive = _model.ActiveTab == type;
        if (!isActive)
            _audioManager.PlaySingle("transition_shop", AudioClipChannel.Sound);

        // A tab already in view goes to its target immediately, while one being opened is told not
        // to. The general tab sound is off because the shop sound has just been played for a
        // switch, and staying on the tab needs none.
        OpenTabWithParam(type, target, immediately: isActive, shouldPlaySound: false);
    }

    private void TargetOnActiveTabChanged(LobbyWindowTabType type, bool force) =>
        TryToSetActiveTab(type, shouldPlaySound: true, force);

    private void TargetOnGoldClicked() => OpenShopTarget(ShopGroupType.Gold);

    private void TargetOnCrystalsClicked() => OpenShopTarget(ShopGroupType.Crystals);

    private void TargetOnEnergyClicked() => OpenShopTarget(ShopGroupType.Energy);

    /// <summary>
    /// An unchanged value is dropped, so the model announces only real changes.
    /// </summary>
    private void BattleTabMediatorOnSearchGameChanged(bool value)
    {
        if (_model.IsSearchingGame == value)
            return;

        _model.IsSearchingGame = value;
        _model.SetChanged();
    }

    private void PlayerInfoOnStatusChanged()
    {
        // During a transition into the game the search panel closes the windows itself, so this
        // handler stays out. It also does nothing if the battle tab hasn't searched.
        bool hasMatchStarted = _playerInfo.GameStatus == GameStatus.InGame && !Data.IsTransitionInGame;
        if (!hasMatchStarted || _battleTabMediator is not { HasSearched: true } battleTab)
            return;

        // A cancellation that crossed the start of the match came too late: the others are waiting for the player.
        battleTab.ShowSearch();

        // Cleared first: a lobby that hides while it is searching cancels the search.
        BattleTabMediatorOnSearchGameChanged(false);
        battleTab.OnGameStarted();
        // Set directly and with force, so the battle tab appears without sound or slide.
        if (_model.ActiveTab != LobbyWindowTabType.Battle)
            SetActiveTab(LobbyWindowTabType.Battle, force: true);
        if (_windowsManager.CurrentPopupId != WindowId.UNDEFINED)
            _windowsManager.CloseAll();
    }

    private void ExitManagerOnEscapePressed()
    {
        // During a match the key does nothing here. Otherwise the active panel is asked first, and
        // true from it ends the handling; with no panel the comparison is false and the code goes
        // on.
        if (_playerInfo.GameStatus == GameStatus.InGame || ActivePanel?.HandleEscapePressed() == true)
            return;

        // A tab without a panel shows only its closed page, and the key leads from it back to the default tab.
        if (ActivePanel is null && _model.ActiveTab != kDefaultTab)
        {
            TryToSetActiveTab(kDefaultTab, shouldPlaySound: true, force: false);
            return;
        }

        // The key only opens this question; the game quits from CallAction, once the player
        // confirms.
        var question = new ConfirmationWindowData("exit", "exit_confirm")
        {
            ButtonText = "yes",
            CancelText = "no",
            CallAction = OnQuitConfirmed,
            GoBackAfterConfirmation = true,
        };
        _windowsManager.ForceOpen(WindowId.CONFIRMATION, question);
    }

    private static void OnQuitConfirmed() => Application.Quit();
}
