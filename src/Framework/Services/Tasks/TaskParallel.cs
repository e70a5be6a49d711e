namespace Tasks;

/// <summary>Runs its members all at once, and completes when each has completed or been aborted.</summary>
public sealed class TaskParallel : Task
{
    private readonly List<ITask> _tasks;

    public TaskParallel(params IEnumerable<ITask> tasks)
    {
        _tasks = [.. tasks];
        Enumerator = Run();
    }

    private IEnumerator Run()
    {
        yield return null;
        foreach (var member in _tasks)
        {
            member.OnEnded(Release);
            Scheduler?.RunTask(member);
        }

        while (_tasks.Count > 0)
            yield return null;
    }

    private void Release(ITask member)
    {
        member.OffEnded(Release);
        _tasks.Remove(member);
    }
}
