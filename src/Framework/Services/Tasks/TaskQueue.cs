namespace Tasks;

/// <summary>Runs its members one after another. An aborted member does not stop the rest.</summary>
public sealed class TaskQueue : Task
{
    private readonly LinkedQueue<ITask> _queue = new();
    private ITask? _currentTask;

    public TaskQueue(params IEnumerable<ITask> tasks)
    {
        foreach (var task in tasks)
            _queue.Enqueue(task);
        Enumerator = Run();
    }

    /// <summary>The members that have not ended, the running one included.</summary>
    public int Count => _queue.Count;
    public bool IsEmpty => _queue.Count == 0;

    private IEnumerator Run()
    {
        for (NextTask(); !IsEmpty; NextTask())
            yield return null;
    }

    private void NextTask()
    {
        if (_currentTask is not null || IsEmpty)
            return;

        _currentTask = _queue.Peek();
        _currentTask.OnEnded(Release);
        Scheduler?.RunTask(_currentTask);
    }

    private void Release(ITask member)
    {
        member.OffEnded(Release);
        _queue.Remove(member);
        _currentTask = null;
        NextTask();
    }
}
