namespace Game.Tutorial;

/// <summary>
/// Runs the scripted tutorial of a new player: decides after each initialization whether it runs and from which step,
/// runs the steps one after another, owns the overlays that they show, and keeps the player's progress on the server.
/// </summary>
public sealed class TutorialManager : Manager, IConfigurable
{
    /// <summary>A step value is the step's number times this.</summary>
    public const int kStepFactor = 100;

    /// <summary>The value of a skipped tutorial.</summary>
    public const int kSkippedStep = 2800;

    /// <summary>What analytics hear when a new player starts the tutorial, and right after it is finished.</summary>
    public const int kAnalyticsStart = -1;
    public const int kAnalyticsFinish = -2;

    [Inject]
    private ActionManager _actionManager;

    [Inject]
    private IInject _inject;

    [Inject]
    private IWindowsManager _windowsManager;

    [Inject]
    private ServerRequestManager _serverRequest;

    [Inject]
    private InputManager _inputManager;

    [Inject]
    private PlayerInfo _player;

    [Inject]
    private AppStateManager _appStateManager;

    [Inject]
    private BackOfficeAnalyticsManager _backOfficeAnalyticsManager;

    [Inject]
    private WindowsSchedulerManager _windowsSchedulerManager;

    private readonly NotificationContext _context;
    private readonly TutorialOverlays _overlays;
    private int _stepIndex;
    private TutorialAction? _step;
    private TutorialAction? _blockerAction;
    private IMediatorContext? _mediatorContext;
    private bool _isRestoreSession;
    private readonly HashSet<int> _savedTutorialSteps = [];

    /// <summary>Ends when the running step is let go.</summary>
    private readonly SerialLifetime _whileStep = new();

    public TutorialManager(IContext context)
    {
        Factory = new TutorialDataFactory();
        TutorialConfig = new TutorialConfig();
        context.Injector.Inject(TutorialConfig);
        _context = new NotificationContext(context);
        _context.Install(
            new ConfigurationProcessor(),
            new TutorialMediatorConfiguration(context.Get<IMediatorContext>()!),
            new InitializeProcessor()
        );
        _overlays = new TutorialOverlays(_context);
    }

    /// <summary>A click on the blocker beside its target.</summary>
    public OneListener ON_BLOCKER_CLICK => _overlays.ON_BLOCKER_CLICK;

    /// <summary>The player did what the current line asked for.</summary>
    public OneListener ACCEPT_ACTION => _overlays.ACCEPT_ACTION;

    public TutorialDataFactory Factory { get; }

    public TutorialConfig TutorialConfig { get; }

    /// <summary>The highest step value reported to analytics in this run; it starts as the server's value.</summary>
    public int TutorialAnalyticsStep { get; set; }

    /// <summary>The highest step value sent to the server in this run; it starts as the server's value.</summary>
    public int TutorialSavedStep { get; set; }

    public Type?[] Steps => TutorialConfig.Steps;

    /// <summary>The slot of the running step; the number of slots once the tutorial is over or was never needed.</summary>
    public int StepIndex => _stepIndex;

    public bool IsRunning => _step is not null;

    public bool IsRestoreSession
    {
        get => _isRestoreSession;
        set => _isRestoreSession = value;
    }

    /// <summary>Whether the overlays are loaded and every one of them has its view.</summary>
    public bool IsLoaded => _overlays.IsLoaded;

    public float BlockerAlpha
    {
        get => GetTutorialMediator<TutorialBlockMediator>()?.Alpha ?? 0;
        set => GetTutorialMediator<TutorialBlockMediator>()?.Alpha = value;
    }

    /// <summary>The element that touches may reach through the blocker; none lets the blocker take them all.</summary>
    public Component? DetectTarget
    {
        set => _overlays.DetectTarget = value;
    }

    /// <summary>Where the skip button stands whatever comes beneath it, from the moment the blocker loads; none lets it move.</summary>
    public int? HeldSkipPlace
    {
        set => _overlays.HeldSkipPlace = value;
    }

    private int SlotCount => Steps.Length;

    /// <summary>The value of a finished tutorial: the number of slots × 100.</summary>
    public int FinishedStep => SlotCount * kStepFactor;

    public void Config(IContext context)
    {
        _mediatorContext = context.Get<IMediatorContext>();
        _context.Initialize();
        _inject.Inject(Factory);
    }

    /// <summary>
    /// Decides, after an initialization, whether the tutorial runs, and starts it from the restore point of the
    /// player's saved value: a new player from step 1, a player who stopped in the lobby part from the last restore
    /// point that was reached.
    /// </summary>
    public void Process()
    {
        if (_player.GameStatus != GameStatus.Lobby || _player.MatchId > 0)
            return;

        _savedTutorialSteps.Clear();
        int saved = _player.TutorialStep;
        TutorialAnalyticsStep = saved;
        TutorialSavedStep = saved;
        int reached = saved / kStepFactor;
        _player.TutorialStep = reached;
        if (reached >= SlotCount)
        {
            _stepIndex = SlotCount;
            return;
        }

        if (reached == 0)
            SaveTutorialStep(0, false, true);

        // The report of a new player leaves sending off; this request is for the lobby, and goes out.
        _serverRequest.IsNeedToSendData = true;
        _serverRequest.PlayerGetInfo(_player.UserId);
        TryToInit();
        TryToDestroyState();
        TryToDestroyBlockerState();
        _stepIndex = 0;
        _isRestoreSession = false;
        if (RestorePointOf(reached) is { } restorePoint)
        {
            _isRestoreSession = true;
            _stepIndex = restorePoint - 1;
        }

        var blocker = new TutorialBlockerAction();
        _blockerAction = blocker;
        _actionManager.AddAction(blocker);
        Run();
        _serverRequest.IsNeedToSendData = false;
        _windowsSchedulerManager.IsEnabled = false;
    }

    /// <summary>Records a step value: moves the step index to it unless <paramref name="onlyRequest"/>, and saves it.</summary>
    public void GoToStep(int step, bool isNeedToSendRequest, bool onlyRequest)
    {
        if (!onlyRequest)
            _stepIndex = step / kStepFactor - 1;

        if (isNeedToSendRequest && !Defines.DEBUG_MODE)
            SaveTutorialStep(step, onlyRequest, true);
    }

    /// <summary>
    /// Handles a step value once per run: a new player's first value is reported to analytics as the start, and a
    /// value is sent to the server only when it is higher than any sent before, so that the server's value only grows.
    /// </summary>
    public void SaveTutorialStep(int step, bool needSave, bool needSendToDevToDev)
    {
        if (!_savedTutorialSteps.Add(step))
            return;

        if (step == 0 && TutorialAnalyticsStep == 0)
        {
            _backOfficeAnalyticsManager.SendTutorialStep(kAnalyticsStart);
            TrackTutorialStep(0, needSendToDevToDev);
        }

        if (needSave && TutorialSavedStep < step)
        {
            TrackTutorialStep(step, needSendToDevToDev);
            TutorialSavedStep = step;
        }
    }

    /// <summary>Sends a step value, the one request that goes out while the tutorial runs.</summary>
    public void TrackTutorialStep(int step, bool sendToDevToDev)
    {
        _serverRequest.IsNeedToSendData = true;
        _serverRequest.TrackTutorialStep(step, sendToDevToDev);
        _serverRequest.IsNeedToSendData = false;
    }

    public void Stop() => Break();

    /// <summary>
    /// Breaks the tutorial off, on a lost connection or a restart: the step and the match set-up go, the overlays are
    /// unloaded and sending is on again. The next <see cref="Process"/> resumes from the saved value.
    /// </summary>
    public void Break()
    {
        TryToDestroyState();
        TryToDestroyBlockerState();
        if (!_overlays.IsTaken)
            return;

        HideBlocker();
        GetTutorialMediator<TutorialCharacterInfoMediator>()?.Hide();
        UnloadMediators();
        Tweens.KillAll();
        _windowsManager.CloseAll();
        _serverRequest.IsNeedToSendData = true;
    }

    /// <summary>Ends the match set-up, which gives back the match logics and states.</summary>
    public void TryToDestroyBlockerState()
    {
        var blocker = _blockerAction;
        _blockerAction = null;
        if (blocker is { IsComplete: false })
            blocker.Complete(false);
    }

    /// <summary>The overlays that the steps show themselves with.</summary>
    internal TutorialOverlays Overlays => _overlays;

    public T? GetTutorialMediator<T>()
        where T : class, ITutorialMediator => _overlays.Get<T>();

    /// <summary>Shows the blocker once the overlays are loaded; it appears as soon as its view is there.</summary>
    public void ShowBlocker() => GetTutorialMediator<TutorialBlockMediator>()?.Show();

    public void HideBlocker() => GetTutorialMediator<TutorialBlockMediator>()?.Hide();

    /// <summary>Takes the three overlays, shows the hands' container and hears the blocker's clicks.</summary>
    public void LoadMediators()
    {
        if (_mediatorContext is { } mediators)
            _overlays.Load(mediators, OnSkipClick);
    }

    /// <summary>Hides the overlays and lets their views go, so that the next load makes them afresh.</summary>
    public void UnloadMediators() => _overlays.Unload();

    public void LoadMediators(bool isNeedToLoad)
    {
        if (isNeedToLoad)
            LoadMediators();
        else
            UnloadMediators();
    }

    public void FireAcceptAction() => _overlays.FireAcceptAction();

    public override void Dispose()
    {
        base.Dispose();
        TryToDestroyState();
        TryToDestroyBlockerState();
        _overlays.Dispose();
    }

    /// <summary>The last restore point that a reached step has passed, or none before the first.</summary>
    private int? RestorePointOf(int reached)
    {
        if (reached <= 0 || reached >= SlotCount)
            return null;

        int? restorePoint = null;
        foreach (int candidate in TutorialConfig.SavedSteps)
        {
            if (candidate > reached)
                break;
            restorePoint = candidate;
        }

        return restorePoint;
    }

    /// <summary>
    /// Loads the overlays. A tutorial that still has them, after a restart during a step without a connection watch
    /// or after a failed step, is broken off first and then loaded afresh, since its steps wait for them.
    /// </summary>
    private void TryToInit()
    {
        if (_overlays.IsTaken)
            Break();

        LoadMediators();
        Factory.Init();
    }

    /// <summary>Starts the step of the current slot, the next filled one; past the last, the tutorial is complete.</summary>
    private void Run()
    {
        while (_stepIndex < SlotCount && Steps[_stepIndex] is null)
            _stepIndex++;

        if (_stepIndex >= SlotCount)
        {
            CompleteTutorial();
            return;
        }

        var step = (TutorialAction)Activator.CreateInstance(Steps[_stepIndex]!)!;
        _step = step;
        step.COMPLETE.Subscribe(_whileStep.Current, OnStepCompleted);
        Log.Info(Game.Channel.Tutorial, $"Start {step.GetType().Name}");
        ShowBlocker();
        _inputManager.IsActive = false;
        _actionManager.AddAction(step);
    }

    /// <summary>A failed step leaves the tutorial standing at it until the next <see cref="Process"/>.</summary>
    private void OnStepCompleted(bool isSuccess)
    {
        TryToDestroyState();
        if (!isSuccess)
            return;

        _stepIndex++;
        Run();
    }

    private void TryToDestroyState()
    {
        if (_step is { } step)
        {
            _step = null;
            _whileStep.End();
            if (!step.IsComplete)
                step.Complete(false);
        }

        HideBlocker();
    }

    private void OnSkipClick()
    {
        _stepIndex = SlotCount;
        if (!Defines.DEBUG_MODE)
            SaveTutorialStep(kSkippedStep, true, false);

        CompleteTutorial();
        _appStateManager.SwitchToState(AppState.Lobby);
        _serverRequest.PlayerLoad();
    }

    /// <summary>Gives everything back: the match set-up, the overlays, board input, sending and the window scheduler.</summary>
    private void CompleteTutorial()
    {
        TryToDestroyState();
        TryToDestroyBlockerState();
        UnloadMediators();
        _inputManager.IsActive = true;
        _serverRequest.IsNeedToSendData = true;
        _windowsSchedulerManager.IsEnabled = true;
    }
}
