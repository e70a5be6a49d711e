namespace Game.UI.Pool;

/// <summary>Fills a pool's rows from a list of items.</summary>
public static class PooledLists
{
    /// <summary>Shows one row for each item. Rows that were shown before stay in place, so nothing flickers.</summary>
    public static void Refill<TRow, TItem>(
        this ComponentPoolFactory pool,
        IEnumerable<TItem> items,
        Action<TRow, TItem> show
    )
        where TRow : Component
    {
        pool.PutInstancesToPool();
        foreach (var item in items)
            show(pool.Get<TRow>()!, item);
        pool.HideUnusedInstances();
    }
}
