namespace Game.UI.Components;

/// <summary>The template words of localized texts.</summary>
public static class LocalizedNodes
{
    /// <summary>The template word that fills a node's label from a localization key.</summary>
    public static RectNode Localized(this RectNode node, string key) => node.With(new LocalizedField { Key = key });
}
