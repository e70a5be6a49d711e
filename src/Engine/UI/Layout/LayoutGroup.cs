namespace Engine.UI;

/// <summary>The base of everything that places a node's children: first all widths, then all heights.</summary>
public abstract class LayoutGroup : LayoutComponent, ILayoutContent
{
    private readonly List<RectNode> _items = [];

    public Insets Padding
    {
        get;
        set => Change(ref field, value);
    }

    public Align ChildAlignment
    {
        get;
        set => Change(ref field, value);
    } = Align.Center;

    /// <summary>False for a group that only measures its children and leaves them to their anchors.</summary>
    protected internal virtual bool PlacesChildren => true;

    public abstract float Measure(Axis axis);

    public abstract void Arrange(Axis axis);

    /// <summary>The active children that take part in the layout. The list is reused by the next call.</summary>
    protected List<RectNode> Items()
    {
        _items.Clear();
        foreach (var child in Node.ChildSpan)
        {
            if (child is RectNode { IsActive: true } item && !Layout.IsIgnored(item))
                _items.Add(item);
        }
        return _items;
    }

    protected float InnerSize(Axis axis) => RectNode.Size[(int)axis] - Padding.Total[(int)axis];

    /// <summary>Where content of that size begins, counted from the left or the top edge.</summary>
    protected float StartOf(Axis axis, float contentSize) =>
        (axis == Axis.Horizontal ? Padding.Left : Padding.Top)
        + (InnerSize(axis) - contentSize) * ChildAlignment.Lead(axis);

    /// <summary>Gives a child its size and its distance from the left or the top edge.</summary>
    protected static void Place(RectNode child, Axis axis, float start, float size)
    {
        child.AnchorMin = child.AnchorMax = Align.TopLeft.ToShare();
        Layout.SetSize(child, axis, size);
        child.AnchoredPosition =
            axis == Axis.Horizontal
                ? child.AnchoredPosition with
                {
                    X = start + size * child.Pivot.X,
                }
                : child.AnchoredPosition with
                {
                    Y = -start - size * (1 - child.Pivot.Y),
                };
    }
}
