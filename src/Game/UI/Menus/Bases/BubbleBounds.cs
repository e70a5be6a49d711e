namespace Game.UI;

/// <summary>Slides a bubble's body sideways along its arrow, as far as it takes to keep the body on the screen.</summary>
internal sealed class BubbleBounds(RectNode body) : Component
{
    private const float ScreenMargin = 12;

    /// <summary>The arrow must stay this far from the body's sides, clear of its round corners.</summary>
    private const float ArrowClearance = 60;

    protected override void OnAfterUpdate()
    {
        if (Node.Parent is not RectNode layer || RectNode.Pivot.X is 0 or 1)
            return;

        Layout.Flush();
        float mirror = MathF.Sign(Node.LocalScale.X);
        float room = MathF.Max(0, (layer.Width - body.Width) / 2 - ScreenMargin);
        float center = (Node.LocalPosition.X - layer.Rect.Center.X) * mirror + RectNode.Rect.Center.X;
        float reach = MathF.Max(0, body.Width / 2 - ArrowClearance);
        float shift = Math.Clamp(center, -room, room) - center;
        shift = Math.Clamp(shift + RectNode.Rect.Center.X, -reach, reach) - RectNode.Rect.Center.X;
        if (MathF.Abs(body.AnchoredPosition.X - shift) > 0.1f)
            body.AnchoredPosition = new Vector2(shift, 0);
    }
}
