namespace Game.Managers;

/// <summary>The match's pool of scene objects, by template name.</summary>
public sealed class GamePoolManager : Manager
{
    private readonly Dictionary<string, PrefabResult> _templates = [];
    private Dictionary<string, int> _stock = [];

    [Inject]
    private IPrefabManager _prefabManager;

    [Inject]
    private GameComponent _gameComponent;

    public T DequeueUnitView<T>(string name, string layerName = "")
        where T : Component => DequeueUnitView<T>(name, layerName, out _);

    /// <param name="layerName">The location layer to put the view under; when empty, the one named like the template.</param>
    /// <param name="isNew">No released view was at hand, so one had to be built.</param>
    public T DequeueUnitView<T>(string name, string layerName, out bool isNew)
        where T : Component
    {
        var template = _templates[name] = _prefabManager.Get(name, sync: true, PrefabPriority.Normal);
        isNew = !template.HasReleased;
        var node = template.Instantiate();
        var layer = _gameComponent.LocationComponent.GetLayer(
            string.IsNullOrEmpty(layerName) ? name : layerName,
            node is RectNode
        );
        if (node.Parent != layer)
            node.SetParent(layer);
        return node.Require<T>();
    }

    public void EnqueueUnitView(Component view)
    {
        // At shutdown the scene may be gone before the logics let go of their views.
        if (view.IsDestroyed)
            return;

        view.Node.SetActive(false);
        if (view.Node is not RectNode)
            view.Node.SetParent(_gameComponent.Node);
        _prefabManager.Release(view.Node);
    }

    /// <summary>Makes the pool hold at least so many views of a template, so that showing them later builds nothing.</summary>
    public void Warm(string name, int count)
    {
        var views = new ObjectBehaviour[count];
        for (int i = 0; i < count; i++)
            views[i] = DequeueUnitView<ObjectBehaviour>(name);
        foreach (var view in views)
            EnqueueUnitView(view);
    }

    /// <summary>How many views of a template must still be built for so many to be shown at once.</summary>
    public int Lacking(string name, int count) =>
        Math.Max(0, count - _prefabManager.Get(name, sync: true, PrefabPriority.Normal).InstancesCount);

    /// <summary>
    /// Builds one more view of a template into the pool, even when the pool holds idle ones; those are shown before it.
    /// </summary>
    public void AddIdle(string name)
    {
        var template = _templates[name] = _prefabManager.Get(name, sync: true, PrefabPriority.Normal);
        var node = template.InstantiateSpare();
        node.SetParent(_gameComponent.LocationComponent.GetLayer(name, node is RectNode));
        EnqueueUnitView(node.Require<ObjectBehaviour>());
    }

    /// <summary>Makes what the pool holds now its stock, which <see cref="TrimToStock"/> spares.</summary>
    public void KeepStock() => _stock = _templates.ToDictionary(entry => entry.Key, entry => entry.Value.ReleasedCount);

    /// <summary>Destroys the idle views beyond the stock, or the pool would grow to the most that any match has needed of each.</summary>
    public void TrimToStock()
    {
        foreach (var (name, template) in _templates)
            template.Collect(keep: _stock.GetValueOrDefault(name));
    }
}
