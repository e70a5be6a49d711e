namespace Game.UI;

/// <summary>A scroll view that reports its drags, and a drag that leaves it through one edge.</summary>
public class ScrollRectWithExitEvent : ScrollView
{
    private Vector2 _startPointerPosition;

    /// <summary>With the pointer's screen position.</summary>
    public OneListener<Vector3> ON_EXIT { get; } = new();
    public OneListener ON_BEGIN_DRAG { get; } = new();
    public OneListener ON_DRAG { get; } = new();
    public OneListener ON_END_DRAG { get; } = new();

    public ExitDirection Direction { get; set; }

    /// <summary>How far inside the edge a drag already counts as having left.</summary>
    public float Offset { get; set; }

    /// <summary>True from the beginning of a drag to its end or its exit.</summary>
    public bool IsDragging { get; private set; }

    private Vector2 Outward =>
        Direction switch
        {
            ExitDirection.Up => Vector2.UnitY,
            ExitDirection.Down => -Vector2.UnitY,
            ExitDirection.Left => -Vector2.UnitX,
            _ => Vector2.UnitX,
        };

    public override void OnBeginDrag(PointerEvent pointer)
    {
        base.OnBeginDrag(pointer);
        IsDragging = true;
        _startPointerPosition = Node.ScreenToLocal(pointer.PressPosition);
        FireOnBeginDrag();
    }

    public override void OnDrag(PointerEvent pointer)
    {
        base.OnDrag(pointer);
        if (IsDragging && HasLeft(Node.ScreenToLocal(pointer.Position)))
        {
            ON_EXIT.Invoke(pointer.Position.WithZ());
            IsDragging = false;
        }

        FireOnDrag();
    }

    public override void OnEndDrag(PointerEvent pointer)
    {
        base.OnEndDrag(pointer);
        IsDragging = false;
        FireOnEndDrag();
    }

    public void FireOnBeginDrag() => ON_BEGIN_DRAG.Invoke();

    public void FireOnDrag() => ON_DRAG.Invoke();

    public void FireOnEndDrag() => ON_END_DRAG.Invoke();

    protected override void OnEnable()
    {
        base.OnEnable();
        IsDragging = false;
    }

    private bool HasLeft(Vector2 point)
    {
        var edge = RectNode.Rect.Center + Outward * RectNode.Size / 2 - Outward * Offset;
        return Vector2.Dot(point - edge, Outward) > 0 && Vector2.Dot(point - _startPointerPosition, Outward) > 0;
    }
}
