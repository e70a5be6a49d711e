namespace Engine.Desktop;

/// <summary>Keeps the graphics card's copy of things for as long as they go on being drawn.</summary>
internal sealed class GpuCache<TKey, TValue>(Func<TKey, TValue> upload, int framesToKeep)
    where TKey : notnull
    where TValue : IDisposable
{
    private readonly Dictionary<TKey, (TValue Value, int LastUse)> _entries = [];
    private int _frame;

    public TValue this[TKey key]
    {
        get
        {
            var value = _entries.TryGetValue(key, out var entry) ? entry.Value : upload(key);
            _entries[key] = (value, _frame);
            return value;
        }
    }

    /// <summary>Frees every copy; whatever is drawn again is uploaded anew.</summary>
    public void Clear()
    {
        foreach (var (value, _) in _entries.Values)
            value.Dispose();
        _entries.Clear();
    }

    public void EndFrame()
    {
        if (++_frame % framesToKeep != 0)
            return;

        foreach (var (key, (value, lastUse)) in _entries)
        {
            if (_frame - lastUse > framesToKeep && _entries.Remove(key))
                value.Dispose();
        }
    }
}
