namespace Tasks;

/// <summary>A list whose every operation is atomic. A caller holds <see cref="SyncRoot"/> around a sequence of them.</summary>
public sealed class SynchronizedList<T>(List<T> list) : IReadOnlyCollection<T>
{
    public Lock SyncRoot { get; } = new();

    public int Count
    {
        get
        {
            lock (SyncRoot)
                return list.Count;
        }
    }

    public void Add(T item)
    {
        lock (SyncRoot)
            list.Add(item);
    }

    public bool Remove(T item)
    {
        lock (SyncRoot)
            return list.Remove(item);
    }

    public void Clear()
    {
        lock (SyncRoot)
            list.Clear();
    }

    public T[] ToArray()
    {
        lock (SyncRoot)
            return [.. list];
    }

    /// <summary>Walks a copy.</summary>
    public IEnumerator<T> GetEnumerator() => ToArray().AsEnumerable().GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
