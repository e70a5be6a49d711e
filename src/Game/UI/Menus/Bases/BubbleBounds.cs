namespace Game.UI;

/// <summary>Keeps a bubble's body on the screen: it slides along an arrow above or below it, and narrows beside one.</summary>
/// <param name="padding">The room between the body and the tip of its arrow.</param>
internal sealed class BubbleBounds(RectNode body, float width, float padding) : Component
{
    private const float NarrowestWidth = 320;
    private const float ScreenMargin = 12;

    /// <summary>The arrow must stay this far from the body's sides, clear of its round corners.</summary>
    private const float ArrowClearance = 60;

    protected override void OnAfterUpdate()
    {
        if (Node.Parent is not RectNode layer)
            return;

        float tip = (Node.LocalPosition.X - layer.Rect.Center.X) * MathF.Sign(Node.LocalScale.X);
        float edge = layer.Width / 2 - ScreenMargin;
        if (RectNode.Pivot.X is 0 or 1)
            Narrow(room: edge - padding + (RectNode.Pivot.X == 1 ? tip : -tip));
        else
            Slide(tip, edge);
    }

    private void Narrow(float room)
    {
        float fitting = MathF.Min(width, MathF.Max(room, NarrowestWidth));
        if (MathF.Abs(body.Width - fitting) > 0.1f)
            body.Width(fitting);
    }

    private void Slide(float tip, float edge)
    {
        Layout.Flush();
        float room = MathF.Max(0, edge - body.Width / 2);
        float center = tip + RectNode.Rect.Center.X;
        float reach = MathF.Max(0, body.Width / 2 - ArrowClearance);
        float shift = Math.Clamp(center, -room, room) - center;
        shift = Math.Clamp(shift + RectNode.Rect.Center.X, -reach, reach) - RectNode.Rect.Center.X;
        if (MathF.Abs(body.AnchoredPosition.X - shift) > 0.1f)
            body.AnchoredPosition = new Vector2(shift, 0);
    }
}
