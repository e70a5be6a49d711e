namespace Engine.UI;

/// <summary>Hides what the node's children draw outside its rectangle, and keeps touches from reaching it there.</summary>
public class Mask : Component, IRaycastFilter
{
    public Insets Padding { get; set; }
    public float CornerRadius { get; set; }

    /// <summary>Also cuts the children to this sprite's alpha. It costs an offscreen pass, which a radius does not.</summary>
    public Sprite? Shape { get; set; }

    internal Rect Area => Padding.Shrink(RectNode.Rect);

    public bool AcceptsRaycast(System.Numerics.Vector2 screenPosition) => Node.Contains(Area, screenPosition);
}
