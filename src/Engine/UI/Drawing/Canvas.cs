using System.Numerics;

namespace Engine.UI;

/// <summary>
/// The top of a tree of graphics. A canvas with none above it covers the screen; one inside another is drawn in its place
/// in the tree, unless it overrides the sorting.
/// </summary>
public class Canvas : Component
{
    /// <summary>A root canvas is at least this large, and exactly this large on a 9:16 screen.</summary>
    public static readonly Vector2 ReferenceSize = new(1080, 1920);

    private static readonly List<Canvas> Live = [];
    private static readonly List<Canvas> Sorted = [];

    /// <summary>The names of the sorting layers, from the back. A name that is not listed lies behind them all.</summary>
    public static List<string> SortingLayers { get; } = [];

    /// <summary>Screen pixels to a canvas pixel.</summary>
    public static float PixelScale => MathF.Min(Screen.Width / ReferenceSize.X, Screen.Height / ReferenceSize.Y);

    public bool OverrideSorting { get; set; }
    public string SortingLayerName { get; set; } = "";
    public int SortingOrder { get; set; }

    /// <summary>Whether anything on this canvas can be touched.</summary>
    public bool IsRaycasterEnabled { get; set; } = true;

    /// <summary>
    /// Makes a root canvas stand in the 3D world, with this as the camera's world-to-screen conversion. It then keeps its own
    /// size and scale, is drawn behind the screen's canvases and cannot be touched.
    /// </summary>
    public Func<Vector3, Vector2>? Projection { get; set; }

    public bool IsRoot => Node.Parent?.GetInParents<Canvas>() is null;

    /// <summary>Whether the canvas is drawn on its own, in its place of <see cref="InDrawingOrder"/>, not in its parent's.</summary>
    public bool SortsItself => OverrideSorting || IsRoot;

    /// <summary>Makes a canvas that covers the screen.</summary>
    public static Canvas Create(string name = "Canvas") => RectNode.Create(name).Add<Canvas>();

    /// <summary>
    /// The shown canvases that are drawn on their own, from the back: those in the 3D world first, then by sorting layer,
    /// by order within it, and by their places in the scene. The list is reused by the next call.
    /// </summary>
    public static List<Canvas> InDrawingOrder()
    {
        Sorted.Clear();
        foreach (var canvas in Live)
        {
            if (!canvas.SortsItself)
                continue;
            int index = Sorted.Count;
            while (index > 0 && Compare(Sorted[index - 1], canvas) > 0)
                index--;
            Sorted.Insert(index, canvas);
        }
        return Sorted;
    }

    /// <summary>
    /// Whether this canvas, met on a node while another is drawn, is left out of it: it is drawn on its own, or not at all.
    /// </summary>
    public bool IsDrawnApartFrom(Canvas drawn) => this != drawn && (OverrideSorting || !Enabled);

    internal static void FitAllToScreen()
    {
        for (int i = 0; i < Live.Count; i++)
            Live[i].FitToScreen();
    }

    protected override void OnEnable()
    {
        Live.Add(this);
        FitToScreen();
    }

    protected override void OnDisable() => Live.Remove(this);

    private void FitToScreen()
    {
        if (Projection is not null || Node is not RectNode node || !IsRoot)
            return;
        node.Size = Screen.Size / PixelScale;
        var scale = new Vector3(PixelScale / UiSpace.PixelsPerUnit);
        if (node.LocalScale != scale)
            node.LocalScale = scale;
    }

    private static int Compare(Canvas a, Canvas b)
    {
        int order = a.SortKey.CompareTo(b.SortKey);
        return order != 0 ? order : CompareInTree(a.Node, b.Node);
    }

    private (bool OnScreen, int Layer, int Order) SortKey =>
        (Projection is null, SortingLayers.IndexOf(SortingLayerName), SortingOrder);

    private static int CompareInTree(Node a, Node b)
    {
        if (a == b)
            return 0;
        if (b.IsWithin(a))
            return -1;
        if (a.IsWithin(b))
            return 1;
        while (a.Parent is { } parent && !b.IsWithin(parent))
            a = parent;
        while (b.Parent is { } parent && parent != a.Parent)
            b = parent;
        return a.Parent is null ? a.InstanceId.CompareTo(b.InstanceId) : a.SiblingIndex.CompareTo(b.SiblingIndex);
    }
}
