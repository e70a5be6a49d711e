using System.Globalization;
using FrameworkChannel = MVC.MVCContext.Game.Channel;

namespace MVC.Engine;

/// <summary>
/// Where the client begins: builds the application context, initializes it at once or spread over frames, and adds the
/// component that drives its clock.
/// </summary>
public class EngineStartBehaviour : Component
{
    public enum DelayType
    {
        None,

        /// <summary>Waits some frames, then initializes within a time budget per frame.</summary>
        Frame,

        /// <summary>Waits some seconds, then initializes at once.</summary>
        Time,
    }

    /// <summary>The moment from which the start-up log lines count.</summary>
    public static DateTime StartTime { get; set; }

    /// <summary>Null until a start path has run.</summary>
    public GameContext? Context { get; private set; }

    private DelayType _initializeDelayType;
    private float _initializeDelayTime;
    private int _initializeDelayFrame = 1;
    private int _initializationTimePerFrame = 10;

    public DelayType InitializeDelayType
    {
        get => _initializeDelayType;
        init => _initializeDelayType = value;
    }

    /// <summary>In seconds of the engine's scaled time.</summary>
    public float InitializeDelayTime
    {
        get => _initializeDelayTime;
        init => _initializeDelayTime = value;
    }

    public int InitializeDelayFrame
    {
        get => _initializeDelayFrame;
        init => _initializeDelayFrame = value;
    }

    /// <summary>In milliseconds.</summary>
    public int InitializationTimePerFrame
    {
        get => _initializationTimePerFrame;
        init => _initializationTimePerFrame = value;
    }

    public static void LogElapsed(Enum channel, string what) =>
        Log.Info(
            channel,
            string.Create(CultureInfo.InvariantCulture, $"{what} {(Time.LocalNow - StartTime).TotalSeconds:N2}")
        );

    protected override void OnCreate()
    {
        StartTime = Time.LocalNow;
        LogElapsed(FrameworkChannel.Start, "awake");
    }

    // Routines can start only once the component is enabled.
    protected override void OnEnable()
    {
        if (Context is not null)
            return;

        if (InitializeDelayType == DelayType.Frame)
            StartRoutine(InitializeOverFrames());
        else if (InitializeDelayType == DelayType.Time && InitializeDelayTime > 0)
            StartRoutine(InitializeAfterDelay());
        else
            InitializeNow();
    }

    protected virtual GameContext ContextFactory() => new();

    protected virtual IEnumerable InitializeContext(GameContext context) => context.InitializeAsync();

    protected virtual void PreinitializeContext(GameContext context) { }

    protected virtual void PostInitializeContext(GameContext context) { }

    /// <summary>Called before each wait of a spread initialization, and at its end, with the steps done so far.</summary>
    protected virtual void OnEnumInitializeNowProgress(int count) { }

    /// <summary>
    /// Shows what the context holds in the scene: a child named after the context, with one component for each installed
    /// object. No start path calls it.
    /// </summary>
    protected virtual void AddBehaviours()
    {
        if (Context is null)
            return;

        var holder = Node.Create(Context.GetType().Name, Node);
        foreach (var link in Context.Links.DistinctBy(link => link.Instance, ReferenceEqualityComparer.Instance))
            holder.Add(new EngineBehaviour { Target = link.Instance });
    }

    private GameContext BuildContext()
    {
        var context = Context = ContextFactory();
        context.Install(
            new Link(Node.Add<EngineApplicationBehaviour>(), typeof(IApplication), "application"),
            new Link(Node.GetInChildren<UILayers>() ?? Node.Add<UILayers>(), typeof(IUILayers), "uiLayers")
        );
        PreinitializeContext(context);
        return context;
    }

    private void InitializeNow()
    {
        var context = BuildContext();
        context.Initialize();
        PostInitializeContext(context);
        Node.Add<EngineTickBehaviour>().Tick = context.Get<ITick>();
        LogElapsed(FrameworkChannel.Start, "stop initialization");
    }

    private IEnumerator InitializeAfterDelay()
    {
        yield return Wait.Seconds(InitializeDelayTime);
        InitializeNow();
    }

    private IEnumerator InitializeOverFrames()
    {
        for (int frame = 0; frame < InitializeDelayFrame; frame++)
            yield return Wait.EndOfFrame;

        long sliceStart = TickCounter.Milliseconds;
        int count = 0;
        foreach (object? _ in TickingSteps())
        {
            count++;
            if (TickCounter.Milliseconds - sliceStart < InitializationTimePerFrame)
                continue;

            OnEnumInitializeNowProgress(count);
            sliceStart = TickCounter.Milliseconds;
            yield return Wait.EndOfFrame;
        }

        OnEnumInitializeNowProgress(count);
    }

    /// <summary>Ticks after every step, so that tasks advance while the context initializes.</summary>
    private IEnumerable TickingSteps()
    {
        var ticker = Node.Add<EngineTickBehaviour>();
        var context = BuildContext();
        foreach (object? step in InitializeContext(context))
        {
            if (ticker.Tick is null)
                LogElapsed(FrameworkChannel.Start, "init tick");
            ticker.Tick ??= context.Get<ITick>();
            ticker.ForceUpdate();
            yield return step;
        }

        LogElapsed(FrameworkChannel.Start, "stop initialization");
        PostInitializeContext(context);
        ticker.Tick = context.Get<ITick>();
    }
}

/// <summary>Stands in the scene for an object of the application context.</summary>
public sealed class EngineBehaviour : Component
{
    public object? Target { get; set; }
}
