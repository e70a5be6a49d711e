/*
 * Fills the list with pooled rows and scrolls when a toggled row reaches past the lower edge.
 * SetData returns the old rows, takes one per item and indexes it by number; OnToggle uses that
 * number to find and measure the row. The _cleared flag turns repeated Clear calls into no-ops
 * until SetData fills the list again.
 */
namespace Game.UI.Windows;

/// <summary>The list of questions, shared by the lobby's FAQ and the match's. An opened answer is kept in view.</summary>
public sealed partial class FAQPanelView : BehaviourComponent
{
    public const float OFFSET = 12;

    private readonly Dictionary<int, FAQPanelItemView> _items = [];
    private readonly PooledRows<FAQPanelItemView> _rows = new();
    private ComponentPoolFactory _pool;
    private RectNode _container;
    private ScrollView _scrollRect;
    private bool _cleared;

    public IReadOnlyDictionary<int, FAQPanelItemView> Items => _items;

    public void SetData(FAQTabEntity entity)
    {
        Clear();
        foreach (var item in entity.Items)
        {
            var view = _rows.Add(_pool, _container);
            view.TOGGLE.Subscribe(_rows.WhileLent, OnToggle);
            view.SetData(item);
            _items[item.Number] = view;
        }
        _cleared = false;
        _scrollRect.VerticalPosition = 1;
    }

    public void Clear()
    {
        if (_cleared)
            return;

        _rows.Clear(_pool);
        _items.Clear();
        _cleared = true;
    }

    private void OnToggle(int number, bool isOn)
    {
        // The toggled answer changes the heights, so the layout is brought up to date before
        // anything is measured.
        Layout.Rebuild(_container);
        Layout.Flush();
        if (!_items.TryGetValue(number, out var item))
            return;

        var viewport = _scrollRect.Viewport;
        float content = _container.Size.Y;
        float range = content - viewport.Size.Y;
        // How far the row's lower edge lies under a line OFFSET above the viewport's lower edge;
        // at 12 or less that edge is already in view. With 100 and a range of 1000 the position
        // drops by 0.1, say from 1 to 0.9, which leaves the row 12 clear of the viewport's edge.
        float below = viewport.Rect.Min.Y + OFFSET - item.RectNode.BoundsIn(viewport).Min.Y;
        if (range <= 0 || below <= OFFSET)
            return;

        _scrollRect.VerticalPosition = Math.Clamp(_scrollRect.VerticalPosition - below / range, 0, 1);
    }
}
