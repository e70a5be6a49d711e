namespace Game.Tutorial;

/// <summary>
/// Runs the scripted tutorial of a new player: decides after each initialization whether it runs and from which step,
/// runs the steps one after another, owns the overlays that they show, and keeps the player's progress on the server.
/// </summary>
public sealed class TutorialManager : Manager, IConfigurable
{
    private readonly OneListener _onBlockerClickListener = new();
    private readonly OneListener _acceptActionListener = new();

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
    private int _stepIndex;
    private TutorialAction? _step;
    private TutorialAction? _blockerAction;
    private readonly Dictionary<Type, ITutorialMediator> _mediatorsMap = [];
    private IMediatorContext? _mediatorContext;
    private int _sleepTimeOut;
    private bool _isRestoreSession;
    private readonly HashSet<int> _savedTutorialSteps = [];

    public TutorialManager(IContext context)
    {
        _sleepTimeOut = -1;
        Factory = new TutorialDataFactory();
        TutorialConfig = new TutorialConfig();
        context.Injector.Inject(TutorialConfig);
        _context = new NotificationContext(context);
        _context.Install(
            new ConfigurationProcessor(),
            new TutorialMediatorConfiguration(context.Get<IMediatorContext>()!),
            new InitializeProcessor()
        );
    }

    /// <summary>A click on the blocker beside its target.</summary>
    public OneListener ON_BLOCKER_CLICK => _onBlockerClickListener;

    /// <summary>The player did what the current line asked for.</summary>
    public OneListener ACCEPT_ACTION => _acceptActionListener;

    public TutorialDataFactory Factory { get; }

    public TutorialConfig TutorialConfig { get; }

    /// <summary>The highest step value reported to analytics in this run; it starts as the server's value.</summary>
    public int TutorialAnalyticsStep { get; set; }

    /// <summary>The highest step value sent to the server in this run; it starts as the server's value.</summary>
    public int TutorialSavedStep { get; set; }

    public Type?[] Steps => TutorialConfig.Steps;

    public int StepIndex => _stepIndex;

    public bool IsRunning => _step is not null;

    public bool IsRestoreSession
    {
        get => _isRestoreSession;
        set => _isRestoreSession = value;
    }

    /// <summary>Whether every overlay has its view.</summary>
    public bool IsLoaded => throw new NotImplementedException();

    public float BlockerAlpha
    {
        get => throw new NotImplementedException();
        set => throw new NotImplementedException();
    }

    /// <summary>The element that touches may reach through the blocker; none lets the blocker take them all.</summary>
    public Component? DetectTarget
    {
        set => throw new NotImplementedException();
    }

    public void Config(IContext context)
    {
        _mediatorContext = context.Get<IMediatorContext>();
        _context.Initialize();
        _inject.Inject(Factory);
    }

    /// <summary>Decides, after an initialization, whether the tutorial runs, and starts it from its restore point.</summary>
    public void Process() { }

    public void GoToStep(int step, bool isNeedToSendRequest, bool onlyRequest) => throw new NotImplementedException();

    public void SaveTutorialStep(int step, bool needSave, bool needSendToDevToDev) =>
        throw new NotImplementedException();

    public void TrackTutorialStep(int step, bool sendToDevToDev) => throw new NotImplementedException();

    public void Stop() => Break();

    /// <summary>Breaks the tutorial off, on a lost connection or a restart.</summary>
    public void Break() => throw new NotImplementedException();

    public void TryToDestroyBlockerState() => throw new NotImplementedException();

    public T? GetTutorialMediator<T>()
        where T : class, ITutorialMediator => throw new NotImplementedException();

    public void ShowBlocker() => throw new NotImplementedException();

    public void HideBlocker() => throw new NotImplementedException();

    public void LoadMediators() => throw new NotImplementedException();

    public void UnloadMediators() => throw new NotImplementedException();

    public void LoadMediators(bool isNeedToLoad) => throw new NotImplementedException();

    public void FireAcceptAction() => _acceptActionListener.Invoke();

    public override void Dispose() { }
}
