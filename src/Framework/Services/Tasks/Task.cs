/*
 * Carries a routine and its progress between the main thread and the workers. The scheduler and
 * its pools record changes through SetData and Tick while other threads may read the properties,
 * hence the volatile fields and interlocked updates. Abort only marks the state; the pool that
 * visits the task next turns the mark into Aborted. On the main thread the tick pool finally calls
 * OnComplete or OnAbort, which fires the listeners and removes them.
 */
namespace Tasks;

/// <inheritdoc cref="ITask"/>
public class Task : ITask
{
    private static int _taskIdCounter;

    private readonly OneListener<ITask> _completeListener = new();
    private readonly OneListener<ITask> _abortedListener = new();
    private List<ITask>? _whenAll;
    private readonly long _startTime = TickCounter.Milliseconds;
    private volatile TaskScheduler? _scheduler;
    private volatile object? _lastState;
    private volatile TaskState _state;
    private volatile TaskThreadExecute _nextThreadExecute;
    private volatile TaskThreadExecute _currentThreadExecute;
    private volatile IEnumerator? _enumerator;
    private int _ticks;

    public Task(IEnumerator? routine = null, TaskThreadExecute execute = TaskThreadExecute.Main) =>
        (_enumerator, _nextThreadExecute) = (routine, execute);

    public OneListener<ITask> Complete => _completeListener;
    public OneListener<ITask> Aborted => _abortedListener;

    /// <summary>
    /// Subclasses set this after construction when their routine needs the task itself.
    /// </summary>
    public IEnumerator? Enumerator
    {
        get => _enumerator;
        protected internal set => _enumerator = value;
    }

    public int Id { get; } = NewId();
    public bool IsCompleted => _state == TaskState.Completed;
    public bool IsAborted => _state == TaskState.Aborted;
    public TaskThreadExecute CurrentThreadExecute => _currentThreadExecute;
    public TaskThreadExecute NextThreadExecute => _nextThreadExecute;
    public TaskState State => _state;
    public int Ticks => Volatile.Read(ref _ticks);
    /// <summary>
    /// The int has room for about 24 days of milliseconds.
    /// </summary>
    public int LifeTime => (int)(TickCounter.Milliseconds - _startTime);
    public object? LastState => _lastState;
    public TaskScheduler? Scheduler => _scheduler;
    public IReadOnlyList<ITask> Waiting => _whenAll ??= [];

    public static int NewId()
    {
        // The counter wraps from the highest int to the lowest and climbs again, so it can reach
        // 0, which is skipped: after -1 comes 1.
        int id = Interlocked.Increment(ref _taskIdCounter);
        return id != 0 ? id : NewId();
    }

    /// <summary>
    /// Swaps only from Running, in one atomic step, so a task that has completed, was aborted or is
    /// held by WaitAll keeps its state.
    /// </summary>
    public void Abort() => Interlocked.CompareExchange(ref _state, TaskState.AbortRequested, TaskState.Running);

    /// <summary>
    /// Leaves out this task and those that already wait for it, directly or through others, since
    /// tasks waiting for one another would never complete. If B waits for A, A.WaitAll(B) adds
    /// nothing.
    /// </summary>
    public void WaitAll(params ITask[] tasks) => (_whenAll ??= []).AddRange(tasks.Where(task => !LeadsBack(task)));

    /// <summary>
    /// How the scheduler and its pools change the task: the key is one of the <see cref="Markers"/>, compared by
    /// identity; any other key is ignored.
    /// </summary>
    public virtual void SetData(object key, object? value)
    {
        // Completed is stored as CompletedAndWait while a WaitAll task is unfinished; the tick
        // pool reads the state back and asks again on each pass. A null value suits the scheduler,
        // routine and last-state keys, but throws for the enum ones.
        if (ReferenceEquals(key, Markers.TaskSchedulerMarker))
            _scheduler = (TaskScheduler?)value;
        else if (ReferenceEquals(key, Markers.EnumeratorMarker))
            _enumerator = (IEnumerator?)value;
        else if (ReferenceEquals(key, Markers.TaskStateMarker))
            _state =
                (TaskState)value! == TaskState.Completed && IsWaiting() ? TaskState.CompletedAndWait : (TaskState)value;
        else if (ReferenceEquals(key, Markers.NextThreadExecuterMarker))
            _nextThreadExecute = (TaskThreadExecute)value!;
        else if (ReferenceEquals(key, Markers.CurrentThreadExecuterMarker))
            _currentThreadExecute = (TaskThreadExecute)value!;
        else if (ReferenceEquals(key, Markers.LastStateMarker))
            _lastState = value;
    }

    internal void Tick() => Interlocked.Increment(ref _ticks);

    protected internal virtual void OnComplete() => FireOnce(Complete, this);

    protected internal virtual void OnAbort() => FireOnce(Aborted, this);

    protected static void FireOnce<T>(OneListener<T> listeners, T task)
    {
        // A listener's exception is logged here, so it cannot break off the pool's pass over the
        // other tasks.
        try
        {
            listeners.Invoke(task);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }

        // Reached after a failure as well, so these listeners cannot be called a second time.
        listeners.RemoveAll();
    }

    /// <summary>Whether a task that this one waits for is still unfinished.</summary>
    private bool IsWaiting() => _whenAll?.Exists(task => !task.IsCompleted && !task.IsAborted) == true;

    /// <summary>
    /// Follows the waiting lists to any depth; the recursion ends because WaitAll keeps cycles out.
    /// </summary>
    private bool LeadsBack(ITask task) => task == this || task.Waiting.Any(LeadsBack);

    /// <summary>The keys of <see cref="SetData"/>, one object each for the process.</summary>
    public static class Markers
    {
        public static readonly object TaskSchedulerMarker = new();
        public static readonly object EnumeratorMarker = new();
        public static readonly object TaskStateMarker = new();
        public static readonly object NextThreadExecuterMarker = new();
        public static readonly object CurrentThreadExecuterMarker = new();
        public static readonly object LastStateMarker = new();
    }
}

/// <summary>A task with a result.</summary>
public class Task<T> : Task, ITask<T>
{
    /// <summary>
    /// Hides the base event without replacing it: the two keep separate listeners, and code that
    /// holds a plain ITask uses the base one.
    /// </summary>
    public new OneListener<ITask<T>> Complete { get; } = new();
    public T? Result { get; internal set; }

    protected internal override void OnComplete()
    {
        // Typed listeners are called first. The base call must stay, since TaskSchedulerQueue
        // listens there and would otherwise not start its next task.
        FireOnce(Complete, this);
        base.OnComplete();
    }
}
