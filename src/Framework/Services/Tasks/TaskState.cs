namespace Tasks;

/// <summary>Where a task is in its life.</summary>
public enum TaskState
{
    Running,
    AbortRequested,
    Aborted,
    Completed,

    /// <summary>The routine has ended, but a task in <see cref="ITask.Waiting"/> has not.</summary>
    CompletedAndWait,
}
