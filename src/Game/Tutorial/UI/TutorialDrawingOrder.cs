namespace Game.Tutorial;

/// <summary>
/// The order in which the screen's canvases are drawn, from the back: by sorting layer, then by order within it, then
/// by their places in the scene. A canvas inside another that sorts itself is drawn apart from its parent's.
/// </summary>
internal static class TutorialDrawingOrder
{
    private static readonly List<Canvas> Sorted = [];

    public static bool SortsItself(Canvas canvas) => canvas.OverrideSorting || canvas.IsRoot;

    /// <summary>Whether a node, met while going through a canvas, is drawn with another canvas, or not at all.</summary>
    public static bool IsDrawnApart(Node node, Canvas canvas) =>
        node.Get<Canvas>() is { } inner && inner != canvas && (inner.OverrideSorting || !inner.Enabled);

    /// <summary>The shown canvases that are drawn on their own. The list is reused by the next call.</summary>
    public static List<Canvas> Canvases()
    {
        Sorted.Clear();
        foreach (var canvas in Scenes.FindAll<Canvas>())
        {
            if (canvas.Enabled && canvas.Projection is null && SortsItself(canvas))
                Sorted.Add(canvas);
        }

        Sorted.Sort(Compare);
        return Sorted;
    }

    private static int Compare(Canvas a, Canvas b)
    {
        int order = (Canvas.SortingLayers.IndexOf(a.SortingLayerName), a.SortingOrder).CompareTo(
            (Canvas.SortingLayers.IndexOf(b.SortingLayerName), b.SortingOrder)
        );
        return order != 0 ? order : CompareInTree(a.Node, b.Node);
    }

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
