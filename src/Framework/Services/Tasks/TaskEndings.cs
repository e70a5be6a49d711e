namespace Tasks;

/// <summary>Listening to both ways in which a task can end.</summary>
internal static class TaskEndings
{
    public static void OnEnded(this ITask task, Action<ITask> listener)
    {
        task.Complete.Add(listener);
        task.Aborted.Add(listener);
    }

    public static void OffEnded(this ITask task, Action<ITask> listener)
    {
        task.Complete.Remove(listener);
        task.Aborted.Remove(listener);
    }
}
