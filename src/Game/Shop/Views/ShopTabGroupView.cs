/*
 * Keeps the shop's groups in step with their models. When a model arrives, ShopTabGroupView clears
 * the old items, shows or hides its node and, if the group is active, lets the subclass's
 * UpdateData pick an item view for each model it supports. Views come from a shared pool, are
 * tracked in one list and have their clicks forwarded to the group's own listeners until the next
 * Clear. The ribbon gets its model separately, through OnApplyModel.
 */
namespace Game.UI;

/// <summary>The look of a ribbon type: its picture and the colour of its hint.</summary>
public sealed record ShopTabGroupRibbonData(ShopGroupRibbonType Type, Sprite Sprite, Color HintColor);

/// <summary>A group's title on its ribbon, and the countdown beside it.</summary>
public sealed partial class ShopTabGroupRibbonComponent : FastBehaviourWithModel<ShopGroupRibbonModel>
{
    private TextOverride _titleText;
    private TextOverride? _hintText;
    private Node? _hintPanel;
    private Image _leftRibbonImage;
    private Image _rightRibbonImage;
    private List<ShopTabGroupRibbonData> _data = [];

    /// <summary>
    /// The first look of the model's type gives the picture and hint colour. If none matches, the
    /// texts still change but the former picture and colour stay, so a new ribbon type needs an
    /// entry in the list.
    /// </summary>
    protected override void OnModelChanged(ShopGroupRibbonModel model)
    {
        _titleText.Text = model.TitleText;
        _hintText?.Text = model.HintText;
        _hintPanel?.SetActive(model.HintText.Length > 0);
        // Searched without a closure, which would make garbage at every tick of the countdown.
        foreach (var look in _data)
        {
            if (look.Type != model.RibbonType)
                continue;
            _hintText?.Color = look.HintColor;
            _leftRibbonImage.Sprite = _rightRibbonImage.Sprite = look.Sprite;
            return;
        }
    }
}

/// <summary>One group of the shop: a ribbon over a row of items, taken from a pool in the order of the model.</summary>
public abstract class ShopTabGroupView : FastBehaviourWithModel<ShopGroupModel>
{
    /// <summary>
    /// Mirrors what has been taken from the pool through Get, in order. A view taken from
    /// ItemsFactory directly would be missing here, and Clear would not unbind it.
    /// </summary>
    private readonly List<IShopTabBaseItemView> _itemViews = [];
    private readonly SerialLifetime _items = new();

    internal MultiplyComponentPoolFactory ItemsFactory;
    /// <summary>
    /// Null when the template brings a ribbon of its own, as the sale group does.
    /// </summary>
    internal ShopTabGroupRibbonComponent? RibbonComponent;

    public OneListener<ShopTabItemModel> LOT_CLICKED { get; } = new();

    public OneListener<ShopTabItemModel> INFO_CLICKED { get; } = new();

    public OneListener<ShopTabSalePackItemModel, Node> ITEM_INFO_CLICKED { get; } = new();

    public IReadOnlyList<IShopTabBaseItemView> ItemViews => _itemViews;

    /// <summary>Ends when the items are cleared away.</summary>
    protected Lifetime WhileItemsShown => _items.Current;

    public bool IsShopGroupType(ShopGroupType type) => Model?.Type == type;

    /// <summary>
    /// Takes a view and records it, but leaves its model, place and subscriptions to the caller.
    /// </summary>
    public T Get<T>()
        where T : Component, IShopTabBaseItemView
    {
        var view = ItemsFactory.Get<T>()!;
        _itemViews.Add(view);
        return view;
    }

    /// <summary>
    /// Empties the list and the pool without unbinding the views or ending their subscriptions;
    /// Clear does both beforehand.
    /// </summary>
    public void ReleaseAllInstances()
    {
        _itemViews.Clear();
        ItemsFactory.ReleaseAllInstances();
    }

    /// <summary>
    /// The order matters: subscriptions end first, then the views listed are unbound, and last the
    /// list is emptied with the pool. Emptying the list earlier would leave the views holding their
    /// old models.
    /// </summary>
    public virtual void Clear()
    {
        _items.End();
        foreach (var view in _itemViews)
            view.Unbind();

        ReleaseAllInstances();
    }

    protected abstract void UpdateData(ShopGroupModel model);

    protected virtual void ApplyData(ShopGroupModel? model) { }

    /// <summary>
    /// Also handles a null model, in which case the ribbon lets its model go as well.
    /// </summary>
    protected override void OnApplyModel(ShopGroupModel? model)
    {
        base.OnApplyModel(model);
        ApplyData(model);
        RibbonComponent?.Model = model?.RibbonModel;
    }

    protected override void OnModelRemoved() => Clear();

    /// <summary>
    /// An inactive group ends up hidden and empty, since the old items are cleared before the check
    /// and no new ones are built.
    /// </summary>
    protected override void OnModelChanged(ShopGroupModel model)
    {
        Clear();
        Node.SetActive(model.IsActive);
        if (model.IsActive)
            UpdateData(model);
    }

    /// <summary>Shows one item in the view of class <typeparamref name="TView"/>, after those shown already.</summary>
    protected void Show<TView, TModel>(TModel item)
        where TView : ShopTabBaseItemView<TModel>
        where TModel : ShopTabItemModel
    {
        var view = Get<TView>();
        view.Model = item;
        view.Node.SetAsLastSibling();
        // Tied to the lifetime of the present items, so a view that is reused later does not keep
        // forwarding clicks from its former use.
        view.CLICKED.Subscribe(WhileItemsShown, LOT_CLICKED.Invoke);
    }
}

/// <summary>The daily offer, the cards, the gold and the energy.</summary>
public sealed partial class ShopTabDefaultGroupView : ShopTabGroupView
{
    protected override void UpdateData(ShopGroupModel model)
    {
        foreach (var item in model.ItemsData)
        {
            switch (item)
            {
                // Stands first because a big chest model is also a ShopTabChestItemModel and would
                // otherwise be shown as an ordinary chest card below. Both kinds named here are
                // skipped in this group.
                case ShopTabUserChestItemModel or ShopTabBigChestItemModel:
                    break;
                case ShopTabChestItemModel chest:
                    Show<ShopChestItemView, ShopTabChestItemModel>(chest);
                    break;
                case ShopTabUnitItemModel unit:
                    Show<ShopUnitItemView, ShopTabUnitItemModel>(unit);
                    break;
                case ShopTabResourcesItemModel resources:
                    Show<ShopResourceItemView, ShopTabResourcesItemModel>(resources);
                    break;
            }
        }
    }
}

/// <summary>The chests for crystals, one large row each.</summary>
public sealed partial class ShopTabChestGroupView : ShopTabGroupView
{
    protected override void UpdateData(ShopGroupModel model)
    {
        // Models of other kinds are passed over without a view.
        foreach (var item in model.ItemsData.OfType<ShopTabBigChestItemModel>())
            Show<ShopBigChestItemView, ShopTabBigChestItemModel>(item);
    }
}

/// <summary>The player's chests, and the crystals.</summary>
public sealed partial class ShopTabOpenChestCrystalsGroupView : ShopTabGroupView
{
    public IEnumerable<ShopUserChestItemView> ChestItemViews => ItemViews.OfType<ShopUserChestItemView>();

    protected override void UpdateData(ShopGroupModel model)
    {
        // Crystals and chests keep the order in which the model lists them; other kinds are
        // ignored.
        foreach (var item in model.ItemsData)
        {
            switch (item)
            {
                case ShopTabResourcesItemModel crystals:
                    Show<ShopPaidCrystalsItemView, ShopTabResourcesItemModel>(crystals);
                    break;
                case ShopTabUserChestItemModel chest:
                    Show<ShopUserChestItemView, ShopTabUserChestItemModel>(chest);
                    break;
            }
        }
    }
}

/// <summary>The packs of an offer, under a ribbon with the offer's countdown.</summary>
public sealed partial class ShopTabSaleGroupView : ShopTabGroupView
{
    private ShopSaleRibbonComponent _saleRibbon;

    /// <summary>
    /// Does for the sale ribbon what the base class does for the common one, including letting go
    /// on null.
    /// </summary>
    protected override void ApplyData(ShopGroupModel? model) => _saleRibbon.Model = model?.RibbonModel;

    protected override void UpdateData(ShopGroupModel model)
    {
        foreach (var pack in model.ItemsData.OfType<ShopTabSalePackModel>())
        {
            // Show cannot be used here, because a pack view does not derive from
            // ShopTabBaseItemView. The same steps are written out, with two more subscriptions for
            // the info clicks of the pack and of its items.
            var view = Get<ShopSalePackView>();
            view.Model = pack;
            view.Node.SetAsLastSibling();
            view.CLICKED.Subscribe(WhileItemsShown, LOT_CLICKED.Invoke);
            view.INFO_CLICKED.Subscribe(WhileItemsShown, INFO_CLICKED.Invoke);
            view.ITEM_INFO_CLICKED.Subscribe(WhileItemsShown, ITEM_INFO_CLICKED.Invoke);
        }
    }
}
