namespace LocalServer.Clans;

/// <summary>The region keys that a clan may name: the game's regions, which players and the leaderboards share.</summary>
internal sealed class ClanRegions(IReadOnlyList<string> keys)
{
    public IReadOnlyList<string> Keys { get; } = keys;

    public static ClanRegions Of(GameConfiguration configuration) => new([.. configuration.Regions.Keys]);

    public bool Has(string? key) => key is not null && Keys.Contains(key);

    /// <summary>An unknown key becomes the first region, so that no clan is ever in none.</summary>
    public string Known(string? key) => Has(key) ? key! : Keys[0];
}
