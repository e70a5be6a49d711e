namespace Game.UI.Pool;

/// <summary>The pool of a list that mixes kinds of items: each view class is served from the first template that has it.</summary>
public sealed class MultiplyComponentPoolFactory(
    Template[] prefabs,
    Node content,
    int count = 0,
    Node? poolStorage = null
) : Component, IComponentPoolFactory
{
    private readonly Dictionary<Type, NodePool> _pools = [];
    private readonly HashSet<Type> _lentTypes = [];

    public Node Content => content;

    public IReadOnlyList<Template> Prefabs => prefabs;

    /// <summary>The number of view classes in use, not of copies.</summary>
    public int CountInstances => _lentTypes.Count;

    public T? Get<T>()
        where T : Component => Get<T>(CountInstances);

    public T? Get<T>(int sublingIndex)
        where T : Component
    {
        var pool = PoolOf(typeof(T));
        _lentTypes.Add(typeof(T));
        return pool.Get<T>(sublingIndex);
    }

    /// <summary>A new copy, outside the pool, of the first template whose root carries a T, or none.</summary>
    public Node? GetInstance<T>() => Array.Find(prefabs, prefab => prefab.Has<T>())?.Instantiate();

    public void Release<T>(T component)
        where T : Component => _pools.GetValueOrDefault(typeof(T))?.Release(component.Node);

    /// <summary>Releases by the component's own class rather than by the class it is known as.</summary>
    public void ReleaseComponent(Component component) =>
        _pools.GetValueOrDefault(component.GetType())?.Release(component.Node);

    /// <summary>Switches every lent copy off and frees it where it stands, without parking it in the storage.</summary>
    public void ReleaseAllInstances() => TakeBack(pool => pool.ReleaseAll(toStorage: false));

    /// <inheritdoc cref="ComponentPoolFactory.PutInstancesToPool"/>
    /// <remarks>The classes keep their emptied lent sets, so <see cref="CountInstances"/> stays as it was.</remarks>
    public void PutInstancesToPool()
    {
        foreach (var pool in _pools.Values)
            pool.ReclaimInPlace();
    }

    public void HideUnusedInstances()
    {
        foreach (var pool in _pools.Values)
            pool.HideFree();
    }

    public void Dispose()
    {
        TakeBack(pool => pool.DestroyAll(toStorage: false));
        _pools.Clear();
    }

    /// <summary>
    /// Makes the copies in advance from the first template, kept apart as plain nodes: a list asking for its own view
    /// class does not draw on them.
    /// </summary>
    protected override void OnStart()
    {
        if (CountInstances == 0 && prefabs.Length > 0)
            PoolOf(typeof(Node)).Prewarm(count, toStorage: false);
    }

    private void TakeBack(Action<NodePool> how)
    {
        foreach (var pool in _pools.Values)
            how(pool);

        _lentTypes.Clear();
    }

    private NodePool PoolOf(Type view) =>
        _pools.GetValueOrDefault(view)
        ?? (
            _pools[view] = new NodePool(
                view == typeof(Node) ? prefabs[0] : prefabs.First(prefab => view.IsAssignableFrom(prefab.RootType)),
                content,
                poolStorage
            )
        );
}
