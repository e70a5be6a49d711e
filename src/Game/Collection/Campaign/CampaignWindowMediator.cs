/*
 * Runs the map on a list of up to two pages, Target.CampaignLocationViews: slot 0 holds the page
 * being left, or null, and slot 1 the one shown. ShowStart sets up the model and starts the
 * clouds; OnCloudsShowed then loads the first page and subscribes to the input, and HideEnd ends
 * the subscriptions and releases the pages. An arrow drops slot 0, loads the next page behind the
 * remaining one in the list and starts the transition. Chapters count from 1 and location indexes
 * from 0, so the code keeps converting by one.
 */
using System.Globalization;

namespace Game.UI.Windows;

/// <summary>
/// The campaign map. It opens behind clouds on a chapter's page, whose marks say which missions are done, which is next
/// and which are locked; the arrows page to the other chapter, a mark opens its mission, and the start button plays the
/// chapter's selected mission.
/// </summary>
public sealed class CampaignWindowMediator : BaseWindowMediator<CampaignWindowView, CampaignWindowData>
{
    public const string kLocationName = "map_location_";

    [Inject]
    private IPrefabManager _prefabManager;

    private ExtendedUserCurrencyMediator? _extendedUserCurrencyMediator;

    [Inject]
    private CampaignManager _campaignManager;

    [Inject]
    private ISpriteManager _spriteManager;

    [Inject]
    private IInject _inject;

    [Inject]
    private ITick _tick;

    [Inject]
    private BackOfficeAnalyticsManager _backOfficeAnalyticsManager;

    [Inject]
    private CurrencyManager _currencyManager;

    [Inject]
    private ILocalizationManager _localizationManager;

    [Inject]
    private EnergyManager _energyManager;

    [Inject]
    private AppStateManager _appStateManager;

    [Inject]
    private PlayerInfo _playerInfo;

    [Inject]
    private InitializationManager _initializationManager;

    /// <summary>
    /// Ends when the clouds have closed or when the window hides, so the opening runs once for each
    /// show.
    /// </summary>
    private readonly SerialLifetime _cloudsHeard = new();
    /// <summary>
    /// Covers the buttons, currency clicks, frame tick and back key that OnCloudsShowed subscribes
    /// to, so HideEnd can end them together.
    /// </summary>
    private readonly SerialLifetime _opened = new();
    /// <summary>
    /// Each page has its own lifetime, since two pages can be held at once and leave at different
    /// times.
    /// </summary>
    private readonly Dictionary<CampaignLocationView, Lifetime> _pagesHeard = [];
    private CampaignWindowModel _model = new();

    /// <summary>The device's tilt; a desktop has none.</summary>
    private static Vector3 DeviceAcceleration => Vector3.Zero;

    public override void Mediate(object view)
    {
        base.Mediate(view);
        _extendedUserCurrencyMediator = Own(
            _inject.Injected(new ExtendedUserCurrencyMediator(Target.UserCurrencyComponent))
        );
    }

    public override void ShowStart()
    {
        base.ShowStart();
        _model = new CampaignWindowModel { CurrentLocationIndex = Data.CampaignId - 1 };
        // Filled in before Bind, so the view gets the texts and the lock state along with the
        // model.
        UpdateStartButtonState();
        Target.Bind(_model, WhileShown);
        // The null takes slot 0, as there is no page to leave yet; the first Load then puts its
        // page into slot 1.
        Target.CampaignLocationViews = [null];
        Target.UserCurrencyComponent.LeadsToShop = true;
        // Subscribed before ShowClouds, so the event cannot come too early to be heard.
        Target.CLOUDS_SHOWED.Subscribe(_cloudsHeard.Current, OnCloudsShowed);
        Target.ShowClouds();
    }

    public override void HideEnd()
    {
        base.HideEnd();
        _cloudsHeard.End();
        _opened.End();
        // Two calls empty both slots. If the window hides before the clouds have closed, the list
        // is just [null]: the first call removes the null and the second finds nothing to do.
        UnloadFirst();
        UnloadFirst();
    }

    /// <summary>
    /// Null until the first Load, after HideEnd, and inside Page between UnloadFirst and Load.
    /// </summary>
    private CampaignLocationView? ShownPage =>
        Target.CampaignLocationViews.Count > 1 ? Target.CampaignLocationViews[1] : null;

    private void OnCloudsShowed()
    {
        _cloudsHeard.End();
        var opened = _opened.Current;
        Target.BtnLeft.AddClickListener(opened, OnLeftClicked);
        Target.BtnRight.AddClickListener(opened, OnRightClicked);
        Target.BtnStart.AddClickListener(opened, OnStartClicked);

        // Must come before the uses of ShownPage below, which read the slot that this fills.
        Load(Data.CampaignId - 1);
        if (ShownPage is { } page)
        {
            page.Show();
            page.InitAcceleration(DeviceAcceleration);
        }
        _tick.END_OF_FRAME.Subscribe(opened, OnEndOfFrame);

        Target.UserCurrencyComponent.CRYSTALS_CLICKED.Subscribe(opened, () => OpenShopWindow(ShopGroupType.Crystals));
        Target.UserCurrencyComponent.GOLD_CLICKED.Subscribe(opened, () => OpenShopWindow(ShopGroupType.Gold));
        Target.UserCurrencyComponent.ENERGY_CLICKED.Subscribe(opened, () => OpenShopWindow(ShopGroupType.Energy));

        if (ShownPage is { } first)
            LinkUIKey(UILinkKey.CampaignWindowView_CampaignLocationView, first);
        LinkUIKey(UILinkKey.CampaignWindowView_BtnStart, Target.BtnStart);
        LinkUIKey(UILinkKey.CampaignWindowView_BtnStartEffectComponent, Target.BtnStartEffectComponent);
        _currencyManager.ITEM_ACTION.Subscribe(opened, OnItemAction);
        _exitManager.ESCAPE_PRESSED.Subscribe(opened, OnEscapePressed);
    }

    /// <summary>
    /// The map is a window, not a popup, so the back key reaches it as the key pressed with no popup open, which the
    /// lobby beneath no longer hears; it leads back to the lobby as the map's back button does.
    /// </summary>
    private void OnEscapePressed()
    {
        if (_windowsManager.CurrentWindowId == Id)
            Close();
    }

    /// <summary>
    /// The reading kept by InitAcceleration and this one are both zero, so their difference leaves
    /// the layers at rest.
    /// </summary>
    private void OnEndOfFrame() => ShownPage?.ProcessAcceleration(DeviceAcceleration);

    /// <summary>
    /// Creates the page of a location, fills it and appends it to the list. The index counts from 0
    /// and must lie within Locations.
    /// </summary>
    private void Load(int index)
    {
        byte chapter = (byte)(index + 1);
        byte missionId = _campaignManager.GetLastShowedMissionId(chapter);
        string prefab = _campaignManager.Locations[index]?.PrefabName ?? "";
        // For the prefab name 4_Portal this asks for map_location_4_portal, the form that
        // CampaignLocationView.TemplateName gives. The page is filled right below, so the load has
        // to be synchronous.
        var page = _prefabManager
            .Get(kLocationName + prefab.ToLowerInvariant(), sync: true, PrefabPriority.Normal)
            .Instantiate()
            .Require<CampaignLocationView>();
        page.Transform.SetParent(Target.PagesRoot);
        page.Transform.Fill();
        page.Transform.SetAsFirstSibling();
        page.Node.SetActive(true);
        var heard = _pagesHeard[page] = new Lifetime();
        page.MARK_ITEM_CLICKED.Subscribe(heard, OnMarkClicked);
        page.SetData(index, missionId, GetModelsForLocation(index));
        Target.CampaignLocationViews.Add(page);
        _backOfficeAnalyticsManager.SendOpenWindow(BackOfficeWindowType.Map, BackOfficeWindowSourceType.Lobby, chapter);
    }

    /// <summary>
    /// Releases the page in slot 0 and moves the other down: [A, B] becomes [B]. A null slot is
    /// simply removed, and an empty list is left alone.
    /// </summary>
    private void UnloadFirst()
    {
        var pages = Target.CampaignLocationViews;
        if (pages.Count == 0)
            return;
        if (pages[0] is { } page)
        {
            // Ended before the release, so marks of a page that is gone no longer reach
            // OnMarkClicked.
            if (_pagesHeard.Remove(page, out var heard))
                heard.Terminate();
            page.Transform.SetParent(null);
            _prefabManager.Release(page.Node);
        }
        pages.RemoveAt(0);
    }

    /// <summary>
    /// Makes a model for each mission, in the order of GetMissions. The page gives model i to mark
    /// i, whose tap reports i + 1 as the mission, so the missions must come in order of their ids,
    /// from 1.
    /// </summary>
    private CampaignLocationItemModel[] GetModelsForLocation(int index)
    {
        byte chapter = (byte)(index + 1);
        int raw = _playerInfo.Info.ChapterID;
        byte next = _campaignManager.GetCurrentMissionId(_campaignManager.GetCurrentChapterId());
        byte lastChapter = _campaignManager.GetLastShowedChapterId();
        byte lastMission = _campaignManager.GetLastShowedMissionId(lastChapter);
        int previousHero = -1;
        List<CampaignLocationItemModel> models = [];
        foreach (var mission in _campaignManager.GetMissions(chapter))
        {
            // The test for the next mission comes first because that mission may pass the
            // availability test as well, and would then turn blue instead of green.
            string icon =
                raw == chapter && next == mission.MissionID ? GUIConstants.LocationMarkGreen
                : _campaignManager.IsAvailableMission(chapter, mission.RequiredMissionID)
                    ? GUIConstants.LocationMarkBlue
                : GUIConstants.LocationMarkRed;
            AsyncSprite? avatar = null;
            // A portrait stands where the hero changes: heroes 3, 3, 5 put one on the first and
            // third marks, and 3, 5, 3 on all three.
            if (mission.HeroID != previousHero)
            {
                previousHero = mission.HeroID;
                var hero = Array.Find(_initializationManager.Info.Heroes, hero => hero.ID == mission.HeroID);
                avatar = _spriteManager.GetSprite(hero?.Avatar);
            }
            // The enlarged mark is the last showed mission, which need not be the green one; on a
            // page of another chapter no mark is enlarged.
            models.Add(
                new CampaignLocationItemModel
                {
                    Icon = _spriteManager.GetSprite(icon),
                    IsCurrent = mission.MissionID == lastMission && chapter == lastChapter,
                    HeroAvatar = avatar,
                }
            );
        }
        return [.. models];
    }

    /// <summary>
    /// Fills the model without signalling it. Callers follow with SetChanged, except ShowStart,
    /// which binds the model afterwards.
    /// </summary>
    private void UpdateStartButtonState()
    {
        int price = _energyManager.EnergyPriceForMission;
        _model.BtnStartText = _localizationManager.Get("start");
        _model.BtnStartPriceText = price.ToString(CultureInfo.InvariantCulture);
        byte current = _campaignManager.GetCurrentChapterId();
        _model.ChapterName = _localizationManager.Get(
            _campaignManager.GetChapter((byte)(_model.CurrentLocationIndex + 1)).Name
        );
        // With chapter 1 current, index 1 means chapter 2, and 2 > 1 locks it; the locked text
        // then names chapter 1 as the one needed. Energy equal to the price is enough.
        _model.IsChapterLocked = _model.CurrentLocationIndex + 1 > current;
        _model.IsEnoughEnergy = _currencyManager.Get(ItemType.Energy, 0) >= price;
        _model.BtnStartLockedText = _model.IsChapterLocked
            ? string.Format(
                CultureInfo.InvariantCulture,
                _localizationManager.Get("chapter_needed"),
                _localizationManager.Get(_campaignManager.GetChapter(current).Name)
            )
            : "";
    }

    private void OnItemAction(CurrencyItemActionData action)
    {
        // The button's state depends on no other currency, so changes of gold or crystals need no
        // redraw.
        if (action.Type != ItemType.Energy)
            return;
        UpdateStartButtonState();
        _model.SetChanged();
    }

    private void OnRightClicked() => Page(+1, Target.TransitionToRight);

    private void OnLeftClicked() => Page(-1, Target.TransitionToLeft);

    /// <summary>
    /// Keeps the list at two pages: from [A, B] the unload leaves [B] and the load makes [B, C].
    /// The transition comes last, when both the page to leave and the page to show are in place.
    /// </summary>
    private void Page(int step, Action transition)
    {
        _model.CurrentLocationIndex += step;
        UpdateStartButtonState();
        _model.SetChanged();
        UnloadFirst();
        Load(_model.CurrentLocationIndex);
        transition();
    }

    /// <summary>
    /// Undoes the packing of the page's OnMarkClicked: mission 5 of chapter 2 arrives as 2 * 256 +
    /// 5 = 517, and 517 &gt;&gt; 8 gives 2 while 517 &amp; 0xFF gives 5.
    /// </summary>
    private void OnMarkClicked(int code) =>
        _windowsManager.ForceOpen(
            WindowId.CAMPAIGN_MISSION_INFO,
            MissionInfoData((byte)(code >> 8), (byte)(code & 0xFF)),
            destroyChain: false
        );

    private CampaignMissionInfoWindowData MissionInfoData(byte chapter, byte mission)
    {
        return new CampaignMissionInfoWindowData(chapter, mission);
    }

    private void OnStartClicked()
    {
        if (_model.IsChapterLocked)
            return;

        // Energy may have come back since the last item action: it is counted again at the tap.
        UpdateStartButtonState();
        _model.SetChanged();
        if (_model.IsEnoughEnergy)
        {
            StartCurrentMission();
            return;
        }

        // Too little energy asks whether to go to the shop. Confirming and the three currency
        // buttons go through OpenShopFromDialog, which closes this question first.
        _windowsManager.ForceOpen(
            WindowId.CONFIRMATION,
            ConfirmationWindowData.CreateConfirmData(
                "not_enough_energy",
                "not_enough_energy_desc",
                "shop",
                () => OpenShopFromDialog(ShopGroupType.Energy),
                goBackAfterConfirmation: true,
                blocking: false,
                closeAsBack: false,
                isCurrencyEnabled: true,
                currencyGoldAction: () => OpenShopFromDialog(ShopGroupType.Gold),
                currencyCrystalsAction: () => OpenShopFromDialog(ShopGroupType.Crystals),
                currencyEnergyAction: () => OpenShopFromDialog(ShopGroupType.Energy),
                goBackAfterCurrencyAction: false
            ),
            destroyChain: false
        );
    }

    private void StartCurrentMission()
    {
        byte chapter = (byte)(_model.CurrentLocationIndex + 1);
        // The last showed chapter plays its last showed mission, and otherwise the current chapter
        // its current one. As OnStartClicked stops locked chapters, what remains is an earlier
        // chapter, which plays its highest mission: with ids 1 to 7, mission 7. That chapter needs
        // at least one mission, since Max throws on an empty sequence.
        byte mission =
            chapter == _campaignManager.GetLastShowedChapterId() ? _campaignManager.GetLastShowedMissionId(chapter)
            : chapter == _campaignManager.GetCurrentChapterId() ? _campaignManager.GetCurrentMissionId(chapter)
            : _campaignManager.GetMissions(chapter).Max(each => each.MissionID);
        // The mission is chosen before the switch, so it is already set when the game state
        // begins.
        _campaignManager.StartCampaign(chapter, mission);
        _appStateManager.SwitchToState(AppState.Game);
    }

    private void OpenShopFromDialog(ShopGroupType group)
    {
        // Closed before the shop opens, so the shop is not stacked on the question.
        _windowsManager.Close(WindowId.CONFIRMATION);
        OpenShopWindow(group);
    }

    /// <summary>The map lies over the lobby in one chain of windows, so leaving it goes back there.</summary>
    public override void Close(bool byIconClick = false) => Back();

    /// <summary>
    /// Leaves the chain of windows in place, so the map stays beneath the shop to come back to.
    /// </summary>
    private void OpenShopWindow(ShopGroupType group) =>
        _windowsManager.ForceOpen(WindowId.SHOP, ShopWindowData.ForCurrencies(group), destroyChain: false);
}
