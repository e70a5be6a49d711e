using System.Numerics;
using Engine.UI;

namespace Engine;

/// <summary>
/// A node with a rectangle that hangs from two anchors in its parent's rectangle. Anchors and pivot are shares of a
/// rectangle, with (0, 0) at the lower left.
/// </summary>
public sealed class RectNode(string name = "Node") : Node(name)
{
    private static readonly Vector2 Half = new(0.5f);
    private static readonly Vector2 DefaultSize = new(100);

    private Vector2 _anchoredPosition;
    private Vector2 _sizeDelta = DefaultSize;

    /// <summary>The rectangle in the node's own space, whose origin is the pivot.</summary>
    public Rect Rect { get; private set; } = new(-DefaultSize / 2, DefaultSize);

    public Vector2 AnchorMin
    {
        get;
        set => Change(ref field, value);
    } = Half;

    public Vector2 AnchorMax
    {
        get;
        set => Change(ref field, value);
    } = Half;

    public Vector2 Pivot
    {
        get;
        set => Change(ref field, value);
    } = Half;

    /// <summary>The pivot's offset from the same share of the area between the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => _anchoredPosition;
        set => Change(ref _anchoredPosition, value);
    }

    /// <summary>How much larger the rectangle is than the area between the anchors.</summary>
    public Vector2 SizeDelta
    {
        get => _sizeDelta;
        set => Change(ref _sizeDelta, value);
    }

    /// <summary>The real size, whatever the anchors are.</summary>
    public Vector2 Size
    {
        get => Rect.Size;
        set => SizeDelta = value - AnchorArea.Size;
    }

    public float Width
    {
        get => Rect.Width;
        set => SizeDelta = SizeDelta with { X = value - AnchorArea.Width };
    }

    public float Height
    {
        get => Rect.Height;
        set => SizeDelta = SizeDelta with { Y = value - AnchorArea.Height };
    }

    /// <summary>The lower left corner's offset from the lower left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The upper right corner's offset from the upper right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + SizeDelta * (Vector2.One - Pivot);
        set => SetOffsets(OffsetMin, value);
    }

    public override Vector3 LocalPosition
    {
        get => base.LocalPosition;
        set
        {
            _anchoredPosition = value.XY() - AnchorArea.PointAt(Pivot);
            base.LocalPosition = value;
        }
    }

    /// <summary>The upright box around the rectangle, in world units.</summary>
    public Rect WorldRect => BoundsIn(null);

    private Rect AnchorArea
    {
        get
        {
            var outer = (Parent as RectNode)?.Rect ?? default;
            return new Rect(outer.PointAt(AnchorMin), outer.Size * (AnchorMax - AnchorMin));
        }
    }

    /// <summary>Makes a rect node that is in the scene at once, as a root when there is no parent.</summary>
    public static new RectNode Create(string name, Node? parent = null)
    {
        var node = new RectNode(name);
        node.SetParent(parent);
        return node;
    }

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        _sizeDelta = max - min;
        _anchoredPosition = min + _sizeDelta * Pivot;
        Refresh();
    }

    /// <summary>The upright box around the rectangle in another node's space, or in the world's.</summary>
    public Rect BoundsIn(Node? space)
    {
        Vector2 Corner(float x, float y)
        {
            // Climbing, rather than going through the world, stays right while an ancestor is scaled to nothing.
            var point = new Vector3(x, y, 0);
            Node? node = this;
            for (; node is not null && node != space; node = node.Parent)
                point = Vector3.Transform(point, node.LocalToParent);
            return (node == space || space is null ? point : space.InverseTransformPoint(point)).XY();
        }

        return Rect.Between(Corner(Rect.XMin, Rect.YMin), Corner(Rect.XMax, Rect.YMax))
            .Including(Corner(Rect.XMin, Rect.YMax))
            .Including(Corner(Rect.XMax, Rect.YMin));
    }

    private protected override void ParentChanged() => Refresh();

    private protected override void ChildActivityChanged() => Layout.ChildrenChanged(this);

    private protected override void NotifyChildrenChanged()
    {
        Layout.ChildrenChanged(this);
        base.NotifyChildrenChanged();
    }

    private void Change(ref Vector2 stored, Vector2 value)
    {
        if (stored == value)
            return;
        stored = value;
        Refresh();
    }

    private void Refresh()
    {
        var area = AnchorArea;
        var size = area.Size + _sizeDelta;
        var former = Rect;
        Rect = new Rect(-size * Pivot, size);
        base.LocalPosition = new Vector3(area.PointAt(Pivot) + _anchoredPosition, base.LocalPosition.Z);
        if (Rect == former)
            return;

        Layout.RectChanged(this);
        for (int i = 0; i < ChildCount; i++)
            (Children[i] as RectNode)?.Refresh();
        if (Rect.Size == former.Size)
            return;
        for (int i = 0; i < Components.Count; i++)
            Components[i].NotifySizeChanged();
    }
}
