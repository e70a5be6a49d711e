namespace Game.Tutorial;

/// <summary>
/// Runs the guide, one step at a time: idle hints in the lobby, chosen by the idle watcher, and forced hints in given
/// rounds of the first campaign missions. It counts in local storage how often each step was completed, and owns the
/// tutorial's overlays while a step needs them.
/// </summary>
public sealed class GuideManager : Manager, IConfigurable
{
    private readonly OneListener _onBlockerClickListener = new();
    private readonly OneListener _acceptActionListener = new();

    [Inject]
    private UILinkStorageManager _uiLinkStorageManager;

    [Inject]
    private ActionManager _actionManager;

    [Inject]
    private IInject _inject;

    [Inject]
    private StorageDataManager _storageDataManager;

    [Inject]
    private IAudioManager _audioManager;

    [Inject]
    private TutorialManager _tutorialManager;

    [Inject]
    private AppStateManager _appStateManager;

    private readonly Dictionary<Type, ITutorialMediator> _mediatorsMap = [];
    private IMediatorContext? _mediatorContext;
    private readonly NotificationContext _context;
    private GuideStep? _currentStep;
    private readonly Dictionary<Type, int> _savedStepsMap = [];
    private readonly GuideFactory _guideFactory = new();

    public GuideManager(IContext context)
    {
        _context = new NotificationContext(context);
        _context.Install(
            new ConfigurationProcessor(),
            new TutorialMediatorConfiguration(context.Get<IMediatorContext>()!)
        );
    }

    /// <summary>A click on the blocker, while the overlays are loaded.</summary>
    public OneListener ON_BLOCKER_CLICK => _onBlockerClickListener;

    public OneListener ACCEPT_ACTION => _acceptActionListener;

    /// <summary>Whether a step runs; the idle watcher counts.</summary>
    public bool IsRunning => _currentStep is not null;

    /// <summary>Whether an overlay is loaded and every loaded one has its view.</summary>
    public bool IsLoaded => throw new NotImplementedException();

    /// <summary>The element that touches may reach through the blocker.</summary>
    public Component? DetectTarget
    {
        set => throw new NotImplementedException();
    }

    public void Config(IContext context)
    {
        _mediatorContext = context.Get<IMediatorContext>();
        _context.Initialize();
    }

    /// <summary>Starts the idle watcher when the guide may run. The lobby's battle tab calls it whenever it shows.</summary>
    public void TryToScheduleInaction() { }

    /// <summary>Stops the idle watcher, but not a step that it started. The battle tab calls it whenever it hides.</summary>
    public void UnscheduleInaction() { }

    /// <summary>Starts the forced step of a campaign match's position, if it has one.</summary>
    public void TryToRunCampaignSteps(MatchSnapshot match) { }

    public T? GetTutorialMediator<T>()
        where T : class, ITutorialMediator => throw new NotImplementedException();

    public void FireAcceptAction() => _acceptActionListener.Invoke();

    /// <summary>Loads the three overlays, unless they are loaded.</summary>
    public void TryToInit() => throw new NotImplementedException();

    /// <summary>How often a step type was completed.</summary>
    public int GetSavedStepCount(Type type) => throw new NotImplementedException();

    public void SaveStep(Type type) => throw new NotImplementedException();

    /// <summary>Replaces the current step by a new step of a type.</summary>
    public void Run(Type type) => throw new NotImplementedException();

    public override void Dispose() { }
}
