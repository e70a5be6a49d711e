/*
 * Keeps the battle tab's model in step with the player, the clan, the campaign and the search for
 * a match. Mediate builds the child mediators, hands the model to the view and connects the
 * clicks; OnShow then resets the search state and fills the model. A search begins in ShowSearch
 * and ends in CancelSearch, which set IsSearchingGame and swap the search panel with the flags
 * panel. Changes to the player, the own clan or the chapter go through RefreshPlayer. Properties
 * are written first and announced together with SetChanged, so new code that writes to the model
 * has to end in a path that calls it.
 */
namespace Game.UI.Windows;

/// <summary>Drives the lobby's home page: shows the player and the chosen chapter, and starts and cancels the search for a match.</summary>
public sealed class BattleTabMediator(LobbyWindowData data) : LobbyBasePanelMediator<BattleTabView, BattleTabModel>
{
    [Inject]
    private IInject _inject;

    [Inject]
    private IWindowsManager _windowsManager;

    [Inject]
    private ILocalizationManager _localizationManager;

    [Inject]
    private MatchManager _matchManager;

    [Inject]
    private PlayerInfo _playerInfo;

    [Inject]
    private AvatarManager _avatarManager;

    [Inject]
    private GerbManager _gerbManager;

    [Inject]
    private IAudioManager _audioManager;

    [Inject]
    private ClanManager _clanManager;

    [Inject]
    private CampaignManager _campaignManager;

    [Inject]
    private GuideManager _guideManager;

    [Inject]
    private IMenuManager _menuManager;

    [Inject]
    private ITimer _timer;

    [Inject]
    private DarkPopupComponent _darkPopupComponent;

    private readonly OneListener<bool> _searchGameChanged = new();

    /// <summary>
    /// Raised with the new value by the setter of IsSearchingGame. The reset in OnShow writes to
    /// the model directly, so it raises nothing.
    /// </summary>
    public OneListener<bool> SEARCH_GAME_CHANGED => _searchGameChanged;

    public bool IsSearchingGame
    {
        get => Model.IsSearchingGame;
        private set
        {
            // Both model flags are set before the event, so a listener that reads IsSearchingGame
            // already gets the new value. The model announces its change last.
            Model.IsSearchingGame = value;
            Model.IsBaseBattleContentActive = !value;
            SEARCH_GAME_CHANGED.Invoke(value);
            Model.SetChanged();
        }
    }

    /// <summary>A search has been started since the tab was shown. Even a cancelled one may still yield a match.</summary>
    public bool HasSearched { get; private set; }

    /// <summary>
    /// The panel mediators are null until Mediate creates them, which is why PostTabSelected and
    /// OnGameStarted call them conditionally.
    /// </summary>
    private LobbyQuestPanelMediator? _questPanelMediator;
    private LobbySearchPanelMediator? _searchPanelMediator;
    private LobbyUserFlagsPanelMediator? _flagsPanelMediator;
    private LobbyFortunePanelMediator? _fortunePanelMediator;
    private LobbySalePanelMediator? _salePanelMediator;

    /// <summary>
    /// The buttons, the sale icons and the ways into windows are parts that follow the tab. The search panel and the flags
    /// panel take turns, so the tab shows them itself, and they hide and go with it.
    /// </summary>
    public override void Mediate(BattleTabView view)
    {
        base.Mediate(view);
        _questPanelMediator = Own(_inject.Injected(new LobbyQuestPanelMediator()), view.QuestPanelView);
        _searchPanelMediator = Hold(_inject.Injected(new LobbySearchPanelMediator(view.SearchPanelView, data)), view);
        _flagsPanelMediator = Hold(_inject.Injected(new LobbyUserFlagsPanelMediator(view.FlagsPanelView)));
        _fortunePanelMediator = Own(_inject.Injected(new LobbyFortunePanelMediator()), view.FortunePanelView);
        _salePanelMediator = Own(_inject.Injected(new LobbySalePanelMediator(view.SalePanelView)));
        _salePanelMediator.OFFER_CLICKED.Subscribe(WhileMediated, OpenOfferGroup);
        Own(_inject.Injected(new BattleTabWindows(view, OpenShop)));
        // The chapter and the window check must be in the model before the view gets it: the view
        // places its carousel from ChapterId when a model is applied, and asks IsAvailable when it
        // shows the buttons.
        Model.ChapterId = _campaignManager.GetLastShowedChapterId();
        Model.IsAvailable = _windowsManager.IsRegistered;
        view.Model = Model;
        view.FIND_GAME_CLICKED.Subscribe(WhileMediated, OnFindGame);
        view.CANCEL_CLICKED.Subscribe(WhileMediated, CancelSearch);
        _clanManager.CLAN_SHORT_INFO.Subscribe(WhileMediated, OnClanShortInfo);
    }

    protected override void OnShow()
    {
        // Goes round the property's setter, so the two flags are written here by hand and
        // RefreshPlayer announces them below.
        HasSearched = Model.IsSearchingGame = false;
        Model.IsBaseBattleContentActive = true;
        Model.BattleText = _localizationManager.Get("pvp");
        Model.ExitText = _localizationManager.Get("exit");
        Model.CampaignText = _localizationManager.Get("campaign");
        Want(_searchPanelMediator, false);
        Want(_flagsPanelMediator, true);
        RefreshPlayer();
        _playerInfo.PLAYER_CHANGED.Subscribe(WhileShown, RefreshPlayer);
        View.CURRENT_CHAPTER_CHANGED.Subscribe(WhileShown, OnChapterChanged);
        _guideManager.TryToScheduleInaction();
        _timer.TICK.Subscribe(WhileShown, FollowCover);
    }

    protected override void OnHide()
    {
        // FollowCover no longer runs once the tab is hidden, so a cover noted on the last tick has
        // to be cleared here.
        View.SetCovered(false);
        _guideManager.UnscheduleInaction();
        _menuManager.Hide(MenuId.GeneralInfoMenu);
    }

    /// <summary>
    /// Runs on each timer tick while the tab is shown. SetCovered ignores a value that has not
    /// changed, so the polling does not switch the camera again and again.
    /// </summary>
    private void FollowCover() => View.SetCovered(_darkPopupComponent.MaterialComponent.CoversScreen);

    public override void PostTabSelected() => _questPanelMediator?.PostTabSelected();

    public override bool HandleEscapePressed()
    {
        // Read before the call, because CancelSearch clears it. The result tells the caller
        // whether there was a search to cancel.
        bool wasSearching = IsSearchingGame;
        CancelSearch();
        return wasSearching;
    }

    /// <summary>Puts the search panel in the place of the tab's ordinary content. It sends nothing.</summary>
    public void ShowSearch()
    {
        // A repeated call must not raise SEARCH_GAME_CHANGED a second time.
        if (IsSearchingGame)
            return;

        // The assignment runs from right to left: the setter of IsSearchingGame, with its event,
        // comes before HasSearched turns true.
        HasSearched = IsSearchingGame = true;
        Want(_searchPanelMediator, true);
        Want(_flagsPanelMediator, false);
    }

    public void OnGameStarted() => _searchPanelMediator?.OnGameStarted();

    private void OpenOfferGroup(OfferType type) => OpenShop(ConvertToShopGroup(type));

    /// <summary>The shop group that sells an offer of the given type.</summary>
    private static ShopGroupType ConvertToShopGroup(OfferType type) =>
        type switch
        {
            OfferType.Daily => ShopGroupType.DailyOffer,
            OfferType.Player => ShopGroupType.PlayerOffer,
            OfferType.Season => ShopGroupType.SeasonOffer,
            OfferType.Trigger => ShopGroupType.TriggerOffer,
            _ => Unknown(type),
        };

    /// <summary>
    /// Logs a type that the switch has no case for and falls back to the player offers, so a click
    /// on such an offer still has a shop group to open.
    /// </summary>
    private static ShopGroupType Unknown(OfferType type)
    {
        Log.NotImplementedException($"offer type {type}");
        return ShopGroupType.PlayerOffer;
    }

    private void OpenShop(ShopGroupType group) => OpenTab(LobbyWindowTabType.Shop, (int)group, immediately: false);

    private void OnFindGame()
    {
        // While matches are locked, a click explains why at the button's placeholder and starts
        // nothing.
        if (!Model.IsPVPUnlocked)
        {
            string help = _localizationManager.Get("pvp_help");
            _menuManager.Explain(
                View.BtnFindGameInfoPlaceholder,
                help,
                GeneralInfoMenuArrowType.Bottom,
                GeneralInfoMenuTextType.Center
            );
        }
        else if (!IsSearchingGame)
        {
            // ShowSearch only changes the screen, so the request to the match manager is sent
            // separately.
            ShowSearch();
            _matchManager.Search();
            _audioManager.Play("Adventure", AudioClipChannel.Sound);
        }
    }

    private void CancelSearch()
    {
        // Without a search nothing is sent and no sound is played, so HandleEscapePressed can call
        // this without checking first.
        if (!IsSearchingGame)
            return;

        IsSearchingGame = false;
        Want(_searchPanelMediator, false);
        Want(_flagsPanelMediator, true);
        _matchManager.CancelSearch();
        _audioManager.Play("ui_window_close", AudioClipChannel.Sound);
    }

    private void OnChapterChanged(int index)
    {
        // The carousel counts from 0 and the model from 1, so index 2 becomes chapter 3.
        // RefreshPlayer then reads that chapter's texts and progress and announces the model.
        Model.ChapterId = (byte)(index + 1);
        RefreshPlayer();
    }

    private void OnClanShortInfo(Protocol.Packets.Clan.ShortInfo info)
    {
        if (info.ClanID == _clanManager.OwnClanId)
            RefreshPlayer();
    }

    private void RefreshPlayer()
    {
        var (experience, next) = (_playerInfo.Experience, _playerInfo.NextExperience);
        Model.Player = _playerInfo;
        Model.Avatar = _avatarManager.GetIconAvatarByType(_playerInfo.UserAvatar, AvatarType.Round);
        // With 150 of 600 the bar stands at 0.25 and the text is "150/600". Once the experience
        // reaches the next threshold, the bar is full and only the experience is written. The same
        // branch takes a threshold of 0, so there is no division by zero.
        Model.ExperienceProgress = experience < next ? (float)experience / next : 1;
        Model.ExperienceText = experience < next ? $"{experience}/{next}" : $"{experience}";
        Model.HasClan = _playerInfo.ClanInfo is not null;
        Model.ClanName = _playerInfo.ClanInfo?.Name ?? "";
        Model.ClanGerb = _gerbManager.Get(_clanManager.OwnClanIcon);
        // Before the campaign data has come, the chapter's fields keep their previous values, and
        // the player's part is still shown.
        if (_campaignManager.HasData)
            RefreshChapter(Model.ChapterId);

        Model.SetChanged();
    }

    private void RefreshChapter(byte chapter)
    {
        // The missions before the current one count as won: if the current mission is 5 of 10, won
        // is 4, the text ends in "4/10" and the progress is 0.4.
        int won = _campaignManager.GetCurrentMissionId(chapter) - 1;
        int missions = _campaignManager.GetCountMissions(chapter);
        Model.ChapterName = _localizationManager.Get(_campaignManager.GetChapter(chapter).Name);
        Model.ChapterText = $"{_localizationManager.Get("chapter")} {chapter}";
        Model.LevelMission = $"{_localizationManager.Get("mission")} {won}/{missions}";
        // A chapter without missions is divided by 1, since a float division by zero would give
        // the bar an infinite value or NaN.
        Model.MissionProgress = (float)won / Math.Max(1, missions);
        // Set only here, so matches stay locked in a new model until the campaign has data.
        Model.IsPVPUnlocked = _campaignManager.IsPVPUnlocked();
    }
}
