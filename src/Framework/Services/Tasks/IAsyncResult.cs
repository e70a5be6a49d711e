namespace Tasks;

/// <summary>The outcome of work that may still be going on.</summary>
public interface IAsyncResult<T>
{
    OneListener<IAsyncResult<T>> COMPLETE { get; }
    T Result { get; }
    bool IsCompleted { get; }
    bool IsError { get; }
}
