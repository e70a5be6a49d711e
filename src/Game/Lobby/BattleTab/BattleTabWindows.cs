/*
 * Connects the battle tab's click events to windows while the tab is shown, and schedules the
 * fortune wheel and the sale when their managers ask for it. Windows that can lead to the shop get
 * their data from LeadingToShop, which keeps one subscription per window id in _storeCallbacks. A
 * subscription ends when the player leaves for the shop, when new data is made for the same
 * window, or when the tab hides.
 */
namespace Game.UI.Windows;

/// <summary>
/// Opens the windows that the battle tab's buttons lead to, offers the fortune wheel and the sale by themselves, and
/// takes the player from any of them to the shop.
/// </summary>
internal sealed class BattleTabWindows(BattleTabView view, Action<ShopGroupType> openShop) : MediatorBase
{
    [Inject]
    private IWindowsManager _windowsManager;

    [Inject]
    private WindowsSchedulerManager _scheduler;

    [Inject]
    private ITextNotificationManager _notifications;

    [Inject]
    private SaleManager _saleManager;

    [Inject]
    private FortuneManager _fortuneManager;

    [Inject]
    private PlayerInfo _playerInfo;

    // Each window's way to the shop, heard until that window is let go.
    private readonly Dictionary<WindowId, Lifetime> _storeCallbacks = [];

    protected override void OnShow()
    {
        view.SETTINGS_CLICKED.Subscribe(WhileShown, OpenSettings);
        view.PROFILE_CLICKED.Subscribe(WhileShown, OpenProfile);
        view.SUPPORT_CLICKED.Subscribe(WhileShown, OpenSupport);
        view.CAMPAIGN_CLICKED.Subscribe(WhileShown, OpenCampaign);
        view.QuestPanelView.QUEST_CLICKED.Subscribe(WhileShown, OpenQuest);
        view.FortunePanelView.FORTUNE_CLICKED.Subscribe(WhileShown, OpenFortune);

        // The wheel is offered only when all three hold: the window is still due, the status is
        // known and a free spin is waiting.
        if (_fortuneManager is { NeedOpenWindow: true, HasStatus: true, IsFreeSpinAvailable: true })
            Offer<FortuneWindowData>(WindowId.FORTUNE, WindowsSchedulerPriority.Low);

        if (_saleManager.NeedOpenWindow && _saleManager.GetOffer(OfferType.Player) is not null)
            Offer<SaleWindowData>(WindowId.SALE, WindowsSchedulerPriority.Normal);
    }

    protected override void OnHide()
    {
        // The keys are copied first, because LetGo removes entries from the dictionary that is
        // being walked.
        foreach (var id in _storeCallbacks.Keys.ToList())
            LetGo(id);

        // A window that has opened by itself once is not offered again, and what stands for it now is someone else's.
        if (_saleManager.NeedOpenWindow)
            _scheduler.Unschedule(WindowId.SALE, WindowsSchedulerPriority.Normal);
        // The priority has to match the one given to Offer in OnShow.
        if (_fortuneManager.NeedOpenWindow)
            _scheduler.Unschedule(WindowId.FORTUNE, WindowsSchedulerPriority.Low);
    }

    private void OpenSettings()
    {
        if (_windowsManager.CanOpen(WindowId.SETTINGS, _notifications))
            _windowsManager.Open(WindowId.SETTINGS, new SettingsWindowData());
    }

    private void OpenProfile() => ForceOpen(WindowId.PROFILE, new ProfileWindowData { PlayerId = _playerInfo.UserId });

    private void OpenSupport() => ForceOpen(WindowId.FAQ, new TabWindowData());

    private void OpenCampaign()
    {
        // The chapter is read from the view at the click, so the campaign opens on the one in the
        // carousel.
        var data = LeadingToShop<CampaignWindowData>(WindowId.CAMPAIGN_WINDOW);
        data.CampaignId = view.ChapterId;
        ForceOpen(WindowId.CAMPAIGN_WINDOW, data);
    }

    private void OpenQuest() => ForceOpen(WindowId.QUEST_INFO, LeadingToShop<QuestInfoWindowData>(WindowId.QUEST_INFO));

    private void OpenFortune() => ForceOpen(WindowId.FORTUNE, LeadingToShop<FortuneWindowData>(WindowId.FORTUNE));

    private void ForceOpen(WindowId id, WindowData data)
    {
        if (_windowsManager.CanOpen(id, _notifications))
            _windowsManager.ForceOpen(id, data);
    }

    private void Offer<TData>(WindowId id, WindowsSchedulerPriority priority)
        where TData : BaseCurrencyWindowData, new()
    {
        // For a window the game lacks, neither data nor a subscription is made.
        if (_windowsManager.IsRegistered(id))
            _scheduler.Schedule(id, new WindowsSchedulerInputData(priority, LeadingToShop<TData>(id)));
    }

    private TData LeadingToShop<TData>(WindowId id)
        where TData : BaseCurrencyWindowData, new()
    {
        // An offered window and a clicked one can share an id, as the fortune wheel does. The
        // newer data replaces the older, whose shop event is no longer heard.
        LetGo(id);
        TData data = new();
        var heard = _storeCallbacks[id] = new Lifetime();
        data.OnStoreCallback.Subscribe(heard, LeaveForShop);
        return data;

        void LeaveForShop(ShopGroupType group)
        {
            // Leaving for the shop drops the scheduled windows, except from the quest window,
            // which leaves the schedule as it is.
            if (id != WindowId.QUEST_INFO)
                _scheduler.UnscheduleAll();

            // The subscription ends before the window closes, so closing can't lead here again.
            // The shop opens last, after the window has been told to close.
            LetGo(id);
            _windowsManager.Close(id);
            openShop(group);
        }
    }

    /// <summary>
    /// Does nothing for an id without a subscription, so callers need not check.
    /// </summary>
    private void LetGo(WindowId id)
    {
        if (_storeCallbacks.Remove(id, out var heard))
            heard.Terminate();
    }
}
