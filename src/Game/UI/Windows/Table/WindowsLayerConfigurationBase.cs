/*
 * Lets a subclass's Config pair a window type with a canvas layer: GetLayer looks the layer up,
 * and Map records it together with the id map.
 */
namespace Game.Managers;

/// <summary>Gives window types their canvas layers.</summary>
public abstract class WindowsLayerConfigurationBase : IConfigurable
{
    [Inject]
    private WindowIdMap _idMap;

    [Inject]
    private WindowLayerMap _layerMap;

    [Inject]
    private IUILayers _layers;

    public abstract void Config(IContext context);

    protected UICanvasLayer GetLayer(UILayer layer) => _layers.GetLayer(layer);

    protected void Map(WindowType windowType, UICanvasLayer layer) => _layerMap.Map(windowType, layer, _idMap);
}
