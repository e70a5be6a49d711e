/*
 * Installs two links for TaskScheduler, one by interface and name, one by class.
 */
namespace Tasks;

/// <summary>Installs the one task scheduler.</summary>
public sealed class TaskExtension : IExtension
{
    public void Extend(IContext context) =>
        context.Install(new Link<TaskScheduler, ITaskScheduler>("taskScheduler"), new Link<TaskScheduler>());
}
