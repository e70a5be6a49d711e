/*
 * Passes routines to one of two pools: the tick pool, stepped by the timer's TICK, or the worker
 * threads of TaskBackgroundThreadPool. The Execute overloads wrap their argument in a task for
 * Start, which lists it and calls Run; queued tasks arrive through TaskSchedulerQueue and RunTask,
 * and are not listed. A routine that changes threads comes back through RunInTickThread or
 * RunInBackgroundThread. Once disposed, the scheduler logs a warning and takes no more work.
 */
using Environments;

namespace Tasks;

/// <summary>Makes one pass over the main-thread tasks on every tick of the game clock, and moves tasks between the pools.</summary>
public sealed class TaskScheduler : ITaskScheduler, IDisposable
{
    /// <summary>
    /// Shared with the tick pool, which removes a task when it ends. A task stays listed while its
    /// routine is on a worker thread.
    /// </summary>
    private readonly SynchronizedList<Task> _syncTaskList = new(new List<Task>(32));
    private readonly TaskTickThreadPool _taskTickPool;
    private readonly TaskSchedulerQueue _taskSchedulerQueue;
    private readonly Utils.Lifetime _alive = new();
    private volatile bool _disposed;

    public TaskScheduler(ITimer timer, ThreadEnvironment environment)
    {
        environment.AssertEnviromentThread();
        _taskTickPool = new TaskTickThreadPool(_syncTaskList);
        _taskSchedulerQueue = new TaskSchedulerQueue(this);
        timer.TICK.Subscribe(_alive, _taskTickPool.Executer);
    }

    /// <summary>The unfinished tasks that were started by Execute.</summary>
    public Task[] Tasks => _syncTaskList.ToArray();

    public void QueueTask(Task task)
    {
        if (IsUsable())
            _taskSchedulerQueue.Enqueue(task);
    }

    public bool TryDequeue(Task task) => IsUsable() && _taskSchedulerQueue.TryDequeue(task);

    public ITask Execute(Action action, TaskThreadExecute execute = TaskThreadExecute.Main) =>
        Start(new ActionTask(action), execute);

    public ITask<T> Execute<T>(Func<T> function, TaskThreadExecute execute = TaskThreadExecute.Main) =>
        Start(new FuncTask<T>(function), execute);

    public ITask Execute(Action<Task> action, TaskThreadExecute execute = TaskThreadExecute.Main) =>
        Start(new ActionTask(action), execute);

    public ITask<T> Execute<T>(Func<Task<T>, T> function, TaskThreadExecute execute = TaskThreadExecute.Main) =>
        Start(new FuncTask<T>(function), execute);

    public ITask Execute(IEnumerator routine, TaskThreadExecute execute = TaskThreadExecute.Main) =>
        Start(new Task(routine), execute);

    public ITask Execute(Action action, int delayMilliseconds) =>
        Execute(new TaskThreadDelayActionWrapper(action, delayMilliseconds));

    /// <summary>
    /// The fraction of a millisecond is cut off: 1.5 seconds becomes 1500, 0.0015 seconds becomes
    /// 1.
    /// </summary>
    public ITask Execute(Action action, float delaySeconds) => Execute(action, (int)(delaySeconds * 1000));

    /// <summary>Starts a prepared task on the thread that it names.</summary>
    public ITask RunTask(ITask task)
    {
        // The pools need the class itself, so another implementation of ITask fails at this cast.
        // A task without a routine gets the empty one, which ends at its first step and lets the
        // task complete.
        var prepared = (Task)task;
        Run(prepared.Enumerator ?? TaskAbort.Instance, prepared, prepared.NextThreadExecute);
        return task;
    }

    public void Dispose()
    {
        // Set first, so that a worker handing a routine back during the shutdown is already turned
        // away by Run.
        _disposed = true;
        var threads = TaskBackgroundThreadPool.Threads;
        for (int i = threads.Count - 1; i >= 0; i--)
        {
            try
            {
                threads[i].Stop(this);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }

        // A second Dispose repeats the stop requests above, but ends here.
        if (_alive.IsTerminated)
            return;

        _alive.Terminate();
        _taskSchedulerQueue.Clear();
        // The loop above reaches only routines being stepped at that moment. Listed tasks that
        // wait for a tick or a timer are asked to abort here.
        lock (_syncTaskList.SyncRoot)
        {
            foreach (var task in _syncTaskList.ToArray())
                task.Abort();
            _syncTaskList.Clear();
        }
    }

    internal void RunInTickThread(IEnumerator routine, Task task) => Run(routine, task, TaskThreadExecute.Main);

    internal void RunInBackgroundThread(IEnumerator routine, Task task) =>
        Run(routine, task, TaskThreadExecute.Background);

    private void Run(IEnumerator routine, Task task, TaskThreadExecute execute)
    {
        if (!IsUsable())
            return;

        // Must precede the hand-over: the pools route a task back through its Scheduler, and with
        // null there the routine would be dropped silently.
        task.SetData(Task.Markers.TaskSchedulerMarker, this);
        task.SetData(Task.Markers.NextThreadExecuterMarker, execute);
        if (execute == TaskThreadExecute.Background)
            TaskBackgroundThreadPool.Add(routine, task);
        else
            _taskTickPool.Add(routine, task);
    }

    private T Start<T>(T task, TaskThreadExecute execute)
        where T : Task
    {
        // After disposal the caller still gets a task, but one that is not run.
        if (!IsUsable())
            return task;

        ArgumentNullException.ThrowIfNull(task.Enumerator, "routine");
        // Listed before it runs. In the other order a tick on another thread could end and remove
        // the task first, and the late entry would stay.
        _syncTaskList.Add(task);
        Run(task.Enumerator, task, execute);
        return task;
    }

    private bool IsUsable()
    {
        if (_disposed)
            Log.Warning(TaskChannel.Task, "Try to call disposed taskScheduler");
        return !_disposed;
    }
}
