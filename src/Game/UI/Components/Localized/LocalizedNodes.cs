namespace Game.UI.Components;

/// <summary>The template words of localized texts.</summary>
public static class LocalizedNodes
{
    /// <summary>The template word that fills a node's label from a localization key.</summary>
    public static RectNode Localized(this RectNode node, string key) => node.With(new LocalizedField { Key = key });

    /// <summary>Fills one given label of a node from a localization key: the title of a frame, the hint of a field.</summary>
    public static RectNode Localized(this RectNode node, string key, Label label) =>
        node.With(new LocalizedField { Key = key, Text = label });
}
