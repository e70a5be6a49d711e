/*
 * Shows one pack of the personal offer and buys it. ShowStart takes the pack from the window's
 * data, joins it with a ribbon model for the offer, starts the countdown and binds the view. The
 * mediator closes the window when the countdown runs out or the offer disappears, and goes back
 * after a successful purchase. The view writes the pack's texts and takes a pooled row for each
 * item of a type it knows: a chest row or a resource row. Both rows get their icon, count and back
 * from SaleInfoBaseItemView.
 */
namespace Game.UI.Windows;

/// <summary>
/// The ribbon has its own model because the countdown rewrites it each second, while the pack is
/// shown as it was handed in.
/// </summary>
public sealed class SaleInfoWindowModel(ShopTabSalePackModel packModel) : BaseCurrencyWindowModel
{
    public ShopGroupRibbonModel RibbonModel { get; } = new();

    public ShopTabSalePackModel PackModel => packModel;
}

/// <summary>One pack of the personal offer in full, with the offer's countdown, bought with its button.</summary>
public sealed class SaleInfoWindowMediator
    : BaseExtendedCurrencyWindowMediator<SaleInfoWindowView, SaleInfoWindowModel, SaleInfoWindowData>
{
    [Inject]
    private ITimer _timer;

    [Inject]
    private SaleManager _saleManager;

    [Inject]
    private ActionManager _actionManager;

    /// <summary>
    /// Carries the tick subscription apart from UntilHideStarts, so that the countdown can stop
    /// before the window hides.
    /// </summary>
    private readonly SerialLifetime _ticking = new();
    /// <summary>
    /// Set by ShowStart and cleared by HideStart; the handlers check for null because it has a
    /// value only between the two.
    /// </summary>
    private SaleInfoWindowModel? _model;
    private readonly ShopOfferPurchase _offerPurchase = new();

    public override void ShowStart()
    {
        base.ShowStart();
        // Checked before anything is subscribed, so data with another kind of item fails without
        // leaving a countdown running.
        if (Data.ItemModel is not ShopTabSalePackModel pack)
            throw new InvalidOperationException("The sale info window shows a pack of the personal offer.");

        _model = new SaleInfoWindowModel(pack);
        var offer = _saleManager.GetOffer(OfferType.Player);
        _model.RibbonModel.TitleText = _localizationManager.Get(offer?.Name);
        // A missing offer or a negative remaining time means no countdown: the ribbon is only told
        // that its title changed, and no tick is subscribed. A remaining time of 0 still takes the
        // other branch, where Tick decides whether to close.
        if (offer is null || offer.RemainingTime < 0)
        {
            _model.RibbonModel.SetChanged();
        }
        else
        {
            _timer.ONE_SECOND_TICK.Subscribe(_ticking.Current, Tick);
            // Called once by hand so that the ribbon has its time at once, not only after the
            // first second.
            Tick();
        }

        Target.BUY_CLICKED.Subscribe(UntilHideStarts, OnBuyClicked);
        // Bound after the title is set, because the view reads RibbonModel.TitleText when it
        // chooses the window's title.
        Target.Bind(_model, UntilHideStarts);
        _saleManager.ON_UPDATE_ACTIVE_OFFERS.Subscribe(UntilHideStarts, OnOffersUpdated);
    }

    public override void HideStart()
    {
        base.HideStart();
        _ticking.End();
        // Lets go of a purchase still under way, since its answer would find no window to act on.
        _offerPurchase.Drop(false);
        _model = null;
    }

    private void Tick()
    {
        float seconds = _saleManager.GetTimerValue(OfferType.Player);
        // Less than a whole second counts as over: at 1.0 the countdown is still shown, at 0.9 the
        // window closes. Ticking ends before Close so that later ticks do not ask to close again.
        if (seconds < 1)
        {
            _ticking.End();
            Close();
            return;
        }

        _model?.RibbonModel.ShowCountdown(_localizationManager.Get("left"), seconds);
    }

    /// <summary>
    /// Only the loss of the offer matters here; any other update leaves the shown pack as it is.
    /// </summary>
    private void OnOffersUpdated()
    {
        if (_saleManager.GetOffer(OfferType.Player) is null)
            Close();
    }

    private void OnBuyClicked()
    {
        // A pack without lot information makes the click do nothing. The purchase is tied to
        // UntilHideStarts and answers through OnBought.
        if (_model?.PackModel.Info is { } lot)
            _offerPurchase.Start(_actionManager, lot.LotID, UntilHideStarts, OnBought);
    }

    /// <summary>
    /// The finished purchase is dropped whatever its result. After a failure the window stays open,
    /// so the player can press the button again.
    /// </summary>
    private void OnBought(bool isSuccess)
    {
        _offerPurchase.Drop(false);
        if (isSuccess)
            Back();
    }
}

/// <summary>The pack's items one by one, a chest with what it can hold.</summary>
public sealed partial class SaleInfoWindowView : BaseCurrencyWindowView<SaleInfoWindowModel>
{
    private ShopSaleRibbonComponent _ribbonComponent;
    private ShopSalePackVisualComponent _packVisual;
    private TextOverride _packNameText;
    private TextOverride _priceText;
    private TextOverride _priceOldValueText;
    private TextOverride _priceOldCurrencyText;
    private Button _buyButton;
    private MultiplyComponentPoolFactory _itemsFactory;

    public OneListener BUY_CLICKED { get; } = new();

    protected override void OnEnable()
    {
        base.OnEnable();
        // The listener lasts while the view is enabled, and each enabling adds it anew.
        _buyButton.AddClickListener(WhileEnabled, BUY_CLICKED);
    }

    protected override void OnApplyModel(SaleInfoWindowModel? model)
    {
        base.OnApplyModel(model);
        // The ribbon's own title stays off because the window's title already carries the offer's
        // name. The ribbon model is attached here, so a null model also detaches it.
        _ribbonComponent.IsTitleShown = false;
        _ribbonComponent.Model = model?.RibbonModel;
    }

    protected override void OnModelRemoved() => _itemsFactory.ReleaseAllInstances();

    protected override void OnModelChanged(SaleInfoWindowModel model)
    {
        var pack = model.PackModel;
        // The popup's ribbon names the offer, the pack's own card the pack: each name once.
        TitleLabel = model.RibbonModel.TitleText is { Length: > 0 } offer ? offer : pack.NameText;
        _packVisual.SetType(pack.SaleVisualType);
        _packNameText.Text = pack.NameText;
        _priceText.Text = pack.PriceText;
        _priceOldCurrencyText.Text = pack.PriceOldCurrencyText;
        _priceOldValueText.Text = pack.PriceOldValueText;
        // Rows from the previous change go back to the pool first; otherwise a second change would
        // add the pack's items again below the old ones.
        _itemsFactory.ReleaseAllInstances();
        foreach (var item in pack.SaleItems)
        {
            switch (item.Type)
            {
                case ItemType.Chest:
                    Bind(_itemsFactory.Get<SaleInfoChestItemView>()!, item);
                    break;

                // Card experience shows its class's icon, as the other reward rows of the game do.
                case ItemType.Crystal
                or ItemType.Gold
                or ItemType.CardExp:
                    Bind(_itemsFactory.Get<SaleInfoResourceItemView>()!, item);
                    break;
                // An item of any other type is logged and gets no row, and the loop goes on with
                // the next one.
                default:
                    Log.NotImplementedException($"A pack's item of type {item.Type}");
                    break;
            }
        }
    }

    private static void Bind(SaleInfoBaseItemView view, ShopTabSalePackItemModel item)
    {
        view.Model = item;
        // A pooled row can come back at its old place among its siblings. Moving each to the end
        // in turn restores the pack's order: for gold, chest, crystal, the last one moved is the
        // crystal, so it stands last.
        view.Node.SetAsLastSibling();
    }
}

/// <summary>The back of an item of the sale info, by its pack's scheme.</summary>
public sealed record SaleInfoBaseItemViewData(ShopSalePackVisualType Type, Sprite BackSprite)
    : IVisualScheme<ShopSalePackVisualType>;

/// <summary>Puts the back of a scheme into its image; a scheme it does not know changes nothing.</summary>
public sealed class SaleInfoItemVisualComponentView(Image backImage, IReadOnlyList<SaleInfoBaseItemViewData> data)
    : VisualSchemeComponent<ShopSalePackVisualType, SaleInfoBaseItemViewData>(data)
{
    /// <summary>
    /// Starter uses the same blue chip that Frame puts in the image to begin with; Master replaces
    /// it with gold.
    /// </summary>
    public static IReadOnlyList<SaleInfoBaseItemViewData> Backs { get; } =
    [
        new(ShopSalePackVisualType.Master, Shapes.Chip(Tone.Gold)),
        new(ShopSalePackVisualType.Starter, Shapes.Chip(Tone.Blue)),
    ];

    protected override void ApplyScheme(SaleInfoBaseItemViewData scheme) => backImage.Sprite = scheme.BackSprite;
}

/// <summary>An item of the sale info: its icon, its count, and its back.</summary>
public abstract partial class SaleInfoBaseItemView : FastBehaviourWithModel<ShopTabSalePackItemModel>
{
    /// <summary>
    /// The fields of this class are filled by the derived views' templates, the back through Frame,
    /// so a template must have run before a model is applied.
    /// </summary>
    internal ImageOverride IconImage;
    internal TextOverride CountLabel;
    internal SaleInfoItemVisualComponentView Back;

    protected override void OnModelChanged(ShopTabSalePackItemModel model)
    {
        IconImage.AsyncSprite = model.Icon;
        CountLabel.Text = model.CountText;
        Back.SetType(model.SaleVisualType);
    }
}

/// <summary>A pack's currency or card experience, with its count.</summary>
public sealed partial class SaleInfoResourceItemView : SaleInfoBaseItemView;

/// <summary>A pack's chest, with the rewards it always holds on top and the bonuses below.</summary>
public sealed partial class SaleInfoChestItemView : SaleInfoBaseItemView
{
    private ShopSalePackItemVisualComponent _visual;
    private TextOverride _randomBonusText;
    private ComponentPoolFactory _topCards;
    private ComponentPoolFactory _bottomCards;

    protected override void OnModelChanged(ShopTabSalePackItemModel model)
    {
        base.OnModelChanged(model);
        // Runs after the base has set Back. Both components were given the same back image, so
        // this one has the last word on it.
        _visual.SetType(model.SaleVisualType);
        if (model.ChestItemModel is not { } chest)
            return;

        ShopBigChestRewardItemView.Fill(_topCards, _bottomCards, chest);
        // Written even when there are no random rewards, so that a pooled row does not keep the
        // text of the chest it showed before.
        _randomBonusText.Text = chest.RandomRewardsCount > 0 ? chest.RandomBonusText : "";
    }
}
