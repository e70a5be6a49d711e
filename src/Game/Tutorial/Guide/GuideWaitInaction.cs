namespace Game.Tutorial;

/// <summary>Watches the lobby for 5 s without a touch, and then starts the first idle hint that has something to show.</summary>
public sealed class GuideWaitInaction : GuideStep
{
    public const float kWaitInactionTime = 5.0f;
    public const int kShowedStepCount = 3;

    /// <summary>The idle steps in the order in which they are offered.</summary>
    public static readonly Type[] kGuideTypes =
    [
        typeof(GuideFortuneStep),
        typeof(GuideQuestRewardStep),
        typeof(GuideFreeDailyOfferStep),
        typeof(GuideChestStep),
        typeof(GuideFigureUpgradeStep),
        typeof(GuideCampaignStep),
    ];

    [Inject]
    private ITimer _timer;

    [Inject]
    private InputManager _inputManager;

    [Inject]
    private IWindowsManager _windowsManager;

    [Inject]
    private FortuneManager _fortuneManager;

    [Inject]
    private SaleManager _saleManager;

    [Inject]
    private QuestManager _questManager;

    [Inject]
    private CampaignManager _campaignManager;

    [Inject]
    private ChestInfoManager _chestInfoManager;

    [Inject]
    private FigureCardsManager _figureCardsManager;

    [Inject]
    private CurrencyManager _currencyManager;

    [Inject]
    private EnergyManager _energyManager;

    [Inject]
    private TutorialManager _tutorialManager;

    /// <summary>Seconds counted since the last press.</summary>
    private float _waitInactionTime;

    private LobbyWindowView? LobbyView =>
        _uiLinkStorageManager.GetComponent<LobbyWindowView>(UILinkKey.LobbyWindowView);

    /// <returns>Whether it is done at once: when no idle hint can ever be offered again.</returns>
    public override bool Do()
    {
        base.Do();
        _waitInactionTime = 0;
        if (!IsExistsIncompleteSteps())
            return true;

        _timer.ONE_SECOND_TICK.Subscribe(WhileRunning, OnOneSecondTick);
        _inputManager.ON_INPUT_PRESS.Subscribe(WhileRunning, OnPress);
        return false;
    }

    public bool IsExistsIncompleteSteps() => Array.Exists(kGuideTypes, IsStepLimitSaved);

    /// <summary>
    /// The lobby stands alone on the screen, and no match is being searched for. A tutorial that began after the watcher
    /// has the overlays, which the two share, to itself.
    /// </summary>
    public bool IsAccessToRunGuide() =>
        !_tutorialManager.IsRunning
        && _windowsManager.CurrentWindowId == WindowId.LOBBY_WINDOW
        && _windowsManager.CurrentPopupId == WindowId.UNDEFINED
        && LobbyView is { BattleTabView.IsSearchingGame: false };

    /// <summary>The first idle hint, in the order of <see cref="kGuideTypes"/>, that is not used up and has something to show.</summary>
    public Type? GetAvailableGuide()
    {
        if (IsStepLimitSaved<GuideFortuneStep>() && _fortuneManager.IsFreeSpinAvailable)
            return typeof(GuideFortuneStep);

        if (IsStepLimitSaved<GuideQuestRewardStep>() && _questManager.IsAvailableReward())
            return typeof(GuideQuestRewardStep);

        var tab = LobbyView?.GetActiveTab() ?? LobbyWindowMediator.kDefaultTab;
        if (
            IsStepLimitSaved<GuideFreeDailyOfferStep>()
            && tab != LobbyWindowTabType.Shop
            && _saleManager.IsAvailableFreeDailyOffer()
        )
            return typeof(GuideFreeDailyOfferStep);

        if (
            IsStepLimitSaved<GuideChestStep>()
            && tab != LobbyWindowTabType.Shop
            && _chestInfoManager.GetAvailableUserChestId(out _) >= 0
        )
            return typeof(GuideChestStep);

        if (
            IsStepLimitSaved<GuideFigureUpgradeStep>()
            && tab != LobbyWindowTabType.Figures
            && _figureCardsManager.GetAvailableFigureIdUpgradeByPrice() >= 0
        )
            return typeof(GuideFigureUpgradeStep);

        if (
            IsStepLimitSaved<GuideCampaignStep>()
            && LobbyView?.BattleTabView.ChapterId == _campaignManager.GetLastShowedChapterId()
            && _currencyManager.Get(ItemType.Energy) >= _energyManager.EnergyPriceForMission
        )
            return typeof(GuideCampaignStep);

        return null;
    }

    /// <summary>Whether a step type was completed fewer than three times.</summary>
    public bool IsStepLimitSaved(Type type) => _guideManager.GetSavedStepCount(type) < kShowedStepCount;

    public bool IsStepLimitSaved<T>() => IsStepLimitSaved(typeof(T));

    private void OnPress() => _waitInactionTime = 0;

    /// <summary>Every fifth second without a press the lobby is looked at, whatever it shows then.</summary>
    private void OnOneSecondTick()
    {
        _waitInactionTime += 1;
        if (_waitInactionTime < kWaitInactionTime)
            return;

        _waitInactionTime = 0;
        if (!IsAccessToRunGuide() || GetAvailableGuide() is not { } type)
            return;

        // The hint takes the watcher's place, which ends it and what it hears; it has not failed.
        _isSuccess = true;
        _guideManager.Run(type);
    }
}
