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

    /// <summary>Seconds counted since the last press.</summary>
    private float _waitInactionTime;

    public override bool Do() => throw new NotImplementedException();

    public bool IsExistsIncompleteSteps() => throw new NotImplementedException();

    public bool IsAccessToRunGuide() => throw new NotImplementedException();

    public Type? GetAvailableGuide() => throw new NotImplementedException();

    /// <summary>Whether a step type was completed fewer than three times.</summary>
    public bool IsStepLimitSaved(Type type) => throw new NotImplementedException();

    public bool IsStepLimitSaved<T>() => IsStepLimitSaved(typeof(T));
}
