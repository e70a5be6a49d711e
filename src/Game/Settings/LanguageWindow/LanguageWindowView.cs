/*
 * Shows the model's languages as pooled rows. A model change clears the rows and fills them anew
 * in the model's order, and a tap on a row is passed on through the view's own LANGUAGE_CLICKED,
 * so the mediator subscribes once and not per row.
 */
namespace Game.UI.Windows;

/// <summary>The list of languages, one toggle on at a time.</summary>
public sealed partial class LanguageWindowView : BaseWindowViewWithModel<LanguageWindowModel>
{
    private readonly PooledRows<LanguageWindowItemView> _items = new();
    private RectNode _list;
    private ToggleGroup _group;
    private ComponentPoolFactory _pool;

    public OneListener<string> LANGUAGE_CLICKED { get; } = new();

    public int ChildCount() => Model?.Items.Count ?? 0;

    protected override void OnModelChanged(LanguageWindowModel model)
    {
        TitleLabel = model.TitleText;
        _items.Clear(_pool);
        for (int index = 0; index < model.Items.Count; index++)
            UpdateItem(index, _items.Add(_pool, _list));
    }

    private void UpdateItem(int index, LanguageWindowItemView item)
    {
        var data = Model!.Items[index];
        item.Language = data.Language;
        item.LanguageText = data.LanguageText;
        item.LanguageIcon = data.LanguageIcon;
        item.ToggleGroup = _group;
        // Set without notifying, so marking the current language while filling does not pass for a
        // tap.
        item.IsActive = data.IsActive;
        // Bound to the time the row is lent, so a row that goes back to the pool and is used again
        // does not report its tap twice.
        item.LANGUAGE_CLICKED.Subscribe(_items.WhileLent, LANGUAGE_CLICKED.Invoke);
    }
}
