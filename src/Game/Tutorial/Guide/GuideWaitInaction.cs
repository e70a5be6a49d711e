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

    /// <summary>The hint that the watcher would start now, made ahead while it waits, and not yet run.</summary>
    private GuideStep? _prepared;

    /// <summary>
    /// How far the preparing of the hint has come, in frames: its children, its lines, the overlays, then its first hand.
    /// </summary>
    private int _preparedPieces;

    /// <summary>Ends when the hint is ready: the frames in which it is prepared.</summary>
    private readonly SerialLifetime _whilePreparing = new();

    private Action? _onPrepareTick;

    /// <summary>The hint prepared ahead, if any; for the tests.</summary>
    internal GuideStep? Prepared => _prepared;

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

    /// <summary>
    /// Every fifth second without a press the lobby is looked at, whatever it shows then. At the first second, the hint
    /// that it would start is made ahead, a piece a frame, so that its start has only to run it.
    /// </summary>
    private void OnOneSecondTick()
    {
        _waitInactionTime += 1;
        if (_waitInactionTime == 1)
            Prepare(GetAvailableGuide());
        else if (_waitInactionTime == kWaitInactionTime - 1)
            PrepareOverlaysAgain();
        if (_waitInactionTime < kWaitInactionTime)
            return;

        _waitInactionTime = 0;
        if (!IsAccessToRunGuide() || GetAvailableGuide() is not { } type)
            return;

        // The hint takes the watcher's place, which ends it and what it hears; it has not failed. The one made ahead is
        // run when it is of the type chosen now; one of another type is dropped.
        var step = _prepared?.GetType() == type ? _prepared! : GuideManager.Create(type);
        DropPrepared();
        _isSuccess = true;
        _guideManager.Run(step);
    }

    /// <summary>
    /// Makes ahead a hint of the type that the watcher would start now, unless one stands made: one of another type is
    /// dropped, as the lobby has changed since it was made.
    /// </summary>
    private void Prepare(Type? type)
    {
        if (_prepared?.GetType() == type)
            return;

        DropPrepared();
        if (type is null)
            return;

        _prepared = GuideManager.Create(type);
        _inject.Warm(_prepared);
        _timer.TICK.Subscribe(_whilePreparing.Current, _onPrepareTick ??= OnPrepareTick);
    }

    /// <summary>
    /// One piece of the prepared hint a frame, so that no frame at rest makes much: its children, one at a time, then its
    /// lines, the overlays' mediators, one at a time, and its first hand's.
    /// </summary>
    private void OnPrepareTick()
    {
        if (_prepared is not { } step)
        {
            _whilePreparing.End();
            return;
        }

        if (!step.BuildNext(_inject))
            return;

        int piece = _preparedPieces++;
        if (piece == 0)
        {
            step.PrepareLines();
            step.Prepare();
        }
        else if (piece <= TutorialOverlays.Count)
            _guideManager.PrepareOverlay(piece - 1);
        else if (piece == TutorialOverlays.Count + 1)
            _guideManager.PrepareHand();
        else
            _whilePreparing.End();
    }

    /// <summary>
    /// Makes the overlays' mediators once more a second before the hint, as whatever took the overlays since, the
    /// warm-up's look at them included, gave them back to be made anew; those that stand made are left as they are.
    /// </summary>
    private void PrepareOverlaysAgain()
    {
        if (_prepared is null || _preparedPieces == 0)
            return;

        _preparedPieces = 1;
        _timer.TICK.Subscribe(_whilePreparing.Current, _onPrepareTick ??= OnPrepareTick);
    }

    private void DropPrepared()
    {
        _whilePreparing.End();
        _prepared = null;
        _preparedPieces = 0;
    }

    public override void Dispose()
    {
        base.Dispose();
        DropPrepared();
    }
}
