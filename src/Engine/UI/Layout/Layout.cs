namespace Engine.UI;

/// <summary>Sizes and places the nodes whose content has changed, once a frame or on demand.</summary>
public static class Layout
{
    // Hooks that run during a layout may ask for another; what is still unsettled after these waits a frame.
    private const int MaxRounds = 4;

    private static readonly HashSet<Node> Dirty = [];
    private static readonly List<Node> Batch = [];
    private static int _depth;

    /// <summary>Asks for a new layout of a node, and of the ancestors whose size may depend on it.</summary>
    public static void MarkDirty(Node? node)
    {
        if (node is not { IsActiveInHierarchy: true })
            return;
        while (node is RectNode rect && FollowsContent(rect) && GroupOf(node.Parent) is { } group && !IsIgnored(rect))
            node = group.Node;
        Dirty.Add(node);
    }

    /// <summary>Lays out now whatever is waiting for the end of the frame.</summary>
    public static void Flush()
    {
        if (_depth > 0)
            return;
        Canvas.FitAllToScreen();
        for (int round = 0; round < MaxRounds && Dirty.Count > 0; round++)
        {
            Batch.Clear();
            foreach (var node in Dirty)
            {
                if (node.IsActiveInHierarchy && !HasDirtyAncestor(node))
                    Batch.Add(node);
            }
            Dirty.Clear();
            foreach (var node in Batch)
                Rebuild(node);
        }
    }

    /// <summary>Lays out a node and all below it now, even if it is inactive or outside the scene.</summary>
    public static void Rebuild(Node node)
    {
        _depth++;
        try
        {
            Arrange(node, Axis.Horizontal, isPlaced: false);
            Arrange(node, Axis.Vertical, isPlaced: false);
        }
        finally
        {
            _depth--;
        }
    }

    /// <summary>The size a node asks for: that of its content, unless its size is fixed.</summary>
    public static float PreferredSize(RectNode node, Axis axis)
    {
        var sizing = SizingOf(node, axis);
        if (sizing == Sizing.Fixed)
            return node.Size[(int)axis];
        float bare = sizing == Sizing.Hug ? node.Size[(int)axis] : 0;
        return Limit(node, axis, Find<ILayoutContent>(node)?.Measure(axis) ?? bare);
    }

    internal static Sizing SizingOf(Node node, Axis axis) => Find<LayoutElement>(node)?.SizingOf(axis) ?? Sizing.Fixed;

    internal static float Limit(Node node, Axis axis, float size) =>
        Find<LayoutElement>(node)?.Limit(axis, size) ?? size;

    internal static bool IsIgnored(Node node) => Find<LayoutElement>(node) is { IgnoreLayout: true };

    internal static void SetSize(RectNode node, Axis axis, float size)
    {
        if (axis == Axis.Horizontal)
            node.Width = size;
        else
            node.Height = size;
    }

    internal static void RectChanged(RectNode node)
    {
        if (_depth > 0)
            return;
        MarkDirty(node);
        ChildrenChanged(node.Parent);
    }

    internal static void ChildrenChanged(Node? node)
    {
        if (GroupOf(node) is not null)
            MarkDirty(node);
    }

    internal static void Reset() => Dirty.Clear();

    private static void Arrange(Node node, Axis axis, bool isPlaced)
    {
        if (!isPlaced && node is RectNode rect && SizingOf(rect, axis) == Sizing.Hug)
            SetSize(rect, axis, PreferredSize(rect, axis));

        var group = GroupOf(node);
        group?.Arrange(axis);
        for (int i = 0; i < node.ChildCount; i++)
        {
            var child = node.Children[i];
            if (child.IsActive)
                Arrange(child, axis, group is { PlacesChildren: true } && !IsIgnored(child));
        }
    }

    private static bool FollowsContent(Node node) =>
        Find<LayoutElement>(node) is { } element
        && (element.Horizontal != Sizing.Fixed || element.Vertical != Sizing.Fixed);

    private static bool HasDirtyAncestor(Node node) =>
        node.Parent is { } parent && (Dirty.Contains(parent) || HasDirtyAncestor(parent));

    private static LayoutGroup? GroupOf(Node? node) => node is RectNode ? Find<LayoutGroup>(node) : null;

    private static T? Find<T>(Node node)
        where T : class
    {
        foreach (var component in node.ComponentSpan)
        {
            if (component is T match && component.Enabled)
                return match;
        }
        return null;
    }
}
