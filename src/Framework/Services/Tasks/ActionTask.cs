namespace Tasks;

/// <summary>A prepared task that calls an action once.</summary>
public sealed class ActionTask : Task
{
    public ActionTask(Action action, TaskThreadExecute execute = TaskThreadExecute.Main)
        : base(Once(action), execute) { }

    public ActionTask(Action<Task> action, TaskThreadExecute execute = TaskThreadExecute.Main)
        : base(null, execute) => Enumerator = Once(() => action(this));

    /// <summary>A routine of a single step. An action that throws is not called again.</summary>
    internal static IEnumerator Once(Action action)
    {
        action();
        yield break;
    }

    internal static IEnumerator After(TaskWait wait, Action action)
    {
        yield return wait;
        action();
    }
}
