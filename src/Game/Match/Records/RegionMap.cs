/*
 * Finds regions by key and builds name and icon keys from that same key: a region keyed eu gives
 * region_text_eu and region_icon_eu.
 */
namespace Game.RecordMap;

/// <summary>The regions of clans and leaderboards, with the keys of their names and icons.</summary>
public class RegionMap
{
    public const string NameFormat = "region_text_{0}";
    public const string IconFormat = "region_icon_{0}";

    private readonly Dictionary<string, Region> _dictionary = [];

    public void Parse(Region[]? regions)
    {
        // Null keeps the regions of an earlier call, while an empty array clears them.
        if (regions is null)
            return;

        _dictionary.Clear();
        // The first region with a key wins.
        foreach (var region in regions)
            _dictionary.TryAdd(region.Key, region);
    }

    public Region? GetRegion(string? key) =>
        string.IsNullOrEmpty(key) ? null : _dictionary.GetValueOrDefault(key.Trim());

    public string GetName(Region region) => GetName(region.Key);

    public string GetName(string key) => string.Format(NameFormat, key);

    public string GetIcon(Region region) => string.Format(IconFormat, region.Key);
}
