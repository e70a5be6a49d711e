namespace Game.UI.Pool;

/// <summary>
/// The reward rows of one kind that a window shows, lent by a pool: each is given its model and placed after the others,
/// and on <see cref="Clear"/> every row lets its model go. Giving the copies back is for the pool's owner, whose pool may
/// lend rows of several kinds.
/// </summary>
public sealed class ModelRows<TRow, TModel>
    where TRow : Component, IBehaviourWithModel<TModel>
    where TModel : class
{
    private readonly List<TRow> _rows = [];

    public TRow Add(IComponentPoolFactory pool, TModel model)
    {
        var row = pool.Get<TRow>()!;
        row.Model = model;
        row.Node.SetAsLastSibling();
        _rows.Add(row);
        return row;
    }

    public void Clear()
    {
        foreach (var row in _rows)
            row.Model = default;
        _rows.Clear();
    }
}
