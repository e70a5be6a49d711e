namespace Engine.UI;

/// <summary>The template words that change how a node is drawn and touched.</summary>
public static class Looks
{
    public static RectNode Tint(this RectNode node, Color color) => node.Set<Graphic>(graphic => graphic.Color = color);

    /// <summary>Draws a sprite over the node's whole rectangle, behind its children.</summary>
    public static RectNode Background(this RectNode node, Sprite sprite, Color? tint = null) =>
        node.With(new Image { Sprite = sprite, Color = tint ?? Color.White });

    /// <summary>Fades the node and all below it.</summary>
    public static RectNode Faded(this RectNode node, float alpha)
    {
        node.GetOrAdd<CanvasGroup>().Alpha = alpha;
        return node;
    }

    /// <summary>Lets touches pass through the node and all below it.</summary>
    public static RectNode Untouchable(this RectNode node)
    {
        node.GetOrAdd<CanvasGroup>().BlocksRaycasts = false;
        return node;
    }

    /// <summary>Says that the node's image paints its rectangle, less the inset, without a see-through pixel.</summary>
    public static RectNode Opaque(this RectNode node, Insets inset = default) =>
        node.With(new OpaqueCover { Inset = inset });

    /// <summary>Cuts the children to the node's rectangle.</summary>
    public static RectNode Clipped(this RectNode node, float cornerRadius = 0) =>
        node.With(new Mask { CornerRadius = cornerRadius });

    public static RectNode Filled(this RectNode node, FillMethod method, float amount = 1) =>
        node.Set<Image>(image => (image.FillMethod, image.FillAmount) = (method, amount));

    /// <summary>Breaks a label into lines at its width.</summary>
    public static RectNode Wrapped(this RectNode node) => node.Set<Label>(label => label.Wraps = true);

    /// <summary>Shows a label's text as it is, tags and all: for whatever a player wrote.</summary>
    public static RectNode Verbatim(this RectNode node) => node.Set<Label>(label => label.IsRichText = false);

    public static RectNode FontSize(this RectNode node, float size) => node.Set<Label>(label => label.FontSize = size);
}
