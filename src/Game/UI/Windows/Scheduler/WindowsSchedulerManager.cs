/*
 * Keeps a queue of windows and tries to show one when the way may have cleared: on a new entry,
 * when the preloader hides or when a window closes. UpdateState makes that try; in a fresh run it
 * starts the tick count, and once _isTimerFinished is set it goes straight to ShowNextWindow.
 * Emptying the queue ends both lifetimes and resets the flags, so the next run waits again.
 */
namespace Game.Managers;

/// <summary>
/// Offers windows one at a time while no popup and no loading screen is in the way. The first window of a run waits for
/// the next one-second tick; the others follow as soon as the one before has closed.
/// </summary>
public sealed class WindowsSchedulerManager : Manager
{
    /// <summary>
    /// Compared with a count of ONE_SECOND_TICK calls, so the first tick after subscribing already
    /// satisfies it.
    /// </summary>
    private const float WindowShowingDelay = 1;

    [Inject]
    private IWindowsManager _windowsManager;

    [Inject]
    private PreloaderComponent _preloaderComponent;

    [Inject]
    private FortuneManager _fortuneManager;

    [Inject]
    private AppStateManager _appStateManager;

    [Inject]
    private ITimer _timer;

    [Inject]
    private SaleManager _saleManager;

    private readonly List<WindowsSchedulerData> _queueList = [];
    private float _currentTimerValue;
    private bool _isTimerScheduled;
    private bool _isTimerFinished;

    /// <summary>
    /// Turning it off holds the queue without emptying it; turning it on shows nothing by itself
    /// but lets the next tick or event through.
    /// </summary>
    public bool IsEnabled
    {
        get;
        set
        {
            field = value;
            Info($"[IsEnabled]: {value}");
        }
    }

    // While anything is queued, and while the delay before the next window counts.
    private readonly SerialLifetime _queued = new();
    private readonly SerialLifetime _counting = new();

    public override void Initialize()
    {
        base.Initialize();
        IsEnabled = true;
    }

    public override void Dispose()
    {
        base.Dispose();
        OnQueueCleared();
    }

    /// <summary>Queues a window, unless it is queued already with a better priority.</summary>
    public void Schedule(WindowId id, WindowsSchedulerInputData inputData)
    {
        // A smaller number is the better priority. If the window is queued at 2 and scheduled at 1
        // or 2, the old entry is replaced; if it is queued at 1 and scheduled at 2, it stays and
        // the new request is dropped.
        Unschedule(id, inputData.Priority);
        if (_queueList.Exists(entry => entry.Id == id))
            return;

        // Checked after the removal above, because replacing the sole entry has just ended the
        // subscriptions.
        if (_queueList.Count == 0)
        {
            _preloaderComponent.Hided.Subscribe(_queued.Current, PreloaderComponentOnHided);
            _windowsManager.CLOSE.Subscribe(_queued.Current, OnWindowClose);
            _isTimerFinished = false;
        }

        _queueList.Add(new WindowsSchedulerData(id, inputData, (int)inputData.Priority));
        Info($"[Schedule] id: {id}; data: {inputData}");
        UpdateState();
    }

    /// <summary>Withdraws a window, unless it is queued with a better priority.</summary>
    public void Unschedule(WindowId id, WindowsSchedulerPriority priority)
    {
        if (_queueList.Find(entry => entry.Id == id) is { } queued && queued.Priority >= (int)priority)
            Unschedule(queued);
    }

    public void Unschedule(WindowsSchedulerData existingData)
    {
        Info($"[Unschedule] id: {existingData.Id}");
        Remove(existingData);
    }

    public void UnscheduleAll()
    {
        Info("[UnscheduleAll]");
        _queueList.Clear();
        OnQueueCleared();
    }

    private static void Info(string message) => Log.Info(Channel.WindowsScheduler, message);

    private void Remove(WindowsSchedulerData entry)
    {
        _queueList.Remove(entry);
        if (_queueList.Count == 0)
            OnQueueCleared();
    }

    private void OnQueueCleared()
    {
        _queued.End();
        _counting.End();
        _isTimerScheduled = _isTimerFinished = false;
    }

    private void PreloaderComponentOnHided()
    {
        UpdateState();
        LogMessage(nameof(PreloaderComponentOnHided));
    }

    private void OnWindowClose(WindowId id)
    {
        UpdateState();
        LogMessage(nameof(OnWindowClose));
    }

    /// <summary>
    /// An empty queue counts as blocked, which guards the First call in ShowNextWindow. Only the
    /// popup layer is asked, so an open window on the other layer does not block.
    /// </summary>
    private bool IsShowWindowBlocked()
    {
        LogMessage(nameof(IsShowWindowBlocked));
        return !IsEnabled
            || _queueList.Count == 0
            || _preloaderComponent.IsVisible
            || _windowsManager.PopupController.OpenedCount > 0;
    }

    private void UpdateState()
    {
        if (IsShowWindowBlocked())
            return;

        Info($"[UpdateState] _isTimerScheduled: {_isTimerScheduled}; _isTimerFinished: {_isTimerFinished}");
        if (_isTimerFinished)
        {
            ShowNextWindow();
            return;
        }

        // Each try before the timer has finished starts the count over, and ending the old
        // lifetime first keeps a single tick subscription.
        _currentTimerValue = 0;
        _isTimerScheduled = true;
        _counting.End();
        _timer.ONE_SECOND_TICK.Subscribe(_counting.Current, TimerOnOneSecondTick);
    }

    private void TimerOnOneSecondTick()
    {
        _currentTimerValue++;
        Info($"[UpdateState] TimerOnOneSecondTick: {_currentTimerValue}");
        if (_currentTimerValue < WindowShowingDelay)
            return;

        // While blocked, the count restarts but the subscription stays, so the check repeats on
        // the next tick.
        if (IsShowWindowBlocked())
        {
            _currentTimerValue = 0;
            return;
        }

        _counting.End();
        _isTimerScheduled = false;
        _isTimerFinished = true;
        ShowNextWindow();
    }

    private void ShowNextWindow()
    {
        // The sort is stable, so entries of equal priority go in the order they were queued.
        var next = _queueList.OrderBy(entry => entry.Priority).First();
        Info($"[ShowNextWindow] targetData.Id: {next.Id}; targetData.Data: {next.Data}");
        if (_appStateManager.Current != AppState.Game)
        {
            if (next.Id == WindowId.SALE)
                OfferSale(next.Data.WindowData);
            else if (next.Id == WindowId.FORTUNE)
                OfferFortune(next.Data.WindowData);
            else
                _windowsManager.Open(next.Id);
        }

        // Gone whether or not it opened.
        Remove(next);
    }

    private void OfferSale(WindowData? data)
    {
        if (!_saleManager.NeedOpenWindow || _saleManager.ActivePlayerOffers is null)
            return;

        // Cleared before opening, so that a later offer does nothing until the flag is set again.
        _saleManager.NeedOpenWindow = false;
        _windowsManager.ForceOpen(WindowId.SALE, data);
    }

    private void OfferFortune(WindowData? data)
    {
        Info(
            $"[ShowNextWindow] ROULETTE_POPUP; _fortuneManager.NeedOpenWindow: {_fortuneManager.NeedOpenWindow}"
                + $"; _fortuneManager.FortuneInfo.Status: {_fortuneManager.IsFreeSpinAvailable}"
                + $"; _fortuneManager.GetTimerValue: {_fortuneManager.FreeSpinTimeLeft}"
        );
        // Without a free spin the flag stays set, so a later offer can still open the window.
        if (!_fortuneManager.NeedOpenWindow || !_fortuneManager.IsFreeSpinAvailable)
            return;

        _fortuneManager.NeedOpenWindow = false;
        _windowsManager.ForceOpen(WindowId.FORTUNE, data);
    }

    private void LogMessage(string targetName) =>
        Info(
            $"[{targetName}] _windowsManager.CurrentWindowId: {_windowsManager.CurrentWindowId}"
                + $"; _windowsManager.PopupController.OpenedCount: {_windowsManager.PopupController.OpenedCount}"
                + $"; _queueList.Count: {_queueList.Count}; IsEnabled: {IsEnabled}"
        );
}
