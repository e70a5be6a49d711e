/*
 * Shows one group by switching the header to its class or element side and filling the grid with
 * pooled cards, one for each item of the model. A new model first hands back the cards of the last
 * one, so the pool, _items and the _itemsHeard lifetime have to change together. Taps on a card or
 * on the element icon leave through the two listeners with the model concerned.
 */
namespace Game.UI.Windows;

/// <summary>A group of cards under a header with the class's stars and card experience, or with the element's icon.</summary>
public sealed partial class FigureGroupView : BehaviourWithModel<FiguresGroupModel>
{
    private readonly List<FigureItemView> _items = [];
    private readonly SerialLifetime _itemsHeard = new();

    private ComponentPoolFactory _itemsPool;
    private GridLayout _grid;
    private ImageOverride _uniquenessImage;
    private TextOverride _uniquenessText;
    private RectNode _uniquenessPanel;
    private ImageOverride _elementImage;
    private ButtonBehaviour _elementButton;
    private TextOverride _elementText;
    private RectNode _elementPanel;
    private FiguresGroupHeroEnergyComponent _heroEnergyComponent;

    public OneListener<FigureItemModel> ON_ITEM_CLICK { get; } = new();

    public OneListener<FiguresGroupModel, Node> ON_ICON_CLICK { get; } = new();

    public IReadOnlyList<FigureItemView> Items => _items;

    public int ItemsCount { get; set; }

    public int Row { get; set; }

    /// <summary>What the elements' names are looked up with.</summary>
    public Func<int, string>? ElementName { get; set; }

    protected override void OnStart()
    {
        base.OnStart();
        SetColumns(FiguresTabMediator.Columns);
    }

    protected override void OnModelChanged(FiguresGroupModel model)
    {
        // Set again with each model because Columns follows the screen's shape, which may have
        // changed since the start.
        SetColumns(FiguresTabMediator.Columns);
        bool isElement = model.GroupType == FiguresGroupType.Element;
        _elementPanel.SetActive(isElement);
        _uniquenessPanel.SetActive(!isElement);
        _elementImage.AsyncSprite = _uniquenessImage.AsyncSprite = model.GroupIcon;
        _elementText.Text = isElement ? ElementName?.Invoke(model.GroupId) ?? "" : "";
        _uniquenessText.Text = isElement ? "" : model.GroupName;
        _heroEnergyComponent.Model = isElement ? null : model.HeroEnergyModel;
        _heroEnergyComponent.Node.SetActive(!isElement);

        ReleaseItems();
        foreach (var card in model.Items)
        {
            var view = _itemsPool.Get<FigureItemView>()!;
            // A pooled view may still sit at its old place among the grid's children; moving it
            // last keeps the cards in the model's order.
            view.Node.SetAsLastSibling();
            view.Model = card;
            view.ON_CLICK.Subscribe(_itemsHeard.Current, ON_ITEM_CLICK.Invoke);
            _items.Add(view);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _elementButton.AddClickListener(WhileEnabled, OnElementClick);
    }

    protected override void OnReleaseResources() => ReleaseItems();

    private void SetColumns(int columns)
    {
        _grid.Columns = columns;
        // Four columns have three gaps between them, so each card gets (ContentWidth - 84) / 4.
        float width = (FiguresTabView.ContentWidth - (columns - 1) * Spacing) / columns;
        _grid.CellSize = new Vector2(width, FiguresTabMediator.kItemHeight - Spacing);
    }

    private void ReleaseItems()
    {
        // Ending the lifetime before the views go back to the pool keeps a reused card from
        // reporting one click twice. Clearing the model leaves a pooled card with no figure to
        // report.
        _itemsHeard.End();
        foreach (var view in _items)
            view.Model = null;
        _items.Clear();
        _itemsPool.ReleaseAllInstances();
    }

    private void OnElementClick()
    {
        if (Model is { } model)
            ON_ICON_CLICK.Invoke(model, _elementButton.Node);
    }
}
