namespace Game.Tutorial;

/// <summary>Lets the touches on one element pass through the image that it sits on, and only those.</summary>
public sealed class RaycastOnTargetMask : Component, IRaycastFilter
{
    /// <summary>The element that may be touched through the image; with none, or a destroyed one, the image takes every touch.</summary>
    public RectNode? Target { get; set; }

    /// <summary>Lets a touch through only while nothing else is selected.</summary>
    public bool IsExtendedVerification { get; set; }

    public bool AcceptsRaycast(Vector2 position)
    {
        if (Target is not { IsDestroyed: false } target || !target.ContainsScreenPoint(position))
            return true;

        if (!IsExtendedVerification)
            return false;

        var selected = EventSystem.Selected;
        return selected is not null && selected != Node && selected != target;
    }
}
