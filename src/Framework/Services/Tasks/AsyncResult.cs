namespace Tasks;

/// <summary>The outcome of work that may still be going on.</summary>
public interface IAsyncResult<T>
{
    OneListener<IAsyncResult<T>> COMPLETE { get; }
    T Result { get; }
    bool IsCompleted { get; }
    bool IsError { get; }
}

/// <summary>A result that is complete from the start, so its event never fires.</summary>
public sealed class AsyncResult<T>(T result, bool isError = false) : IAsyncResult<T>
{
    public OneListener<IAsyncResult<T>> COMPLETE { get; } = new();
    public T Result => result;
    public bool IsCompleted => true;
    public bool IsError => isError;
}
