namespace Game.UI.Pool;

/// <summary>
/// The rows that a list shows, lent by a pool and placed one after another under the list. What the rows are heard for,
/// and anything else added to <see cref="WhileLent"/>, lasts until they are given back.
/// </summary>
public sealed class PooledRows<TRow> : IReadOnlyList<TRow>
    where TRow : Component
{
    private readonly List<TRow> _rows = [];
    private readonly SerialLifetime _lent = new();

    /// <summary>Ends when the rows are given back.</summary>
    public Lifetime WhileLent => _lent.Current;

    public int Count => _rows.Count;

    public TRow this[int index] => _rows[index];

    /// <summary>Takes a row from the pool and places it after the others.</summary>
    public TRow Add(IComponentPoolFactory pool, Node list) => Add<TRow>(pool, list);

    /// <summary>Takes a row of one kind from a pool of several, and places it after the others.</summary>
    public T Add<T>(IComponentPoolFactory pool, Node list)
        where T : TRow
    {
        var row = pool.Get<T>()!;
        row.Node.SetParent(list);
        row.Node.SetAsLastSibling();
        _rows.Add(row);
        return row;
    }

    /// <summary>Ends what the rows were heard for, then gives every copy of the pool back.</summary>
    public void Clear(IComponentPoolFactory pool)
    {
        _lent.End();
        _rows.Clear();
        pool.ReleaseAllInstances();
    }

    public IEnumerator<TRow> GetEnumerator() => _rows.GetEnumerator();

    System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();
}
