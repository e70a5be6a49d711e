namespace Tasks;

/// <summary>A resumable routine run by the scheduler. Its events always fire on the main thread.</summary>
public interface ITask
{
    OneListener<ITask> Complete { get; }
    OneListener<ITask> Aborted { get; }
    IEnumerator? Enumerator { get; }
    int Id { get; }
    bool IsCompleted { get; }
    bool IsAborted { get; }
    TaskThreadExecute CurrentThreadExecute { get; }
    TaskThreadExecute NextThreadExecute { get; }
    TaskState State { get; }

    /// <summary>How many steps the routine has made.</summary>
    int Ticks { get; }

    /// <summary>Milliseconds since the task was created.</summary>
    int LifeTime { get; }

    /// <summary>The value that the routine yielded last.</summary>
    object? LastState { get; }
    TaskScheduler? Scheduler { get; }
    IReadOnlyList<ITask> Waiting { get; }

    /// <summary>Asks the task to end; it does so at its pool's next visit.</summary>
    void Abort();

    /// <summary>Holds the task's completion back until the given tasks have ended.</summary>
    void WaitAll(params ITask[] tasks);
}

public interface ITask<T> : ITask
{
    new OneListener<ITask<T>> Complete { get; }
    T? Result { get; }
}
