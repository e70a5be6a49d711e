namespace Tasks;

/// <summary>Runs routines, one step a frame on the main thread or without pause on a worker thread.</summary>
public interface ITaskScheduler
{
    /// <summary>Runs a prepared task after all tasks queued before it have ended.</summary>
    void QueueTask(Task task);

    /// <summary>Takes a task off the queue, or aborts it when it is the one that runs.</summary>
    bool TryDequeue(Task task);

    ITask Execute(Action action, TaskThreadExecute execute = TaskThreadExecute.Main);
    ITask<T> Execute<T>(Func<T> function, TaskThreadExecute execute = TaskThreadExecute.Main);
    ITask Execute(Action<Task> action, TaskThreadExecute execute = TaskThreadExecute.Main);
    ITask<T> Execute<T>(Func<Task<T>, T> function, TaskThreadExecute execute = TaskThreadExecute.Main);
    ITask Execute(IEnumerator routine, TaskThreadExecute execute = TaskThreadExecute.Main);
    ITask Execute(Action action, int delayMilliseconds);
    ITask Execute(Action action, float delaySeconds);
}
