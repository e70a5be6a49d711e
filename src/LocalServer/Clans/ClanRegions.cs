namespace LocalServer.Clans;

/// <summary>
/// The region keys that a clan may name. The configuration's region table rules once it has entries; until then a
/// few regions of our own stand in, so that clans can be seeded and filtered.
/// </summary>
internal sealed class ClanRegions(IReadOnlyList<string> keys)
{
    private static readonly string[] StandIns = ["gb", "de", "fr", "es", "ru", "us", "br", "jp"];

    public IReadOnlyList<string> Keys { get; } = keys;

    public static ClanRegions Of(GameConfiguration configuration) =>
        new(
            configuration.Info.Regions is { Length: > 0 } regions ? [.. regions.Select(region => region.Key)] : StandIns
        );

    public bool Has(string? key) => key is not null && Keys.Contains(key);

    /// <summary>An unknown key becomes the first region, so that no clan is ever in none.</summary>
    public string Known(string? key) => Has(key) ? key! : Keys[0];
}
