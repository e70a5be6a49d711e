namespace Environments;

/// <summary>Records the thread that created it, which in the application context is the main thread.</summary>
public sealed class ThreadEnvironment
{
    public int Id { get; set; } = Environment.CurrentManagedThreadId;
    public Thread Thread { get; set; } = Thread.CurrentThread;
    public bool IsEnviromentThread => Environment.CurrentManagedThreadId == Id;

    public void AssertEnviromentThread()
    {
        if (!IsEnviromentThread)
            throw new ThreadException();
    }
}

/// <summary>An object that is bound to one thread was created on another.</summary>
public sealed class ThreadException : Exception;
