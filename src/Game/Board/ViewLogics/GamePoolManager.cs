namespace Game.Managers;

/// <summary>The match's pool of scene objects, by template name.</summary>
public sealed class GamePoolManager : Manager
{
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
        var template = _prefabManager.Get(name, sync: true, PrefabPriority.Normal);
        isNew = !template.HasReleased;
        var node = template.Instantiate();
        var layer = _gameComponent.LocationComponent.GetLayer(string.IsNullOrEmpty(layerName) ? name : layerName, node is RectNode);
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
}
