namespace Game.UI.Windows;

/// <summary>The clan search: a name field, the filters that a toggle unfolds, and the results.</summary>
public sealed partial class SearchClanView : ClanBaseView
{
    private RectNode _list;
    private ScrollView _scroll;
    private ComponentPoolFactory _pool;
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
    private readonly PooledRows<SearchClanItemView> _rows = new();

    public OneListener SEARCH { get; } = new();

    public SearchAdvancedPropertiesView AdvancedProperties => _advancedProperties;

    public TtfInputFieldOverride SearchInput => _searchInput;

    public bool IsFilterUnfolded => _filterToggle.IsOn;

    public IReadOnlyList<SearchClanItemView> Rows => _rows;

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

    /// <summary>Rebuilds the list from its rows, at the top.</summary>
    public void SetRows(IReadOnlyList<SearchClanItemModel> models, Action<SearchClanItemView> bind)
    {
        ClearRows();
        foreach (var (row, model) in models.Index())
        {
            var view = _rows.Add(_pool, _list);
            view.Row = row;
            view.Model = model;
            _rows.WhileShown.AddAction(() => view.Model = null);
            bind(view);
        }
        _noResults.Node.SetActive(false);
        _scroll.Node.SetActive(true);
        _scroll.VerticalPosition = 1;
    }

    public void ClearRows() => _rows.Clear(_pool);

    protected override void OnCreate()
    {
        _searchButton.AddClickListener(SEARCH);
        _searchInput.EditEnded.Add(_ =>
        {
            if (!_searchInput.WasCanceled)
                SEARCH.Invoke();
        });
        _filterToggle.ValueChanged.Add(ShowFilter);
    }

    private void ShowFilter(bool isUnfolded)
    {
        _advancedProperties.Node.SetActive(isUnfolded);
        _filterState.Text = isUnfolded ? _hideText : _showText;
    }
}
