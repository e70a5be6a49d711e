namespace Engine;

/// <summary>Runs the engine's loads and transfers on worker threads, and tells a host on a fake clock when they have settled.</summary>
public static class BackgroundWork
{
    private static int _running;

    public static bool IsIdle => Volatile.Read(ref _running) == 0;

    internal static Task<T> Run<T>(Func<T> work) => Track(Task.Run(work));

    internal static TTask Track<TTask>(TTask task)
        where TTask : Task
    {
        Interlocked.Increment(ref _running);
        task.ContinueWith(static _ => Interlocked.Decrement(ref _running), TaskScheduler.Default);
        return task;
    }
}
