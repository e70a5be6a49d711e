namespace Game.UI.Components.Locations;

/// <summary>Hands vertical drags to the chapter carousel. Sideways ones belong to the lobby's tabs.</summary>
public sealed class LocationTouchComponent(LocationScrollController controller) : BehaviourComponent, IDragHandler
{
    private bool _canScroll;
    private float _currentOffset;
    private float _lastMoveTime;

    public void OnBeginDrag(PointerEvent pointer)
    {
        var way = Vector2.Abs(pointer.Position - pointer.PressPosition);
        _canScroll = controller.Enabled && way.Y > way.X;
        _currentOffset = pointer.PressPosition.Y;
        controller.PointerDown();
    }

    public void OnDrag(PointerEvent pointer)
    {
        float delta = pointer.Position.Y - _currentOffset;
        if (!_canScroll || delta == 0)
            return;

        (_currentOffset, _lastMoveTime) = (pointer.Position.Y, Time.Now);
        controller.Drag(delta / Canvas.PixelScale, upDrag: delta < 0);
    }

    /// <summary>A finger let go at the height it went down at has not swiped: the carousel stays as it is.</summary>
    public void OnEndDrag(PointerEvent pointer)
    {
        if (_canScroll && pointer.Position.Y != pointer.PressPosition.Y)
            controller.CheckLocation(Time.Now - _lastMoveTime);
    }
}
