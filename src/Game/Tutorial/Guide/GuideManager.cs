using System.Runtime.CompilerServices;

namespace Game.Tutorial;

/// <summary>
/// Runs the guide, one step at a time: idle hints in the lobby, chosen by the idle watcher, and forced hints in given
/// rounds of the first campaign missions. It counts in local storage how often each step was completed, and owns the
/// tutorial's overlays while a step needs them.
/// </summary>
public sealed class GuideManager : Manager, IConfigurable
{
    /// <summary>
    /// The count of a step type that has never been completed. With it, each forced hint runs once, and each idle hint is
    /// offered until its third completion.
    /// </summary>
    public const int kDefaultStepCount = 0;

    /// <summary>A forced hint runs only while its count is at most this.</summary>
    public const int kForcedStepLimit = 0;

    [Inject]
    private ActionManager _actionManager;

    [Inject]
    private StorageDataManager _storageDataManager;

    [Inject]
    private TutorialManager _tutorialManager;

    [Inject]
    private AppStateManager _appStateManager;

    [Inject]
    private IInject _inject;

    [Inject]
    private IAudioManager _audioManager;

    private IMediatorContext? _mediatorContext;
    private readonly NotificationContext _context;
    private readonly TutorialOverlays _overlays;
    private GuideStep? _currentStep;
    private TutorialSlideArrowMediator? _preparedHand;
    private readonly Dictionary<Type, int> _savedStepsMap = [];
    private readonly GuideFactory _guideFactory = new();

    /// <summary>Ends when the running step is let go: stopped, or reported.</summary>
    private readonly SerialLifetime _whileStep = new();

    private Action<bool>? _onStepComplete;

    public GuideManager(IContext context)
    {
        _context = new NotificationContext(context);
        _context.Install(
            new ConfigurationProcessor(),
            new TutorialMediatorConfiguration(context.Get<IMediatorContext>()!)
        );
        _overlays = new TutorialOverlays(_context);
    }

    /// <summary>A click on the blocker, while the overlays are loaded.</summary>
    public OneListener ON_BLOCKER_CLICK => _overlays.ON_BLOCKER_CLICK;

    public OneListener ACCEPT_ACTION => _overlays.ACCEPT_ACTION;

    /// <summary>The step that runs, the idle watcher included; for the tests.</summary>
    internal GuideStep? CurrentStep => _currentStep;

    /// <summary>Whether a step runs; the idle watcher counts.</summary>
    public bool IsRunning => _currentStep is not null;

    /// <summary>Whether an overlay is loaded and every loaded one has its view.</summary>
    public bool IsLoaded => _overlays.IsLoaded;

    /// <summary>The element that touches may reach through the blocker.</summary>
    public Component? DetectTarget
    {
        set => _overlays.DetectTarget = value;
    }

    public void Config(IContext context)
    {
        _mediatorContext = context.Get<IMediatorContext>();
        _context.Initialize();
    }

    /// <summary>Starts the idle watcher when the guide may run. The lobby's battle tab calls it whenever it shows.</summary>
    public void TryToScheduleInaction()
    {
        if (_tutorialManager.IsRunning)
            return;

        if (_appStateManager.Current == AppState.Lobby)
            Run(typeof(GuideWaitInaction));
    }

    /// <summary>Stops the idle watcher, but not a step that it started. The battle tab calls it whenever it hides.</summary>
    public void UnscheduleInaction()
    {
        if (_currentStep?.GetType() == typeof(GuideWaitInaction))
            Stop();
    }

    /// <summary>
    /// Starts the forced step of a campaign match's position, if it has one. Every arrival of the position's snapshot in
    /// its prepare phase starts it again.
    /// </summary>
    public void TryToRunCampaignSteps(MatchSnapshot match)
    {
        // The tutorial's scripted match is the first mission's too, and the guide never runs beside the tutorial.
        if (
            _tutorialManager.IsRunning
            || match is not { Type: MatchType.Campaign, State: RoundState.Prepare, ChapterID: 1, MissionID: <= 2 }
        )
            return;

        if (_guideFactory.GetTypeStep(match) is { } type && GetSavedStepCount(type) <= kForcedStepLimit)
            Run(type);
    }

    /// <summary>The overlays that the steps show themselves with.</summary>
    internal TutorialOverlays Overlays => _overlays;

    public T? GetTutorialMediator<T>()
        where T : class, ITutorialMediator => _overlays.Get<T>();

    public void FireAcceptAction() => _overlays.FireAcceptAction();

    /// <summary>Loads the three overlays, unless they are loaded. Only the hands' container shows at once.</summary>
    public void TryToInit()
    {
        if (_mediatorContext is { } mediators)
            _overlays.Load(mediators);
    }

    /// <summary>
    /// Makes one overlay's mediator, by its place in the loading order, ahead of the next hint, unless the overlays are
    /// taken or the tutorial, which has its own, runs: the hint then binds the views to mediators that stand made.
    /// </summary>
    public void PrepareOverlay(int index)
    {
        if (!_tutorialManager.IsRunning && _mediatorContext is { } mediators)
            _overlays.Prepare(mediators, index);
    }

    /// <summary>
    /// Makes and fills the mediator of the next hint's first hand ahead, unless one stands made: the hand that a hint
    /// shows is still a new one each time, only made earlier.
    /// </summary>
    public void PrepareHand()
    {
        if (!_tutorialManager.IsRunning && _preparedHand is null)
            _preparedHand = _inject.Injected(new TutorialSlideArrowMediator());
        // And the scope in which the guide will hear the hint, which follows the idle watcher's.
        _whileStep.Ready();
    }

    /// <summary>
    /// A new hand's mediator, filled: the one made ahead, unless the screen's width, from which a hand takes its speed,
    /// has changed since.
    /// </summary>
    internal TutorialSlideArrowMediator NewHand(IInject inject)
    {
        var hand = _preparedHand;
        _preparedHand = null;
        return hand is not null && hand.HandSpeed == TutorialSlideArrowMediator.SpeedOnScreen
            ? hand
            : inject.Injected(new TutorialSlideArrowMediator());
    }

    /// <summary>
    /// Takes the overlays, shows a hand out of their pool, and gives both back at once, unless a step holds them: the first
    /// hint then binds views that stand built and hidden, as every later one does, rather than building them as it starts,
    /// and its hand plays the round that the view keeps, and searches with lists of their size.
    /// Views whose templates are still loading are bound by no one, and the hint builds them.
    /// </summary>
    public void WarmOverlays()
    {
        if (_overlays.IsTaken || _tutorialManager.IsRunning || _mediatorContext is not { } mediators)
            return;

        // The hand's sounds are loaded with its overlays, so that the first hint finds them ready.
        _audioManager.Preload(GuideWithArrowAction.ShowArrowSound);
        _audioManager.Preload(TutorialSlideArrowMediator.FingerSound);
        _overlays.Load(mediators);
        if (_overlays.Get<TutorialElementsMediator>()?.Target is { } elements)
        {
            GuideHands.Warm(elements);
            var place = elements.Node.Position;
            GuideHands.Clear(this, GuideHands.Show(this, _inject, place, place));
        }
        _overlays.Unload();

        // A hand's skip command is filled as the hand shows; what filling one of each kind takes is made now.
        foreach (var type in SkipCommandTypes)
            _inject.Warm(RuntimeHelpers.GetUninitializedObject(type));
    }

    private static readonly Type[] SkipCommandTypes =
    [
        typeof(DefaultGuideSkipCommand),
        typeof(GuideWithChangedTabSkipCommand),
        typeof(PointOnScrollItemGuideSkipCommand),
        typeof(ForcedGuideSkipCommand),
    ];

    /// <summary>How often a step type was completed; read from storage once, then kept.</summary>
    public int GetSavedStepCount(Type type)
    {
        if (!_savedStepsMap.TryGetValue(type, out int count))
            _savedStepsMap[type] = count = _storageDataManager.Get(StorageKey(type), kDefaultStepCount);

        return count;
    }

    public void SaveStep(Type type)
    {
        int count = GetSavedStepCount(type) + 1;
        _storageDataManager.Set(StorageKey(type), count);
        _savedStepsMap[type] = count;
    }

    /// <summary>Replaces the current step by a new step of a type.</summary>
    public void Run(Type type) => Run(Create(type));

    internal const string RunPrefix = "Run Guide ";

    /// <summary>A new step of a type, which has not run.</summary>
    public static GuideStep Create(Type type) => (GuideStep)Activator.CreateInstance(type)!;

    /// <summary>Replaces the current step by a step that has not run, made by <see cref="Create"/>.</summary>
    public void Run(GuideStep step)
    {
        Stop();
        _currentStep = step;
        step.COMPLETE.Subscribe(_whileStep.Current, _onStepComplete ??= CurrentStepOnComplete);
        Log.Info(Channel.Guide, step.LogLine(RunPrefix));
        _actionManager.AddAction(step);
    }

    public override void Dispose()
    {
        base.Dispose();
        Break();
        _whileStep.End();
    }

    private static string StorageKey(Type type) => type.FullName!;

    private void Stop()
    {
        _whileStep.End();
        if (_currentStep is { IsComplete: false } step)
            step.Complete(false);

        _currentStep = null;
    }

    private void Break()
    {
        Stop();
        _overlays.Unload();
    }

    private void CurrentStepOnComplete(bool success)
    {
        if (_currentStep is not { } step || step.GetType() == typeof(GuideWaitInaction))
            return;

        // A step that has reported is over, even when a child of it that was running when it was cancelled still counts
        // as incomplete: it must not be cancelled again.
        _whileStep.End();
        _currentStep = null;
        if (success)
            SaveStep(step.GetType());

        Break();
        if (step is not GuideForcedStep)
            TryToScheduleInaction();
    }
}
