using SkiaSharp;

namespace Engine.UI;

/// <summary>Keeps the colour filters for tints and the grey look, so that drawing makes none at rest.</summary>
internal sealed class TintFilters
{
    // A tint that is animated passes through colours that never come again.
    private const int Capacity = 512;

    private readonly Dictionary<(uint Rgb, bool IsGrey), SKColorFilter> _filters = [];

    public SKColorFilter? For(Color tint, bool isGrey)
    {
        var rgb = tint.WithAlpha(1).ToSkia();
        if (rgb == SKColors.White && !isGrey)
            return null;
        if (_filters.TryGetValue(((uint)rgb, isGrey), out var known))
            return known;
        if (_filters.Count == Capacity)
            Clear();
        return _filters[((uint)rgb, isGrey)] = isGrey
            ? Grey(tint)
            : SKColorFilter.CreateBlendMode(rgb, SKBlendMode.Modulate);
    }

    private static SKColorFilter Grey(Color tint)
    {
        float[] row = [0.299f * tint.R, 0.587f * tint.G, 0.114f * tint.B, 0, 0];
        return SKColorFilter.CreateColorMatrix([.. row, .. row, .. row, 0, 0, 0, 1, 0]);
    }

    private void Clear()
    {
        foreach (var filter in _filters.Values)
            filter.Dispose();
        _filters.Clear();
    }
}
