/*
 * Registers each window twice: the id map gets the mediator's type, window kind, size and
 * background under the window id, while the mediator manager ties the mediator to its view and
 * prefab. Subclasses do this from Config, once the injected fields are set.
 */
namespace Game.Managers;

/// <summary>Enters windows into the id map and the mediator manager of the windows context.</summary>
public abstract class WindowMediatorConfigurationBase : IConfigurable
{
    [Inject]
    private WindowMediatorManager _mediatorManager;

    [Inject]
    private WindowIdMap _idMap;

    public abstract void Config(IContext context);

    public void MapWindow<TMediator, TView>(
        WindowId windowId,
        string prefabPath,
        WindowBackgroundType backType,
        bool syncLoad = false
    )
        where TView : BaseWindowView
    {
        _idMap.Map<TMediator>(windowId, WindowType.WINDOW, 0, backType);
        MapMediator<TMediator, TView>(prefabPath, syncLoad);
    }

    public void MapPopup<TMediator, TView>(
        WindowId windowId,
        string prefabPath,
        PopupAnimation animation,
        WindowBackgroundType backType,
        bool syncLoad = false
    )
        where TView : BaseWindowView
    {
        // The animation travels in the record's size field as its number, so FOR_MINI_POPUP is
        // stored as 2.
        _idMap.Map<TMediator>(windowId, WindowType.POPUP, (int)animation, backType);
        MapMediator<TMediator, TView>(prefabPath, syncLoad);
    }

    /// <summary>
    /// Acts on the mediator manager alone; the id map keeps its record.
    /// </summary>
    public void UnMap<TMediator>() => _mediatorManager.UnMap<TMediator>();

    /// <summary>
    /// Builds a provider only for syncLoad; otherwise the manager receives null and has just the
    /// path.
    /// </summary>
    private void MapMediator<TMediator, TView>(string prefabPath, bool syncLoad)
        where TView : BaseWindowView =>
        _mediatorManager.Map<TMediator, TView>(
            prefabPath,
            syncLoad ? new WindowSyncPrefabProvider<TView>(prefabPath) : null
        );
}
