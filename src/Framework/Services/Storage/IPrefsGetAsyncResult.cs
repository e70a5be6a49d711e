namespace Storage;

/// <summary>A read in the background. Listeners added after it has completed are not called.</summary>
public interface IPrefsGetAsyncResult<T>
{
    OneListener<T?> Completed { get; }
    T? Result { get; }
    bool IsCompleted { get; }
}
