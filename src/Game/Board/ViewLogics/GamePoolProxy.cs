namespace Game.Managers;

/// <summary>
/// A logic's own stock of one kind of view, for a set that is redrawn every frame: put them all back, get as many as are needed,
/// and hide the rest.
/// </summary>
public sealed class GamePoolProxy<T>(GamePoolManager gamePoolManager, string prefabName)
    where T : Component
{
    private readonly Stack<T> _pool = [];

    /// <summary>The views handed out since the last put-back.</summary>
    public Stack<T> Instances { get; } = [];

    public T Get() => Get(out _);

    public T Get(out bool isNew)
    {
        isNew = _pool.Count == 0;
        var view = isNew ? gamePoolManager.DequeueUnitView<T>(prefabName, "") : _pool.Pop();
        Instances.Push(view);
        return view;
    }

    public void PutInstancesToPool()
    {
        while (Instances.TryPop(out var view))
            _pool.Push(view);
    }

    public void HideUnusedInstances()
    {
        while (_pool.TryPop(out var view))
            gamePoolManager.EnqueueUnitView(view);
    }

    public void ReleaseAllInstances()
    {
        PutInstancesToPool();
        HideUnusedInstances();
    }
}
