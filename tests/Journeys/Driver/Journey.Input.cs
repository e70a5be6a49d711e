namespace Journeys.Driver;

public sealed partial class Journey
{
    private const float TouchPatience = 10;

    /// <summary>Where a node is on the screen: the middle of an interface element, or the place of a thing on the board.</summary>
    public static Vector2 PointOf(Node node) =>
        node is RectNode rect ? rect.ScreenRect().Center : PointOf(node.Position);

    /// <summary>Where a place of the board's world is on the screen.</summary>
    public static Vector2 PointOf(Vector3 world) => CameraHelper.WorldCamera.WorldToScreenPoint(world).XY();

    /// <summary>Whether a touch on the node would reach it, or the control that it is a part of.</summary>
    public static bool IsTouchable(Node node)
    {
        if (node is not RectNode)
            return node.IsActiveInHierarchy;

        var control = node.GetInParents<Selectable>()?.Node ?? node;
        return EventSystem.TopHit(PointOf(node)) is { } hit
            && (hit.IsWithin(control) || (control == node && hit == node.Parent));
    }

    public void Tap(Component component) => Tap(component.Node);

    /// <summary>Waits until the node stands still with nothing over it, then taps it through the real hit test.</summary>
    public void Tap(Node node) => Tap(Reach(node));

    public void Tap(Vector2 point)
    {
        Press(point);
        Release();
    }

    /// <summary>A press and its release that reach the game together, as a quick mouse click or a touchpad tap does.</summary>
    public void QuickClick(Node node)
    {
        InputQueue.MovePointer(Reach(node));
        InputQueue.PressPointer();
        InputQueue.ReleasePointer();
        DeliverInput();
    }

    public void Drag(Node from, Vector2 to, float seconds = 0.4f) => Drag(Reach(from), to, seconds);

    public void Drag(Vector2 from, Vector2 to, float seconds = 0.4f)
    {
        Press(from);
        MoveTo(to, seconds);
        Release();
    }

    /// <summary>Keeps the finger on a node for longer than any long press takes.</summary>
    public void LongPress(Node node)
    {
        Press(Reach(node));
        Wait(1.2f);
        Release();
        Wait(0.3f);
    }

    /// <summary>Puts the finger down and leaves it there.</summary>
    public void Press(Vector2 point)
    {
        InputQueue.MovePointer(point);
        InputQueue.PressPointer();
        DeliverInput();
    }

    public void MoveTo(Vector2 point, float seconds = 0.4f)
    {
        var start = Input.PointerPosition;
        float frames = MathF.Ceiling(seconds * _options.FramesPerSecond);
        for (int frame = 1; frame <= frames; frame++)
        {
            InputQueue.MovePointer(Vector2.Lerp(start, point, frame / frames));
            Step();
        }
    }

    public void Release()
    {
        InputQueue.ReleasePointer();
        DeliverInput();
    }

    /// <summary>Turns the wheel over a point; positive notches are away from the player.</summary>
    public void Scroll(Vector2 point, float notches)
    {
        InputQueue.MovePointer(point);
        InputQueue.Scroll(notches);
        DeliverInput();
    }

    public void PressBack() => PressKey(Key.Escape);

    /// <summary>Presses the key and lets it go, as a tap of it does.</summary>
    public void PressKey(Key key)
    {
        InputQueue.PressKey(key);
        InputQueue.ReleaseKey(key);
        DeliverInput();
    }

    public void Type(string text)
    {
        InputQueue.TypeText(text);
        DeliverInput();
    }

    private Vector2 Reach(Node node)
    {
        Vector2? last = null;
        bool IsReady()
        {
            var (before, now) = (last, last = PointOf(node));
            return before is { } known && Vector2.Distance(known, now.Value) < 2 && IsTouchable(node);
        }

        if (!TryWaitUntil(IsReady, TouchPatience))
            Fail($"'{node}' cannot be touched: the touch would go to '{EventSystem.TopHit(PointOf(node))}'");
        return PointOf(node);
    }

    private void DeliverInput()
    {
        WaitUntil(() => InputQueue.IsEmpty);
        Step();
    }
}
