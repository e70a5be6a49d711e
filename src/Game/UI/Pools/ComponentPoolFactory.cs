namespace Game.UI.Pool;

/// <summary>The pool behind most lists: copies of one template.</summary>
/// <param name="count">Copies to make in advance.</param>
/// <param name="poolStorage">Where free copies wait; without it they stay under the content, switched off.</param>
public sealed class ComponentPoolFactory(Template prefab, Node content, int count = 0, Node? poolStorage = null)
    : Component,
        IComponentPoolFactory
{
    private readonly NodePool _pool = new(prefab, content, poolStorage);

    public Template Prefab => prefab;

    public IReadOnlyList<Template> Prefabs => [prefab];

    public Node Content => content;

    public int CountInstances => _pool.Count;

    /// <summary>The next copy, placed after those that are lent out.</summary>
    public T? Get<T>()
        where T : Component => Get<T>(CountInstances);

    /// <summary>A copy's component, or null when the template does not carry it.</summary>
    public T? Get<T>(int sublingIndex)
        where T : Component => _pool.Get<T>(sublingIndex);

    public void Release<T>(T component)
        where T : Component => _pool.Release(component.Node);

    public void ReleaseAllInstances() => _pool.ReleaseAll();

    /// <summary>
    /// Begins rebuilding a list without flicker: the following gets return the same copies in the same order, still in
    /// place, and <see cref="HideUnusedInstances"/> then hides what is left over.
    /// </summary>
    public void PutInstancesToPool() => _pool.ReclaimInPlace();

    public void HideUnusedInstances() => _pool.HideFree();

    public void Dispose() => _pool.DestroyAll();

    protected override void OnStart() => _pool.Prewarm(count);
}
