namespace Game.UI.Windows;

/// <summary>The figures tab's page: the energy panel, the sort button and the groups of cards in a scrolling list.</summary>
public sealed partial class FiguresTabView : LobbyBasePanelView<FiguresTabModel>
{
    private readonly List<FigureGroupView> _groups = [];
    private readonly List<FiguresTabSortData> _sortData = [];
    private readonly SerialLifetime _groupsHeard = new();

    private TextOverride _titleText;
    private FigureEnergyView _energyView;
    private ScrollView _scroll;
    private ComponentPoolFactory _groupsPool;
    private ButtonBehaviour _sortButton;
    private TextOverride _sortText;
    private Image _sortIcon;

    public OneListener<int> FIGURE_ID_SELECTED { get; } = new();

    public OneListener<FigureItemModel> ON_ITEM_CLICK { get; } = new();

    public OneListener<FiguresGroupModel, Node> ON_ICON_CLICK { get; } = new();

    public OneListener ON_SORT_CLICK { get; } = new();

    public FigureEnergyView EnergyView => _energyView;

    public ScrollView DynamicScroll => _scroll;

    public IReadOnlyList<FigureGroupView> Groups => _groups;

    public float ViewportHeight => _scroll.Viewport.Height;

    /// <summary>1 at the top, 0 at the bottom.</summary>
    public float ScrollPosition
    {
        get => _scroll.VerticalPosition;
        set => _scroll.VerticalPosition = value;
    }

    /// <summary>What the element groups' headers are named with.</summary>
    public Func<int, string>? ElementName { get; set; }

    public int ChildCount => Model?.Groups.Count ?? 0;

    public void FireFigureIdSelected(int id) => FIGURE_ID_SELECTED.Invoke(id);

    public void StopMovement() => _scroll.StopMovement();

    /// <summary>Whether groups of the model have no view yet: they are being built one at a time, off the screen.</summary>
    public bool HasGroupsLeft => Model is { } model && _groups.Count < model.Groups.Count;

    /// <summary>
    /// While set, a model's groups are not built with it but one at a time by <see cref="BuildNextGroup"/>, for a page
    /// that is off the screen; whatever is left is built at once as the page comes on the screen, or with a later model.
    /// </summary>
    public bool DefersGroups { get; set; }

    /// <summary>Builds the view of the next group that has none, with its cards.</summary>
    public void BuildNextGroup()
    {
        if (Model is { } model && _groups.Count < model.Groups.Count)
            AddGroup(model, _groups.Count);
    }

    public override void SetCanvasEnabled(bool value)
    {
        if (value)
        {
            while (HasGroupsLeft)
                BuildNextGroup();
        }
        base.SetCanvasEnabled(value);
    }

    protected override void OnModelChanged(FiguresTabModel model)
    {
        _titleText.Text = model.TitleText;
        _sortText.Text = model.SortText;
        _sortIcon.Sprite = _sortData.Find(sort => sort.Type == model.NextSortingType)?.Sprite;
        ReloadData();
        if (model.ScrollUpOnChanged)
        {
            model.ScrollUpOnChanged = false;
            _scroll.StopMovement();
            _scroll.VerticalPosition = 1;
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _sortButton.AddClickListener(WhileEnabled, ON_SORT_CLICK);
    }

    private void ReloadData()
    {
        _groupsHeard.End();
        foreach (var group in _groups)
            group.Model = null;
        _groups.Clear();
        // Each group's view comes back in its place, whatever the pool held before, so that the n-th group of either
        // arrangement always has the n-th view and the cards that its pool has made for that group.
        _groupsPool.PutInstancesToPool();
        _groupsPool.HideUnusedInstances();
        if (Model is not { } model || DefersGroups)
            return;

        for (int row = 0; row < model.Groups.Count; row++)
            AddGroup(model, row);
    }

    private void AddGroup(FiguresTabModel model, int row)
    {
        var view = _groupsPool.Get<FigureGroupView>()!;
        view.Node.SetAsLastSibling();
        (view.ItemsCount, view.Row, view.ElementName) = (model.Groups[row].Items.Count, row, ElementName);
        view.Model = model.Groups[row];
        view.ON_ITEM_CLICK.Subscribe(_groupsHeard.Current, ON_ITEM_CLICK.Invoke);
        view.ON_ICON_CLICK.Subscribe(_groupsHeard.Current, ON_ICON_CLICK.Invoke);
        _groups.Add(view);
    }
}
