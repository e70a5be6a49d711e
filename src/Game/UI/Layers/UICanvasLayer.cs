/*
 * Wraps a canvas node so that callers can fill, show or query a layer without reaching for its
 * Canvas themselves.
 */
namespace MVC.Engine;

/// <summary>One of the interface's canvases.</summary>
public sealed class UICanvasLayer(Node canvas)
{
    public Node Node => canvas;

    public int Count => canvas.ChildCount;

    public bool Enabled
    {
        set => canvas.SetActive(value);
    }

    /// <summary>Whether the layer takes touches.</summary>
    public bool EnabledGraphicRaycaster
    {
        // Does nothing on a node that has no Canvas.
        set => canvas.Get<Canvas>()?.IsRaycasterEnabled = value;
    }

    public void Add(Node child) => child.SetParent(canvas);

    public void Add(Component child) => Add(child.Node);

    public T? Get<T>()
        where T : class => canvas.Get<T>();

    /// <summary>
    /// The order within the sorting layer, or 0 without a Canvas.
    /// </summary>
    public int GetSortingLayer() => canvas.Get<Canvas>()?.SortingOrder ?? 0;
}
