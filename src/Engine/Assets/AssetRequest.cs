namespace Engine;

/// <summary>An asset on its way. Poll it, or yield it from a routine; it advances without frames.</summary>
public sealed class AssetRequest : IWaitable
{
    private readonly Task<object?> _load;

    internal AssetRequest(Task<object?> load) => _load = load;

    public bool IsDone => _load.IsCompleted;

    public float Progress => IsDone ? 1 : 0;

    /// <summary>None until the request is done, and when there is no such asset. Rethrows what its making threw.</summary>
    public object? Asset => IsDone ? _load.GetAwaiter().GetResult() : null;

    internal static AssetRequest Done(object? asset) => new(Task.FromResult(asset));
}
