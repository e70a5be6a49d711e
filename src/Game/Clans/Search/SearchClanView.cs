namespace Game.UI.Windows;

/// <summary>The clan search: a name field, the filters that a toggle unfolds, and the results.</summary>
public sealed partial class SearchClanView : ClanBaseView, IStore
{
    private DynamicList _list;
    private ScrollView _scroll;
    private Toggle _filterToggle;
    private TextOverride _filterCaption;
    private TextOverride _filterState;
    private SearchAdvancedPropertiesView _advancedProperties;
    private TtfInputFieldOverride _searchInput;
    private TextOverride _placeholder;
    private ButtonLabel _searchButton;
    private Node _loading;
    private TextOverride _noResults;
    private string _showText = "";
    private string _hideText = "";
    private IReadOnlyList<SearchClanItemModel> _models = [];

    public OneListener SEARCH { get; } = new();

    /// <summary>With the id of the clan whose row was tapped.</summary>
    public OneListener<int> INFO_CLICK { get; } = new();

    public SearchAdvancedPropertiesView AdvancedProperties => _advancedProperties;

    public TtfInputFieldOverride SearchInput => _searchInput;

    public bool IsFilterUnfolded => _filterToggle.IsOn;

    /// <summary>The rows that are shown now, in their order; those scrolled out of the list have none.</summary>
    public IReadOnlyList<SearchClanItemView> Rows =>
        [.. Enumerable.Range(0, _models.Count).Select(_list.GetShowedItem).OfType<SearchClanItemView>()];

    /// <summary>Every clan that the search found, in the list's order.</summary>
    public IReadOnlyList<SearchClanItemModel> Results => _models;

    public int ChildCount => _models.Count;

    public void Localize(string search, string placeholder, string caption, string hide, string show, string noResults)
    {
        _searchButton.Text = search;
        _placeholder.Text = placeholder;
        _filterCaption.Text = caption;
        (_hideText, _showText) = (hide, show);
        _noResults.Text = noResults;
        ShowFilter(_filterToggle.IsOn);
    }

    public void FoldFilter()
    {
        _filterToggle.SetWithoutNotify(false);
        ShowFilter(false);
    }

    public void SetLoading(bool isLoading)
    {
        _loading.SetActive(isLoading);
        if (isLoading)
        {
            _scroll.Node.SetActive(false);
            _noResults.Node.SetActive(false);
        }
    }

    public void ShowNoResults()
    {
        _noResults.Node.SetActive(true);
        _scroll.Node.SetActive(false);
    }

    /// <summary>Shows the results from the top; only the rows that meet the list have views.</summary>
    public void SetRows(IReadOnlyList<SearchClanItemModel> models)
    {
        ClearRows();
        _models = models;
        _noResults.Node.SetActive(false);
        _scroll.Node.SetActive(true);
        _list.ReloadDataAndScollUp();
    }

    public void ClearRows()
    {
        foreach (var row in Rows)
            row.Model = null;
        _models = [];
        _list.ReloadData();
    }

    public IDynamicScrollItem GetItem(int row, bool forShow)
    {
        var view = _list.GetPoolObject<SearchClanItemView>(forShow);
        view.Row = row;
        if (forShow)
        {
            view.Model = _models[row];
            // The rows live and die with the view; adding the same listener again only moves it.
            view.INFO_CLICK.Add(INFO_CLICK.Invoke);
        }

        return view;
    }

    public void UpdateItem(int row, IDynamicScrollItem item)
    {
        if (item is SearchClanItemView view && row < _models.Count)
            view.Model = _models[row];
    }

    protected override void OnCreate()
    {
        _list.Storage = this;
        _searchInput.EditEnded.Add(_ =>
        {
            if (!_searchInput.WasCanceled)
                SEARCH.Invoke();
        });
        _filterToggle.ValueChanged.Add(ShowFilter);
    }

    protected override void OnEnable() => _searchButton.AddClickListener(WhileEnabled, SEARCH);

    private void ShowFilter(bool isUnfolded)
    {
        _advancedProperties.Node.SetActive(isUnfolded);
        _filterState.Text = isUnfolded ? _hideText : _showText;
    }
}
