/*
 * Shows a sale pack: its name, prices and a row of pooled item views with plus signs between them.
 * Each new model clears the old row before building the next, and removing the model clears it
 * too. Clicks on the pack's buttons pass on the pack's model, while an item's info click travels
 * from the item view through the pack to its listener, together with an anchor node.
 */
namespace Game.UI;

/// <summary>A pack of the personal offer: its items joined by plus signs, its old and new price, and its buttons.</summary>
public sealed partial class ShopSalePackView : ShopItemView<ShopTabSalePackModel>
{
    /// <summary>
    /// Bounds the subscriptions to the item rows; Clear ends it before the rows go back to the
    /// pool.
    /// </summary>
    private readonly SerialLifetime _rows = new();
    /// <summary>
    /// Holds the item views without the plus signs, which have no model to let go.
    /// </summary>
    private readonly List<ShopSalePackItemView> _itemViews = [];

    private ShopSalePackVisualComponent _visual;
    private TextOverride _nameText;
    private TextOverride _priceText;
    private TextOverride _priceOldValueText;
    private TextOverride _priceOldCurrencyText;
    private Button _buyButton;
    private Button _infoButton;
    private MultiplyComponentPoolFactory _itemsFactory;

    public OneListener<ShopTabItemModel> CLICKED { get; } = new();

    public OneListener<ShopTabItemModel> INFO_CLICKED { get; } = new();

    public OneListener<ShopTabSalePackItemModel, Node> ITEM_INFO_CLICKED { get; } = new();

    protected override void OnEnable()
    {
        base.OnEnable();
        _buyButton.AddClickListener(WhileEnabled, () => Fire(CLICKED));
        _infoButton.AddClickListener(WhileEnabled, () => Fire(INFO_CLICKED));
    }

    protected override void OnModelRemoved() => Clear();

    protected override void OnModelChanged(ShopTabSalePackModel model)
    {
        _visual.SetType(model.SaleVisualType);
        _nameText.Text = model.NameText;
        _priceText.Text = model.PriceText;
        _priceOldCurrencyText.Text = model.PriceOldCurrencyText;
        _priceOldValueText.Text = model.PriceOldValueText;
        // Must come before the loop, or the rows of the former model would stay beside the new
        // ones.
        Clear();
        foreach (var (index, item) in model.SaleItems.Index())
        {
            var row = _itemsFactory.Get<ShopSalePackItemView>()!;
            row.Model = item;
            row.Node.SetAsLastSibling();
            row.ITEM_INFO_CLICKED.Subscribe(_rows.Current, ITEM_INFO_CLICKED.Invoke);
            _itemViews.Add(row);
            // No plus follows the last item: three items give item, plus, item, plus, item, and a
            // single item stands alone.
            if (index < model.SaleItems.Count - 1)
                _itemsFactory.Get<ShopSalePackItemPlusView>()!.Node.SetAsLastSibling();
        }
    }

    /// <summary>
    /// Subscriptions end first, then the models are dropped, and the instances are released last,
    /// so a row returns to the pool with neither. On an empty row it has nothing to unbind.
    /// </summary>
    private void Clear()
    {
        _rows.End();
        foreach (var row in _itemViews)
            row.Model = null;
        _itemViews.Clear();
        _itemsFactory.ReleaseAllInstances();
    }

    /// <summary>
    /// Passes on the model bound at the time of the click; without a model the click is dropped.
    /// </summary>
    private void Fire(OneListener<ShopTabItemModel> listener)
    {
        if (Model is { } model)
            listener.Invoke(model);
    }
}

/// <summary>One item of a pack, with a button that shows a chest's contents.</summary>
public sealed partial class ShopSalePackItemView : FastBehaviourWithModel<ShopTabSalePackItemModel>
{
    private ShopSalePackItemVisualComponent _visual;
    private ImageOverride _icon;
    private TextOverride _countText;
    private Button _itemInfoButton;
    /// <summary>
    /// Goes out with the info click, so that the listener knows which place on screen it belongs
    /// to.
    /// </summary>
    private Node _anchor;

    public OneListener<ShopTabSalePackItemModel, Node> ITEM_INFO_CLICKED { get; } = new();

    protected override void OnEnable()
    {
        base.OnEnable();
        _itemInfoButton.AddClickListener(WhileEnabled, OnInfoClicked);
    }

    protected override void OnModelChanged(ShopTabSalePackItemModel model)
    {
        _visual.SetType(model.SaleVisualType);
        _icon.AsyncSprite = model.Icon;
        _countText.Text = model.CountText;
        _itemInfoButton.Node.SetActive(model.IsInfoEnabled);
    }

    private void OnInfoClicked()
    {
        if (Model is { } model)
            ITEM_INFO_CLICKED.Invoke(model, _anchor);
    }
}

/// <summary>The plus between two items of a pack.</summary>
public sealed partial class ShopSalePackItemPlusView : Component;
