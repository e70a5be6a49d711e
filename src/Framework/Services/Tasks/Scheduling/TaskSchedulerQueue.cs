/*
 * Runs queued tasks in turn: Enqueue starts the first when nothing runs, and the end of each calls
 * ExecuteNext for the following one.
 */
namespace Tasks;

/// <summary>The scheduler's own queue, whose tasks run one at a time.</summary>
internal sealed class TaskSchedulerQueue(TaskScheduler scheduler)
{
    private readonly SynchronizedQueue<Task> _queue = new(new LinkedQueue<Task>());

    public Task? Current { get; private set; }

    public void Enqueue(Task task)
    {
        if (_queue.Contains(task))
            return;

        _queue.Enqueue(task);
        if (Current is null)
            ExecuteNext(null);
    }

    public bool TryDequeue(Task task)
    {
        // The running task has left _queue already, so it can only be aborted.
        if (task != Current)
            return _queue.Remove(task);

        task.Abort();
        return true;
    }

    public void Clear() => _queue.Clear();

    private void ExecuteNext(ITask? ended)
    {
        // Only one of the two events fired, so the other listener must be removed too.
        ended?.OffEnded(ExecuteNext);
        Current = _queue.Count > 0 ? _queue.Dequeue() : null;
        if (Current is null)
            return;

        Current.OnEnded(ExecuteNext);
        scheduler.RunTask(Current);
    }
}
