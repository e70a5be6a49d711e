using System.Numerics;

namespace Engine.UI;

/// <summary>The template words that size and place a node. Each returns the node, so that they chain.</summary>
public static class Placement
{
    public static RectNode Size(this RectNode node, float side) => node.Size(side, side);

    public static RectNode Size(this RectNode node, float width, float height) => node.Width(width).Height(height);

    public static RectNode Width(this RectNode node, float width) => node.Fix(Axis.Horizontal, width);

    public static RectNode Height(this RectNode node, float height) => node.Fix(Axis.Vertical, height);

    /// <summary>Covers the parent but for a margin; in a row or column, takes the room that is left.</summary>
    public static RectNode Fill(this RectNode node, Insets margin = default) =>
        node.FillWidth(margin.Left, margin.Right).FillHeight(margin.Top, margin.Bottom);

    public static RectNode FillWidth(this RectNode node, float margin = 0) => node.FillWidth(margin, margin);

    public static RectNode FillWidth(this RectNode node, float left, float right) =>
        node.Span(Axis.Horizontal, left, right);

    public static RectNode FillHeight(this RectNode node, float margin = 0) => node.FillHeight(margin, margin);

    public static RectNode FillHeight(this RectNode node, float top, float bottom) =>
        node.Span(Axis.Vertical, bottom, top);

    public static RectNode Weight(this RectNode node, float weight) => node.Element(element => element.Weight = weight);

    /// <summary>Is as large as its text or its children.</summary>
    public static RectNode Hug(this RectNode node) => node.HugWidth().HugHeight();

    public static RectNode HugWidth(this RectNode node) =>
        node.Unstretch(Axis.Horizontal).Sized(Axis.Horizontal, Sizing.Hug);

    public static RectNode HugHeight(this RectNode node) =>
        node.Unstretch(Axis.Vertical).Sized(Axis.Vertical, Sizing.Hug);

    public static RectNode MinWidth(this RectNode node, float width) =>
        node.Element(element => element.MinWidth = width);

    public static RectNode MaxWidth(this RectNode node, float width) =>
        node.Element(element => element.MaxWidth = width);

    public static RectNode MinHeight(this RectNode node, float height) =>
        node.Element(element => element.MinHeight = height);

    /// <summary>Puts that corner or edge of the node on the same one of its parent, then moves it right by x and up by y.</summary>
    public static RectNode At(this RectNode node, Align place, float x = 0, float y = 0) =>
        node.Hang(place.ToShare(), place.ToShare(), new Vector2(x, y));

    /// <summary>Puts the node's centre on a corner or edge of its parent, then moves it right by x and up by y.</summary>
    public static RectNode CenteredAt(this RectNode node, Align place, float x = 0, float y = 0) =>
        node.Hang(place.ToShare(), new Vector2(0.5f), new Vector2(x, y));

    /// <summary>Moves the node right by x and up by y from where it stands.</summary>
    public static RectNode Offset(this RectNode node, float x, float y)
    {
        node.AnchoredPosition += new Vector2(x, y);
        return node;
    }

    /// <summary>Chooses the point that the node scales and turns about, without moving it.</summary>
    public static RectNode Pivot(this RectNode node, Align place)
    {
        var (min, max) = (node.OffsetMin, node.OffsetMax);
        node.Pivot = place.ToShare();
        node.SetOffsets(min, max);
        return node;
    }

    /// <summary>Takes the node out of its parent's layout: it hangs from its anchors and adds nothing to the parent's size.</summary>
    public static RectNode Floating(this RectNode node) => node.Element(element => element.IgnoreLayout = true);

    public static RectNode Scaled(this RectNode node, float scale) => node.Scaled(scale, scale);

    public static RectNode Scaled(this RectNode node, float x, float y)
    {
        node.LocalScale = new Vector3(x, y, 1);
        return node;
    }

    /// <summary>Turns the node anticlockwise.</summary>
    public static RectNode Rotated(this RectNode node, float degrees)
    {
        node.LocalRotation = Maths.Euler(0, 0, degrees);
        return node;
    }

    /// <summary>The room inside a row, column, grid or stack.</summary>
    public static RectNode Padding(this RectNode node, Insets padding) =>
        node.Set<LayoutGroup>(group => group.Padding = padding);

    public static RectNode Padding(this RectNode node, float horizontal, float vertical) =>
        node.Padding((horizontal, vertical));

    /// <summary>Aligns a label's text, or the children of a row, column or grid.</summary>
    public static RectNode Aligned(this RectNode node, Align align) =>
        node.Get<Label>() is null
            ? node.Set<LayoutGroup>(group => group.ChildAlignment = align)
            : node.Set<Label>(label => label.Alignment = align);

    private static RectNode Element(this RectNode node, Action<LayoutElement> change)
    {
        change(node.GetOrAdd<LayoutElement>());
        return node;
    }

    private static RectNode Sized(this RectNode node, Axis axis, Sizing sizing) =>
        node.Element(element => _ = axis == Axis.Horizontal ? element.Horizontal = sizing : element.Vertical = sizing);

    private static RectNode Fix(this RectNode node, Axis axis, float size)
    {
        Layout.SetSize(node.Unstretch(axis), axis, size);
        return node.Get<LayoutElement>() is null ? node : node.Sized(axis, Sizing.Fixed);
    }

    private static RectNode Span(this RectNode node, Axis axis, float low, float high)
    {
        int i = (int)axis;
        node.AnchorMin = node.AnchorMin.WithElement(i, 0);
        node.AnchorMax = node.AnchorMax.WithElement(i, 1);
        node.SetOffsets(node.OffsetMin.WithElement(i, low), node.OffsetMax.WithElement(i, -high));
        return node.Sized(axis, Sizing.Fill);
    }

    private static bool IsStretched(this RectNode node, int axis) => node.AnchorMin[axis] != node.AnchorMax[axis];

    private static RectNode Unstretch(this RectNode node, Axis axis)
    {
        int i = (int)axis;
        if (node.IsStretched(i))
            node.HangOn(i, node.Pivot[i], node.Pivot[i], 0);
        return node;
    }

    // An axis that fills keeps its margins, so that filling and placing can be written in either order.
    private static RectNode Hang(this RectNode node, Vector2 anchor, Vector2 pivot, Vector2 offset)
    {
        for (int i = 0; i < 2; i++)
        {
            if (!node.IsStretched(i))
                node.HangOn(i, anchor[i], pivot[i], offset[i]);
        }
        return node;
    }

    private static void HangOn(this RectNode node, int axis, float anchor, float pivot, float offset)
    {
        node.AnchorMin = node.AnchorMin.WithElement(axis, anchor);
        node.AnchorMax = node.AnchorMax.WithElement(axis, anchor);
        node.Pivot = node.Pivot.WithElement(axis, pivot);
        node.AnchoredPosition = node.AnchoredPosition.WithElement(axis, offset);
    }
}
