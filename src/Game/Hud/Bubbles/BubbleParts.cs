namespace Game.UI.PopupMenu;

/// <summary>What the bubbles have in common: their paragraphs, their shaded rows and the wording of a tier.</summary>
internal static class BubbleParts
{
    public static RectNode Paragraph<T>(out T label, float size = 28)
        where T : Label?, new() =>
        Label(out label, Styles.Body with { Size = size }).FillWidth().Aligned(Align.Left).Wrapped();

    /// <summary>A row with a plate behind it that code switches on for every other row.</summary>
    public static RectNode Striped(this RectNode row, out Image back) =>
        row.FillWidth().Padding(16, 10).Background(Shapes.Stripe, Palette.Track).Ref(out back);

    /// <summary>An element tier's text, with the number of figures that it needs and the size of its effect.</summary>
    public static string Describe(this ILocalizationManager localization, ElementEffectInfo tier) =>
        localization.Format(tier.Description, tier.Count, Math.Abs(tier.EffectValue));
}
