/*
 * Adapts an action to a routine that the scheduler can step.
 */
namespace Tasks;

/// <summary>A prepared task that calls an action once.</summary>
public sealed class ActionTask : Task
{
    public ActionTask(Action action, TaskThreadExecute execute = TaskThreadExecute.Main)
        : base(new TaskThreadActionWrapper(action), execute) { }

    /// <summary>
    /// The base call cannot use `this`, so the routine is set in the body.
    /// </summary>
    public ActionTask(Action<Task> action, TaskThreadExecute execute = TaskThreadExecute.Main)
        : base(null, execute) => Enumerator = new TaskThreadActionWrapper(action, this);
}
