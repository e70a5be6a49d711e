namespace Game.UI.Windows;

/// <summary>The list of languages, one toggle on at a time.</summary>
public sealed partial class LanguageWindowView : BaseWindowViewWithModel<LanguageWindowModel>
{
    private readonly SerialLifetime _itemsShown = new();
    private RectNode _list;
    private ToggleGroup _group;
    private ComponentPoolFactory _pool;

    public OneListener<string> LANGUAGE_CLICKED { get; } = new();

    public int ChildCount() => Model?.Items.Count ?? 0;

    protected override void OnModelChanged(LanguageWindowModel model)
    {
        TitleLabel = model.TitleText;
        _itemsShown.End();
        _pool.ReleaseAllInstances();
        for (int index = 0; index < model.Items.Count; index++)
        {
            var item = _pool.Get<LanguageWindowItemView>();
            item.Node.SetParent(_list);
            item.Node.SetAsLastSibling();
            UpdateItem(index, item);
        }
    }

    private void UpdateItem(int index, LanguageWindowItemView item)
    {
        var data = Model!.Items[index];
        item.Language = data.Language;
        item.LanguageText = data.LanguageText;
        item.LanguageIcon = data.LanguageIcon;
        item.ToggleGroup = _group;
        item.IsActive = data.IsActive;
        item.LANGUAGE_CLICKED.Subscribe(_itemsShown.Current, LANGUAGE_CLICKED.Invoke);
    }
}
