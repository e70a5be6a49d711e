namespace Game.UI.PopupMenu;

/// <summary>What the bubbles have in common: their text, their shaded rows and the refilling of their lists.</summary>
internal static class BubbleParts
{
    public static RectNode Paragraph<T>(out T label)
        where T : Label?, new() => Label(out label, Styles.Body).FontSize(28).FillWidth().Aligned(Align.Left).Wrapped();

    /// <summary>A row with a plate behind it that code switches on for every other row.</summary>
    public static RectNode Striped(this RectNode row, out Image back) =>
        row.FillWidth().Padding(16, 10).Background(Shapes.Plate(16), Palette.Track).Ref(out back);

    /// <summary>Returns the rows to their pool and takes one for each item.</summary>
    public static void Refill<TRow, TItem>(this ComponentPoolFactory pool, IEnumerable<TItem> items, Action<TRow, TItem> show)
        where TRow : Component
    {
        pool.ReleaseAllInstances();
        foreach (var item in items)
            show(pool.Get<TRow>(), item);
    }

    /// <summary>An element tier's text, with the number of figures that it needs and the size of its effect.</summary>
    public static string Describe(this ILocalizationManager localization, ElementEffectInfo tier) =>
        localization.Format(tier.Description, tier.Count, Math.Abs(tier.EffectValue));
}
