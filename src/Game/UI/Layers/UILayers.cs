namespace MVC.Engine;

/// <summary>The scene's stack of interface canvases. A layer that the scene lacks gets a bare node.</summary>
public class UILayers : Component, IUILayers
{
    protected readonly Dictionary<UILayer, Node> _canvases = [];
    private readonly Dictionary<UILayer, UICanvasLayer> _layers = [];

    public UICanvasLayer GetLayer(UILayer layer) =>
        _layers.GetValueOrDefault(layer) ?? (_layers[layer] = new UICanvasLayer(GetCanvas(layer)));

    public Node GetCanvas(UILayer layer) =>
        _canvases.GetValueOrDefault(layer) ?? (_canvases[layer] = Node.Create(layer.ToString()));
}
