namespace Tasks;

/// <summary>A result that is complete from the start, so its event never fires.</summary>
public sealed class AsyncResult<T>(T result, bool isError = false) : IAsyncResult<T>
{
    public OneListener<IAsyncResult<T>> COMPLETE { get; } = new();
    public T Result => result;
    public bool IsCompleted => true;
    public bool IsError => isError;
}
