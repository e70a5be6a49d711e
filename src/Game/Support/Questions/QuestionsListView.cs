namespace Game.UI.Windows;

/// <summary>The player's tickets, newest first as support lists them.</summary>
public sealed partial class QuestionsListView : AsyncTabItemView
{
    private readonly OneListener<int, string> _itemClickListener = new();
    private readonly List<QuestionsListItemView> _items = [];
    private readonly SerialLifetime _itemsShown = new();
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
        Clear();
        foreach (var entry in entity.Items)
        {
            var item = _pool.Get<QuestionsListItemView>();
            item.Node.SetParent(_list);
            item.Node.SetAsLastSibling();
            item.CLICK.Subscribe(_itemsShown.Current, ITEM_CLICK.Invoke);
            item.SetData(entry);
            _items.Add(item);
        }
    }

    public void Clear()
    {
        _itemsShown.End();
        _items.Clear();
        _pool.ReleaseAllInstances();
    }
}
