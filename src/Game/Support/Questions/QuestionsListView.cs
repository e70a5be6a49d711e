/*
 * Shows the tickets as pooled rows, or a text when there are none, and passes row clicks on
 * through ITEM_CLICK.
 */
namespace Game.UI.Windows;

/// <summary>The player's tickets, newest first as support lists them.</summary>
public sealed partial class QuestionsListView : AsyncTabItemView
{
    private readonly OneListener<int, string> _itemClickListener = new();
    private readonly PooledRows<QuestionsListItemView> _items = new();
    private ComponentPoolFactory _pool;
    private RectNode _list;
    private TextOverride _emptyText;

    public OneListener<int, string> ITEM_CLICK => _itemClickListener;

    public IReadOnlyList<QuestionsListItemView> Items => _items;

    public string EmptyText
    {
        set => _emptyText.Text = value;
    }

    public bool ShowEmptyContainer
    {
        set => _emptyText.Node.SetActive(value);
    }

    public void SetData(QuestionsListEntity entity)
    {
        ShowEmptyContainer = entity.ShowEmptyContainer;
        EmptyText = entity.EmptyText;
        // Returns the previous rows to the pool first, so a repeated SetData replaces the list and
        // does not append to it.
        Clear();
        foreach (var entry in entity.Items)
        {
            var item = _items.Add(_pool, _list);
            // Bound to WhileLent because rows are reused: a handler left from an earlier loan
            // would report one click twice.
            item.CLICK.Subscribe(_items.WhileLent, ITEM_CLICK.Invoke);
            item.SetData(entry);
        }
    }

    public void Clear() => _items.Clear(_pool);
}
