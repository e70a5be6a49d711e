/*
 * Shows the regions as pooled cells, keeps one of them marked and passes taps, searches and saving
 * on to the mediator. A model change refills the whole grid and sets the scroll position, while a
 * tap only moves the mark and reports the key, so the grid does not jump.
 */
namespace Game.UI.Windows;

/// <summary>A grid of regions over a search field and the select button.</summary>
public sealed partial class ClanRegionWindowView : BaseWindowViewWithModel<ClanRegionWindowModel>
{
    /// <summary>
    /// Sixteen cells are eight rows of two, the number taken as visible at once. The delta of eight
    /// places the focused cell about four rows below the top.
    /// </summary>
    public const int kOffsetMaxItems = 16;
    public const int kOffsetDelta = 8;
    public const int kItemsInRow = 2;

    private readonly PooledRows<ClanRegionItemView> _cells = new();
    private ComponentPoolFactory _pool;
    private RectNode _grid;
    private ScrollView _scroll;
    private ButtonLabel _selectButton;
    private ButtonLabel _searchButton;
    private TtfInputFieldOverride _searchInput;
    private TextOverride _placeholder;
    private TextOverride _emptyText;
    private ClanRegionItemView? _selected;

    public OneListener<string> ON_CLICK { get; } = new();
    public OneListener SAVE { get; } = new();
    public OneListener SEARCH { get; } = new();

    public string SearchText => _searchInput.Text;

    protected override void OnCreate()
    {
        _searchInput.Validator = TextsUtilites.InputValidator;
        // The end of typing and the search button both lead to SEARCH.
        _searchInput.EditEnded.Add(_ => SEARCH.Invoke());
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _selectButton.AddClickListener(WhileEnabled, SAVE);
        _searchButton.AddClickListener(WhileEnabled, SEARCH);
    }

    protected override void OnModelChanged(ClanRegionWindowModel model)
    {
        TitleLabel = model.TitleText;
        _selectButton.Text = model.SelectText;
        _searchButton.Text = model.SearchText;
        _placeholder.Text = model.SearchPlaceholderText;
        _emptyText.Text = model.EmptySearchText;
        _emptyText.Node.SetActive(model.Items.Count == 0);
        Refill(model);
    }

    private void Refill(ClanRegionWindowModel model)
    {
        _cells.Clear(_pool);
        // The old cell is back in the pool and may now show another region, so the reference must
        // not be kept.
        _selected = null;
        foreach (var (index, item) in model.Items.Index())
        {
            var cell = _cells.Add(_pool, _grid);
            cell.Row = index;
            cell.Bind(item);
            cell.CLICK.Subscribe(_cells.WhileLent, OnCellClick);
            if (item.IsSelect)
                _selected = cell;
        }

        // Finds the first visible row, rounded down to a whole row and kept within the list. With
        // 40 items and focus 21, focus becomes 13 and last 24, so offset is 12, which is row 6.
        int focus = model.FocusIndex - kOffsetDelta;
        int last = model.Items.Count - kOffsetMaxItems;
        int offset = focus < 0 ? 0 : Math.Max(Math.Min(focus, last) / kItemsInRow * kItemsInRow, 0);
        // Rounds up, so an odd last item counts as a row. For 40 items there are 20 rows, 12 of
        // them hidden, and row 6 gives 1 - 6/12 = 0.5.
        int rows = (model.Items.Count + kItemsInRow - 1) / kItemsInRow;
        int hidden = rows - kOffsetMaxItems / kItemsInRow;
        // 1 is the top and 0 the bottom. If all rows fit, hidden is zero or less and the division
        // is skipped.
        _scroll.VerticalPosition = hidden <= 0 ? 1 : 1 - Math.Clamp((float)(offset / kItemsInRow) / hidden, 0, 1);
    }

    private void OnCellClick(ClanRegionItemView cell)
    {
        // The old mark is cleared before the new one is set, so two cells are not left selected.
        // SetSelected does not notify, so this raises no further CLICK.
        if (_selected is { } selected)
            selected.SetSelected(false);
        else
            Model?.Items.FirstOrDefault(item => item.IsSelect)?.IsSelect = false;
        _selected = cell;
        cell.SetSelected(true);
        ON_CLICK.Invoke(cell.Data?.Key ?? "");
    }
}
