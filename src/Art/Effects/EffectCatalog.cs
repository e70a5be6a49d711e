/*
 * Gathers the lists of the catalog classes into one, built once, and looks effects up in it by
 * name.
 */
using Art.Effects.Catalog;

namespace Art.Effects;

/// <summary>Every effect, by the name of its template.</summary>
public static class EffectCatalog
{
    public static readonly IReadOnlyList<Effect> All =
    [
        .. Missiles.All(),
        .. Impacts.All(),
        .. Spells.All(),
        .. Markers.All(),
        .. StatusIcons.All(),
    ];

    /// <summary>
    /// Scans in list order, so the first of two equal names wins.
    /// </summary>
    public static Effect Get(string name) =>
        All.FirstOrDefault(effect => effect.Name.Equals(name, StringComparison.OrdinalIgnoreCase))
        ?? throw new KeyNotFoundException($"There is no effect named \"{name}\".");
}
