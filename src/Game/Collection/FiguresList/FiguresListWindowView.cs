/*
 * Shows the list model and passes toggles on to the mediator as an id and a state. OnApplyModel
 * rebuilds the element chips when a model is set or removed; OnModelChanged then brings toggles
 * and rows in line with its contents. Listeners from Listen last until the view is disabled or the
 * model changes, and Listen renews them.
 */
using System.Globalization;

namespace Game.UI.Windows;

/// <summary>The figures list: the filters above, the rows below.</summary>
public sealed partial class FiguresListWindowView : BaseWindowViewWithModel<FiguresListWindowModel>
{
    public const int PriceCount = 5;

    private readonly List<FiguresListFilterView> _priceItems = [];
    private readonly Dictionary<int, FiguresListFilterIconView> _elementItems = [];
    private readonly List<FiguresListItemView> _rows = [];
    private readonly SerialLifetime _elementsHeard = new();
    private readonly SerialLifetime _togglesHeard = new();
    private ScrollView _container;
    private ComponentPoolFactory _rowsFactory;
    private ComponentPoolFactory _elementsFactory;
    private Toggle _chanceToggle;
    private TextOverride _chanceToggleText;
    /// <summary>
    /// The row count of the last model shown; -1 matches no real count, so the first one starts at
    /// the top.
    /// </summary>
    private int _itemsCount = -1;

    public OneListener<int, bool> BUFF_TOGGLE { get; } = new();

    public OneListener<int, bool> PRICE_TOGGLE { get; } = new();

    public OneListener<bool> CHANCE_TOGGLE { get; } = new();

    public IReadOnlyList<FiguresListFilterView> PriceItems => _priceItems;

    public IReadOnlyDictionary<int, FiguresListFilterIconView> ElementItems => _elementItems;

    public Toggle ChanceToggle => _chanceToggle;

    public IReadOnlyList<FiguresListItemView> Rows => _rows;

    public int ChildCount() => Model?.Items.Count ?? 0;

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _togglesHeard.End();
    }

    protected override void OnApplyModel(FiguresListWindowModel? model)
    {
        // Subscriptions end before the chips go back to the pool, so a reused chip does not report
        // through an old one.
        _elementsHeard.End();
        _elementItems.Clear();
        _elementsFactory.ReleaseAllInstances();
        if (model is not null)
        {
            foreach (var filter in model.BuffFilters)
            {
                var view = _elementsFactory.Get<FiguresListFilterIconView>()!;
                view.Node.SetAsLastSibling();
                (view.Id, view.Icon) = (filter.Id, filter.Icon);
                view.TOGGLE.Subscribe(_elementsHeard.Current, BUFF_TOGGLE.Invoke);
                _elementItems[filter.Id] = view;
            }
        }
        // Position 0 is price 1 and position 4 is price 5, matching the order in which Template
        // made the chips.
        for (int i = 0; i < _priceItems.Count; i++)
            _priceItems[i].Id = i + 1;
    }

    protected override void OnModelChanged(FiguresListWindowModel model)
    {
        // Listeners end before the toggles are set and are renewed as the last step, so none of
        // them runs during the update.
        _togglesHeard.End();
        TitleLabel = model.TitleText;
        // The settings record what is off, so each toggle takes the opposite value.
        _chanceToggle.SetWithoutNotify(!model.Settings.IsChancesDisabled);
        _chanceToggleText.Text = model.ChancesText;
        foreach (var price in _priceItems)
            price.IsOn = !model.Settings.DisabledPrices.Contains(price.Id);
        foreach (var (id, element) in _elementItems)
            element.IsOn = !model.Settings.DisabledBuffs.Contains(id);

        // An equal row count is taken to mean the same list, as when only chances change, and
        // keeps the scroll position. Going from 30 rows to 24 jumps to the top, which is 1. The
        // position has to be read before ReloadData empties the list.
        bool keepPosition = model.Items.Count == _itemsCount;
        float position = _container.VerticalPosition;
        ReloadData(model);
        // Stopped first, so leftover scrolling does not carry the list away from the position set
        // next.
        _container.StopMovement();
        _container.VerticalPosition = keepPosition ? position : 1;
        _itemsCount = model.Items.Count;
        Listen();
    }

    private void Listen()
    {
        // Both OnEnable and OnModelChanged come here; ending the former lifetime first keeps
        // listeners from piling up.
        _togglesHeard.End();
        // An inactive view subscribes nothing here; OnEnable calls Listen again when it is shown.
        if (!Node.IsActiveInHierarchy)
            return;
        _chanceToggle.AddToggleListener(_togglesHeard.Current, CHANCE_TOGGLE.Invoke);
        foreach (var price in _priceItems)
            price.TOGGLE.Subscribe(_togglesHeard.Current, PRICE_TOGGLE.Invoke);
        foreach (var element in _elementItems.Values)
            element.TOGGLE.Subscribe(_togglesHeard.Current, BUFF_TOGGLE.Invoke);
    }

    private void ReloadData(FiguresListWindowModel model)
    {
        // Each row returns its icons to its own pool before the row itself is released.
        foreach (var row in _rows)
            row.Clear();
        _rows.Clear();
        _rowsFactory.ReleaseAllInstances();
        for (int i = 0; i < model.Items.Count; i++)
        {
            var row = _rowsFactory.Get<FiguresListItemView>()!;
            row.Node.SetAsLastSibling();
            row.Row = i;
            row.SetData(model.Items[i]);
            _rows.Add(row);
        }
    }
}
