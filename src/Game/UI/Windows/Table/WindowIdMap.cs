/*
 * Keeps one record per window id in a dictionary, and answers type and kind lookups through
 * GetInfo, so they share its failure on an unknown id.
 */
namespace Game.Managers;

/// <summary>The window table, by id.</summary>
public sealed class WindowIdMap
{
    private readonly Dictionary<WindowId, WindowTypeInfo> _records = [];

    /// <summary>
    /// Mapping an id again replaces its earlier record without an error.
    /// </summary>
    public void Map<TMediator>(WindowId windowId, WindowType windowType, int size, WindowBackgroundType backType) =>
        _records[windowId] = new WindowTypeInfo(typeof(TMediator), windowType, size, backType);

    public bool Contains(WindowId id) => _records.ContainsKey(id);

    /// <summary>
    /// Throws for an unregistered id, so callers that are unsure ask Contains first.
    /// </summary>
    public WindowTypeInfo GetInfo(WindowId id)
    {
        if (_records.TryGetValue(id, out var info))
            return info;

        var missing = new KeyNotFoundException($"No window is registered as {id}.");
        Log.Exception(missing);
        throw missing;
    }

    public Type Get(WindowId id) => GetInfo(id).Type;

    public WindowType GetWindowType(WindowId id) => GetInfo(id).WindowType;
}
