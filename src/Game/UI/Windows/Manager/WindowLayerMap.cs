/*
 * Creates and holds one controller per window type; mapping a type again replaces its controller
 * but keeps its place in the order.
 */
namespace Game.Managers;

/// <summary>The layer controller of each window type, in the order they were mapped.</summary>
public sealed class WindowLayerMap
{
    private readonly OrderedDictionary<WindowType, WindowLayerController> _controllers = [];

    [Inject]
    private WindowMediatorManager _windowMediatorManager;

    public IReadOnlyList<WindowLayerController> Collection => _controllers.Values;

    public WindowLayerController this[WindowType windowType] => _controllers[windowType];

    public void Map(WindowType windowType, UICanvasLayer layer, WindowIdMap idMap) =>
        _controllers[windowType] = new WindowLayerController(layer, _windowMediatorManager, idMap);

    /// <summary>
    /// Gives null for a type that has not been mapped, where the indexer throws.
    /// </summary>
    public WindowLayerController? Get(WindowType windowType) => _controllers.GetValueOrDefault(windowType);
}
