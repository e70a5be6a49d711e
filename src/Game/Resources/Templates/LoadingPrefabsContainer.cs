namespace MVC.Engine;

/// <summary>The background loads that can be stepped, in a list for each priority.</summary>
public sealed class LoadingPrefabsContainer
{
    private readonly List<PrefabResult>[] _map =
    [
        .. Enum.GetValues<PrefabPriority>().Select(_ => new List<PrefabResult>()),
    ];

    public bool IsEmpty => GetPrefabResults() is null;

    public IEnumerable<PrefabResult> All => _map.SelectMany(list => list);

    public int Count => _map.Sum(list => list.Count);

    public void Add(PrefabResult prefab) => _map[(int)prefab.Priority].Add(prefab);

    public void Clear() => Array.ForEach(_map, list => list.Clear());

    /// <summary>The live list of the most urgent priority that has entries.</summary>
    public List<PrefabResult>? GetPrefabResults() => Array.Find(_map, list => list.Count > 0);
}
