namespace Game.UI;

/// <summary>Keeps its node within a width by scaling it.</summary>
internal sealed class WidthLimit(float width) : Component
{
    protected override void OnSizeChanged() =>
        Node.LocalScale = new Vector3(RectNode.Width > width ? width / RectNode.Width : 1);
}
