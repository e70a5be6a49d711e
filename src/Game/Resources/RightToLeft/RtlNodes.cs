namespace Game.UI.Components;

public static class RtlNodes
{
    /// <summary>The template word for what stays as it is in a right-to-left language, with everything below it.</summary>
    public static RectNode Unmirrored(this RectNode node) =>
        node.With(new RtlLayoutSettings { Untransformable = true });
}
