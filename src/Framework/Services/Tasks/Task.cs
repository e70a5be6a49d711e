namespace Tasks;

/// <inheritdoc cref="ITask"/>
public class Task(IEnumerator? routine = null, TaskThreadExecute execute = TaskThreadExecute.Main) : ITask
{
    private static int _taskIdCounter;

    private readonly long _startTime = TickCounter.Milliseconds;
    private List<ITask>? _whenAll;
    private volatile TaskState _state;

    public OneListener<ITask> Complete { get; } = new();
    public OneListener<ITask> Aborted { get; } = new();
    public IEnumerator? Enumerator { get; protected internal set; } = routine;
    public int Id { get; } = NewId();
    public bool IsCompleted => _state == TaskState.Completed;
    public bool IsAborted => _state == TaskState.Aborted;
    public TaskThreadExecute CurrentThreadExecute { get; internal set; }
    public TaskThreadExecute NextThreadExecute { get; internal set; } = execute;
    public TaskState State => _state;
    public int Ticks { get; private set; }
    public int LifeTime => (int)(TickCounter.Milliseconds - _startTime);
    public object? LastState { get; private set; }
    public TaskScheduler? Scheduler { get; internal set; }
    public IReadOnlyList<ITask> Waiting => _whenAll ?? [];

    public static int NewId()
    {
        int id = Interlocked.Increment(ref _taskIdCounter);
        return id != 0 ? id : NewId();
    }

    public void Abort() => Interlocked.CompareExchange(ref _state, TaskState.AbortRequested, TaskState.Running);

    public void WaitAll(params ITask[] tasks) => (_whenAll ??= []).AddRange(tasks.Where(task => !LeadsBack(task)));

    internal void Tick(object? yielded)
    {
        Ticks++;
        LastState = yielded;
    }

    /// <summary>Marks the routine as ended. False while the task still waits for others.</summary>
    internal bool TryComplete()
    {
        bool waits = _whenAll?.Exists(task => !task.IsCompleted && !task.IsAborted) == true;
        _state = waits ? TaskState.CompletedAndWait : TaskState.Completed;
        return !waits;
    }

    internal void MarkAborted() => _state = TaskState.Aborted;

    protected internal virtual void OnComplete() => FireOnce(Complete, this);

    protected internal virtual void OnAbort() => FireOnce(Aborted, this);

    protected static void FireOnce<T>(OneListener<T> listeners, T task)
    {
        try
        {
            listeners.Invoke(task);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }

        listeners.RemoveAll();
    }

    private bool LeadsBack(ITask task) => task == this || task.Waiting.Any(LeadsBack);
}

/// <summary>A task with a result.</summary>
public class Task<T> : Task, ITask<T>
{
    public new OneListener<ITask<T>> Complete { get; } = new();
    public T? Result { get; internal set; }

    protected internal override void OnComplete()
    {
        FireOnce(Complete, this);
        base.OnComplete();
    }
}
