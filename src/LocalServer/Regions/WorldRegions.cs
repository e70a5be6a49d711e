using System.Globalization;
using Protocol.Classes.Info;

namespace LocalServer.Regions;

/// <summary>An entry of regions.json: the key, and the clock offsets in minutes of its places, the usual one first.</summary>
internal sealed record RegionSource(string Key, int[] Offsets);

/// <summary>
/// The regions that players, clans and the regional leaderboards share. Clients know a region by its key, and name
/// its text and its icon after it.
/// </summary>
public sealed class WorldRegions
{
    public const string TextFormat = "region_text_{0}";
    public const string IconFormat = "region_icon_{0}";

    private readonly RegionSource[] _regions;

    internal WorldRegions(RegionSource[] regions) => _regions = regions;

    public IEnumerable<string> Keys => _regions.Select(region => region.Key);

    /// <summary>What clients are sent, in the file's order.</summary>
    public Region[] Records => [.. _regions.Select(region => new Region { Key = region.Key })];

    public bool Contains(string? key) => _regions.Any(region => region.Key == key?.Trim());

    public static string TextOf(string key) => string.Format(CultureInfo.InvariantCulture, TextFormat, key);

    public static string IconOf(string key) => string.Format(CultureInfo.InvariantCulture, IconFormat, key);

    /// <summary>The region of a device whose clock is this many minutes ahead of UTC.</summary>
    public string ForOffset(int minutes) =>
        (
            Array.Find(_regions, region => region.Offsets[0] == minutes)
            ?? Array.Find(_regions, region => region.Offsets.Contains(minutes))
            ?? _regions.MinBy(region => region.Offsets.Min(offset => Math.Abs(offset - minutes)))
        )?.Key
        ?? "";

    /// <exception cref="ConfigurationException">A key is used twice, lacks its text, or a region has no offset.</exception>
    internal void Check(IReadOnlyDictionary<string, string> texts)
    {
        if (_regions.Length == 0)
            throw new ConfigurationException("regions.json lists no region.");
        HashSet<string> seen = [];
        foreach (var region in _regions)
        {
            if (string.IsNullOrWhiteSpace(region.Key) || region.Key != region.Key.Trim() || region.Key.Contains('_'))
                throw new ConfigurationException($"The region key \"{region.Key}\" must be a plain word.");
            if (!seen.Add(region.Key))
                throw new ConfigurationException($"The region key \"{region.Key}\" is used twice.");
            if (region.Offsets.Length == 0)
                throw new ConfigurationException($"The region \"{region.Key}\" has no clock offset.");
            if (!texts.ContainsKey(TextOf(region.Key)))
                throw new ConfigurationException($"The English texts lack \"{TextOf(region.Key)}\".");
        }
    }
}
