namespace Engine.UI;

/// <summary>How a node comes by its width or its height.</summary>
public enum Sizing
{
    /// <summary>It keeps the size that it was given.</summary>
    Fixed,

    /// <summary>It is as large as its text or its children.</summary>
    Hug,

    /// <summary>It takes the room that its row or column has left.</summary>
    Fill,
}

/// <summary>Tells the layout how to size a node. Without one, a node's size is fixed.</summary>
public class LayoutElement : LayoutComponent
{
    public Sizing Horizontal
    {
        get;
        set => Change(ref field, value);
    }

    public Sizing Vertical
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>This node's share among the filling children of a row or column.</summary>
    public float Weight
    {
        get;
        set => Change(ref field, value);
    } = 1;

    public float MinWidth
    {
        get;
        set => Change(ref field, value);
    }

    public float MinHeight
    {
        get;
        set => Change(ref field, value);
    }

    public float MaxWidth
    {
        get;
        set => Change(ref field, value);
    } = float.PositiveInfinity;

    public float MaxHeight
    {
        get;
        set => Change(ref field, value);
    } = float.PositiveInfinity;

    /// <summary>The parent's layout neither counts nor moves the node, which hangs from its own anchors.</summary>
    public bool IgnoreLayout
    {
        get;
        set => Change(ref field, value);
    }

    public Sizing SizingOf(Axis axis) => axis == Axis.Horizontal ? Horizontal : Vertical;

    internal float Limit(Axis axis, float size) =>
        axis == Axis.Horizontal
            ? MathF.Max(MinWidth, MathF.Min(size, MaxWidth))
            : MathF.Max(MinHeight, MathF.Min(size, MaxHeight));
}
