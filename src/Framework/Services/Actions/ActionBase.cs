using Utils;
using FrameworkChannel = MVC.MVCContext.Game.Channel;

namespace MVC.Managers;

/// <summary>
/// A completable step of work. Its children run one after another once it has itself succeeded, and it reports only when
/// the last has; a cancelled child cancels it. Nothing stops it from completing, and so being disposed, twice.
/// </summary>
public class ActionBase : IDisposable
{
    // Made with the first child: most actions are leaves, and a hint makes a handful of them each time it starts.
    private List<ActionBase>? _children;

    /// <summary>The one handler that every child reports to.</summary>
    private Action<bool>? _onChildComplete;
    private IContext? _context;
    private ActionManager? _actionManager;
    private bool _completed;
    private bool _waiting;

    // Made on first use: most actions hear nothing while they run.
    private SerialLifetime? _running;

    /// <summary>Fires with true on success and false on a cancel.</summary>
    public OneListener<bool> COMPLETE { get; } = new();

    /// <summary>Whether the action has been started.</summary>
    public bool IsDid { get; private set; }
    public bool IsSuccess { get; private set; } = true;
    public bool IsComplete =>
        _completed && (_children is null || _children.TrueForAll(static child => child.IsComplete));

    /// <summary>Ends when the action reports, just before it is disposed.</summary>
    protected Lifetime WhileRunning => (_running ??= new()).Current;

    protected IContext Context => _context ?? throw NotStarted();
    protected ActionManager ActionManager => _actionManager ?? throw NotStarted();

    /// <summary>Does the work. Returns true when it is done at once; otherwise calls <see cref="Complete"/> later.</summary>
    public virtual bool Do() => true;

    public virtual void Dispose() { }

    public void Init(ActionManager manager, IContext context)
    {
        _actionManager = manager;
        _context = context;
        IsDid = true;
    }

    /// <summary>Starts the action as it is: without injection, and outside the manager's list.</summary>
    public void Run(ActionManager manager, IContext context)
    {
        Init(manager, context);
        if (Do())
            Complete(true);
    }

    public void Complete(bool result)
    {
        _completed = true;
        IsSuccess = result;
        if (result && !IsComplete)
            TryStartChildren();
        else
            Report(result);
    }

    public void AddActions(params ActionBase[] children)
    {
        foreach (var child in children)
            AddAction(child);
    }

    public void AddAction(ActionBase child)
    {
        if (IsComplete)
        {
            Log.Error(
                FrameworkChannel.Log,
                "[ActionBase][AddAction] Не можна добавить під-екшн в екшн який вже виконався."
            );
            AddNewQueue(child);
            return;
        }

        (_children ??= []).Add(child);
        child.COMPLETE.Add(_onChildComplete ??= ChildCompleteHandler);
        TryStartChildren();
    }

    /// <summary>Starts an independent top-level action.</summary>
    public void AddNewQueue(ActionBase child) => ActionManager.AddAction(child);

    protected virtual void SuccessCompleteHandler() { }

    protected virtual void CancelCompleteHandler() { }

    private InvalidOperationException NotStarted() => new($"{GetType().Name} has not been started");

    private void TryStartChildren()
    {
        if (_waiting || !_completed || _children?.Find(static child => !child._completed) is not { } next)
            return;

        _waiting = true;
        if (next.IsDid)
            return;

        Context.Injector.Inject(next);
        next.Init(ActionManager, Context);
        if (next.Do() && !next._completed)
            next.Complete(next.IsSuccess);
    }

    private void ChildCompleteHandler(bool result)
    {
        _waiting = false;
        IsSuccess = result;
        if (result && !IsComplete)
        {
            TryStartChildren();
            return;
        }

        _children?.Clear();
        Report(result);
        COMPLETE.RemoveAll();
    }

    private void Report(bool result)
    {
        if (result)
            SuccessCompleteHandler();
        else
            CancelCompleteHandler();

        _actionManager?.RemoveAction(this);
        COMPLETE.Invoke(result);
        _running?.End();
        Dispose();
    }
}
