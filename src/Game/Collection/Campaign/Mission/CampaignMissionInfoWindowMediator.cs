/*
 * Fills the mission popup at each showing and answers its start button. ShowStart looks the
 * mission up by the two ids in Data, hands the enemy hero and the rewards to child mediators, and
 * binds a freshly built model to the view. IsFirstMissionRewards and SetData both compare those
 * ids with the player's progress from the campaign manager, one to choose the rewards, the other
 * to choose between start button and lock notice. A click on start leads either to the shortage
 * popup or into the game state.
 */
using System.Globalization;
using Protocol.Classes.Info.Campaign;

namespace Game.UI.Windows;

/// <summary>
/// One mission before it is played. A first victory pays its rewards, a replay its second rewards. A mission beyond the
/// next one names the player's current mission instead of offering the start.
/// </summary>
public sealed class CampaignMissionInfoWindowMediator
    : BaseExtendedCurrencyWindowMediator<
        CampaignMissionInfoWindowView,
        CampaignMissionInfoWindowModel,
        CampaignMissionInfoWindowData
    >
{
    [Inject]
    private CampaignManager _campaignManager;

    private CampaignRewardsMediator? _rewardsMediator;

    [Inject]
    private AppStateManager _appStateManager;

    [Inject]
    private EnergyManager _energyManager;

    [Inject]
    private BackOfficeAnalyticsManager _backOfficeAnalyticsManager;

    private CampaignMissionInfoWindowModel? _model;

    // A shop asked for while the popup was not on screen, opened at its next showing.
    private ShopGroupType _targetGroupForShow;
    /// <summary>
    /// Tells whether _targetGroupForShow holds a waiting request; the group means nothing while
    /// this is false.
    /// </summary>
    private bool _shouldShowShopWindowOnStart;

    public override void ShowStart()
    {
        base.ShowStart();
        var mission = _campaignManager.GetMission(Data.ChapterId, Data.MissionId);

        OwnWhileShown(_inject.Injected(new HeroRenderMediator()), Target.ObjectsRenderComponent)
            .SetHero(mission.HeroID, isCampaignEnemy: true);

        var rewards = IsFirstMissionRewards() ? mission.Rewards : mission.SecondRewards;
        _rewardsMediator = OwnWhileShown(_inject.Injected(new CampaignRewardsMediator(rewards)), Target.RewardsView);

        ((ExtendedUserCurrencyComponent)Target.CurrencyComponent).LeadsToShop = true;
        _model = SetData(mission);
        Target.START_CLICKED.Subscribe(UntilHideStarts, OnStartClicked);
        Target.Bind(_model, UntilHideStarts);

        LinkUIKey(UILinkKey.CampaignMissionInfoWindowView_StartButton, Target.StartButton);
        LinkUIKey(
            UILinkKey.CampaignMissionInfoWindowView_StartButtonEffectComponent,
            Target.StartButtonEffectComponent
        );
        _backOfficeAnalyticsManager.SendOpenWindow(
            BackOfficeWindowType.MissionInfo,
            BackOfficeWindowSourceType.Lobby,
            Data.ChapterId,
            Data.MissionId
        );
        // Comes last, so the popup is filled and bound before the shop is forced open. The flag is
        // cleared first, or every later showing would open the shop again.
        if (_shouldShowShopWindowOnStart)
        {
            _shouldShowShopWindowOnStart = false;
            OpenShop(_targetGroupForShow);
        }
    }

    protected override void OnFireStoreCallback(ShopGroupType group)
    {
        base.OnFireStoreCallback(group);
        // Only one request is remembered: a second one made before the next showing replaces the
        // first.
        if (IsDisplayed)
            OpenShop(group);
        else
            (_targetGroupForShow, _shouldShowShopWindowOnStart) = (group, true);
    }

    private void OpenShop(ShopGroupType group) =>
        _windowsManager.ForceOpen(WindowId.SHOP, ShopWindowData.ForCurrencies(group));

    public override void HideStart()
    {
        base.HideStart();
        // Takes back the keys that ShowStart linked to this view's button and effect; the next
        // showing links them again.
        UnlinkUIs();
        _model = null;
    }

    /// <summary>
    /// True from the player's next mission onwards. With chapter 2 current and mission 5 next,
    /// missions 5 and 6 of chapter 2 and all of chapter 3 show first rewards, while mission 4 and
    /// all of chapter 1 show second rewards.
    /// </summary>
    private bool IsFirstMissionRewards()
    {
        byte current = _campaignManager.GetCurrentChapterId();
        byte next = _campaignManager.GetCurrentMissionId(current);
        return Data.ChapterId > current || (Data.ChapterId == current && Data.MissionId >= next);
    }

    private CampaignMissionInfoWindowModel SetData(Mission mission)
    {
        byte current = _campaignManager.GetCurrentChapterId();
        byte next = _campaignManager.GetCurrentMissionId(current);
        // Overlaps with IsFirstMissionRewards at exactly one mission, the next one. With chapter 2
        // current and mission 5 next, mission 4 is open for second rewards, mission 5 is open for
        // first rewards, and mission 6 is closed but still previews its first rewards.
        bool isAvailable = Data.ChapterId < current || (Data.ChapterId == current && Data.MissionId <= next);
        int price = _energyManager.EnergyPriceForMission;
        return new CampaignMissionInfoWindowModel
        {
            TitleText = string.Format(
                CultureInfo.InvariantCulture,
                _localizationManager.Get("mission_name"),
                Data.MissionId
            ),
            DescriptionText = _localizationManager.Get(mission.Description),
            MissionRewardText = _localizationManager.Get("campaign_reward"),
            StartText = _localizationManager.Get("start"),
            EnergyPriceText = price.ToString(CultureInfo.InvariantCulture),
            IsEnoughEnergy = IsEnoughItems(price, ItemType.Energy),
            IsMissionAvailable = isAvailable,
            MissionUnAvailableText = isAvailable
                ? ""
                : string.Format(
                    CultureInfo.InvariantCulture,
                    _localizationManager.Get("campaign_unavailable"),
                    next,
                    current
                ),
            DifficultyText = _localizationManager.Get("mission_complexity"),
            Difficulty = mission.Difficulty,
        };
    }

    private void OnStartClicked()
    {
        // Asks for the balance at the click instead of reading the model, whose IsEnoughEnergy was
        // worked out when the popup was shown and may be out of date.
        if (!IsEnoughItems(_energyManager.EnergyPriceForMission, ItemType.Energy))
        {
            ShowNoEnoughCurrencyPopup(ItemType.Energy);
            return;
        }
        StartMission();
    }

    private void StartMission()
    {
        // The campaign manager must know the chapter and mission before the game state is entered,
        // so this order matters.
        _campaignManager.StartCampaign(Data.ChapterId, Data.MissionId);
        _appStateManager.SwitchToState(AppState.Game);
    }
}
