namespace Game.Tutorial;

/// <summary>
/// The base of every guide step and guide action; its children run one after another. Its disposal disposes the child
/// that was running, which a child of a cancelled step never hears of otherwise.
/// </summary>
public class GuideAction : ActionBase
{
    [Inject]
    protected GuideManager _guideManager;

    [Inject]
    protected UILinkStorageManager _uiLinkStorageManager;

    [Inject]
    protected IInject _inject;

    /// <summary>When set, a cancel writes no log line: the idle watcher sets it when it hands over to a hint.</summary>
    protected bool _isSuccess;

    // Made with the first child, as the base's list is.
    private Queue<ActionBase>? _actions;

    // Made on first use, as the base's.
    private SerialLifetime? _running;

    /// <summary>Ends when the action is disposed: after it reports, or when the step that holds it is cancelled.</summary>
    protected new Lifetime WhileRunning => (_running ??= new()).Current;

    /// <summary>Makes <see cref="WhileRunning"/> ahead, with room for <paramref name="endings"/> subscriptions.</summary>
    protected void ReadyWhileRunning(int endings) => (_running ??= new()).Ready(endings);

    /// <summary>Whether the injector has filled the action, which it does just before the action starts.</summary>
    internal bool IsInjected => _inject is not null;

    // The log's lines of each kind of action, made once: a hint's actions are made anew each time, and report as before.
    // Room for every line of the hints, so that a hint's first lines do not grow it.
    private static readonly Dictionary<(string Prefix, Type Type, int Key), string> s_lines = new(256);

    public override string ToString() => GetType().Name;

    /// <summary>What tells this action's text form from another's of its class: a key, or -1 for none.</summary>
    protected virtual int FormKey => -1;

    /// <summary>The prefix followed by the text form, made once for each class and key.</summary>
    internal string LogLine(string prefix)
    {
        var form = (prefix, GetType(), FormKey);
        if (!s_lines.TryGetValue(form, out string? line))
            s_lines[form] = line = prefix + ToString();
        return line;
    }

    /// <summary>
    /// Makes ahead of the action's start what it makes as it starts and that depends on nothing that the screen shows; it
    /// may be called any number of times before the start, and needs no filling.
    /// </summary>
    internal virtual void Prepare() { }

    /// <summary>Adds a child that runs after this action and the children before it.</summary>
    public new void AddAction(ActionBase child)
    {
        base.AddAction(child);
        (_actions ??= new()).Enqueue(child);
    }

    public override void Dispose()
    {
        base.Dispose();
        while (_actions?.TryDequeue(out var child) == true)
        {
            if (!child.IsComplete && child is not GuideAction { IsInjected: false })
                child.Dispose();
        }

        _running?.End();
    }

    protected override void SuccessCompleteHandler() => Log.Info(Channel.Guide, LogLine(SuccessPrefix));

    protected override void CancelCompleteHandler()
    {
        if (!_isSuccess)
            Log.Info(Channel.Guide, LogLine(FaultPrefix));
    }

    internal const string SuccessPrefix = "Success ";
    internal const string FaultPrefix = "Fault ";
}
