/*
 * Displays the confirmation model. The window view activates the item view that matches the
 * model's Type and hands it the model; that item view then writes the texts, sprites and button
 * state to its nodes. Clicks travel the other way: a button invokes its item view's BUY_CLICKED,
 * the window passes that on through its own, and the mediator decides what happens. The chest view
 * does the most, sorting rewards into fixed currency rows and two pools of cards.
 */
namespace Game.UI;

/// <summary>The popup that shows one of three item views, by the kind of the item.</summary>
public sealed partial class BuyingConfirmationWindowView : BaseWindowViewWithModel<BuyingConfirmationWindowModel>
{
    private BuyingConfirmationUnitItemView _unitItemView;
    private BuyingConfirmationChestItemView _chestItemView;
    private BuyingConfirmationResourceItemView _resourceItemView;
    private Node _resourceHeader;
    private Node _heroEnergyHeader;
    private ObjectsRenderComponent _objectsRenderComponent;

    public OneListener BUY_CLICKED { get; } = new();

    public ObjectsRenderComponent ObjectsRenderComponent => _objectsRenderComponent;

    /// <summary>
    /// All three item views feed one listener, so the mediator need not know which of them is
    /// shown. The subscriptions last while the window is enabled and are made anew each time.
    /// </summary>
    protected override void OnEnable()
    {
        base.OnEnable();
        _unitItemView.BUY_CLICKED.Subscribe(WhileEnabled, BUY_CLICKED.Invoke);
        _chestItemView.BUY_CLICKED.Subscribe(WhileEnabled, BUY_CLICKED.Invoke);
        _resourceItemView.BUY_CLICKED.Subscribe(WhileEnabled, BUY_CLICKED.Invoke);
    }

    /// <summary>
    /// Clears all three, since nothing here records which one held the model.
    /// </summary>
    protected override void OnModelRemoved()
    {
        _unitItemView.Model = null;
        _chestItemView.Model = null;
        _resourceItemView.Model = null;
    }

    /// <summary>
    /// Visibility follows Type while the model is handed over by class; the two agree because each
    /// model subclass passes its own type to the base. A chest gets neither header.
    /// </summary>
    protected override void OnModelChanged(BuyingConfirmationWindowModel model)
    {
        var type = model.Item.Type;
        TitleLabel = model.Item.NameText;
        _unitItemView.Node.SetActive(type == BuyingConfirmationItemType.Unit);
        _heroEnergyHeader.SetActive(type == BuyingConfirmationItemType.Unit);
        _chestItemView.Node.SetActive(type == BuyingConfirmationItemType.Chest);
        _resourceItemView.Node.SetActive(type == BuyingConfirmationItemType.Resources);
        _resourceHeader.SetActive(type == BuyingConfirmationItemType.Resources);
        switch (model.Item)
        {
            case BuyingConfirmationUnitModel unit:
                _unitItemView.Model = unit;
                break;
            case BuyingConfirmationChestModel chest:
                _chestItemView.Model = chest;
                break;
            case BuyingConfirmationResourcesModel resources:
                _resourceItemView.Model = resources;
                break;
        }
    }
}

/// <summary>The part of an item view that every kind has: its name and the button with its price.</summary>
public abstract class BuyingConfirmationItemView<T> : FastBehaviourWithModel<T>
    where T : BuyingConfirmationItemModel
{
    internal ButtonLabel BuyButton;
    /// <summary>
    /// Carries the greyed look separately from the button's enabled state.
    /// </summary>
    internal CanvasGroup BuyButtonLook;
    internal TextOverride NameLabel;
    internal ImageOverride PriceIconImage;

    public OneListener BUY_CLICKED { get; } = new();

    protected override void OnEnable()
    {
        base.OnEnable();
        BuyButton.AddClickListener(WhileEnabled, BUY_CLICKED);
    }

    /// <summary>
    /// Subclasses call this first and then fill their own nodes. Too small a balance only greys the
    /// button: it must stay clickable, because the click is what leads to the offer to visit the
    /// shop.
    /// </summary>
    protected override void OnModelChanged(T model)
    {
        NameLabel.Text = model.NameText;
        BuyButton.Text = model.PriceText;
        BuyButtonLook.IsGrey = !model.IsEnoughItems;
        PriceIconImage.SetOptionalSprite(model.PriceIcon);
    }
}

public sealed partial class BuyingConfirmationResourceItemView
    : BuyingConfirmationItemView<BuyingConfirmationResourcesModel>
{
    private ImageOverride _icon;
    private TextOverride _countText;
    private TextOverride _confirmationText;
    private ImageOverride _smallIcon;

    /// <summary>
    /// The large picture comes straight from the shop item, while the small icon and the question
    /// were prepared by the mediator.
    /// </summary>
    protected override void OnModelChanged(BuyingConfirmationResourcesModel model)
    {
        base.OnModelChanged(model);
        _icon.AsyncSprite = model.ShopModel.Icon;
        _smallIcon.AsyncSprite = model.SmallIcon;
        _countText.Text = model.CountText;
        _confirmationText.Text = model.ConfirmationText;
    }
}

public sealed partial class BuyingConfirmationUnitItemView : BuyingConfirmationItemView<BuyingConfirmationUnitModel>
{
    private ImageOverride _icon;
    private TextOverride _countText;
    private TextOverride _lotContainCardsText;
    private TextOverride _buyCardsText;
    private ImageOverride _cardIcon;

    /// <summary>
    /// As with resources, the picture is the shop item's own; the card icon was chosen by the
    /// mediator from the unit's Uniqueness.
    /// </summary>
    protected override void OnModelChanged(BuyingConfirmationUnitModel model)
    {
        base.OnModelChanged(model);
        _icon.AsyncSprite = model.ShopModel.Icon;
        _lotContainCardsText.Text = model.LotContainCardsText;
        _buyCardsText.Text = model.BuyCardsText;
        _countText.Text = model.CountText;
        _cardIcon.AsyncSprite = model.CardIcon;
    }
}

/// <summary>A chest's possible contents: the currencies, the cards it always holds, and those of which it holds one.</summary>
public sealed partial class BuyingConfirmationChestItemView : BuyingConfirmationItemView<BuyingConfirmationChestModel>
{
    private TextOverride _containResourcesText;
    private TextOverride _containCardsText;
    private TextOverride _containChanceText;
    private ShopBigChestRewardItemView _goldRow;
    private ShopBigChestRewardItemView _crystalRow;
    private ShopBigChestRewardItemView _energyRow;
    private ButtonLabel _openButton;
    private ComponentPoolFactory _certainCards;
    private ComponentPoolFactory _randomCards;
    private Node _resourcesPanel;
    private Node _cardsPanel;
    private Node _chancePanel;

    /// <summary>
    /// Picks the pool by whether the reward is one of the chance rewards or surely in the chest.
    /// </summary>
    public ComponentPoolFactory GetFactory(bool isRandomBonus) => isRandomBonus ? _randomCards : _certainCards;

    public Node ResourcesPanel => _resourcesPanel;

    public Node ChancePanel => _chancePanel;

    /// <summary>
    /// Opening and buying raise the same event. For an owned chest, which has no Info, the
    /// mediator's check passes at once and the opener's ConfirmAction does the opening.
    /// </summary>
    protected override void OnEnable()
    {
        base.OnEnable();
        _openButton.AddClickListener(WhileEnabled, BUY_CLICKED);
    }

    /// <summary>
    /// Rebuilds the whole content from the reward list. Fixed gold, crystal and energy go to their
    /// rows, and everything else becomes a card in the certain or the chance pool. For fixed gold,
    /// a certain card and two chance rewards, the result is the gold row, one certain card and two
    /// chance cards, with all three panels visible.
    /// </summary>
    protected override void OnModelChanged(BuyingConfirmationChestModel model)
    {
        base.OnModelChanged(model);
        // Cards of the chest shown before go back to their pools first, or they would stand among
        // the new ones.
        _certainCards.ReleaseAllInstances();
        _randomCards.ReleaseAllInstances();
        _containResourcesText.Text = model.ContainResourcesText;
        _containCardsText.Text = model.ContainCardsText;
        _containChanceText.Text = model.ContainChanceText;
        // Rows are not pooled, so each is switched off here and only those with a reward come back
        // on.
        foreach (var row in (ShopBigChestRewardItemView[])[_goldRow, _crystalRow, _energyRow])
            row.Node.SetActive(false);

        bool hasResource = false,
            hasCertain = false,
            hasRandom = false;
        int random = 0;
        foreach (var reward in model.ShopModel.Rewards)
        {
            // A currency that is only one of the chance rewards stands among them, not among what the chest holds.
            var fixedRow = reward.IsRandomBonus
                ? null
                : reward.RewardType switch
                {
                    ChestRewardType.Gold => _goldRow,
                    ChestRewardType.Crystal => _crystalRow,
                    ChestRewardType.Energy => _energyRow,
                    _ => null,
                };
            if (fixedRow is not null)
            {
                fixedRow.Node.SetActive(true);
                // There is one row per currency, so a second fixed reward of the same currency
                // would replace the first one's data.
                fixedRow.SetData(reward, isAlternative: false);
                hasResource = true;
                continue;
            }

            var card = GetFactory(reward.IsRandomBonus).Get<ShopBigChestRewardItemView>()!;
            // A reused card may still sit at its old place among its siblings; moving it to the
            // end keeps the cards in the order of Rewards.
            card.Node.SetAsLastSibling();
            // Only chance rewards after the first count as alternatives: of three, the first gets
            // false and the other two get true. Certain cards get false and do not advance the
            // counter.
            card.SetData(reward, isAlternative: reward.IsRandomBonus && random > 0);
            if (reward.IsRandomBonus)
                random++;
            hasRandom |= reward.IsRandomBonus;
            hasCertain |= !reward.IsRandomBonus;
        }

        _openButton.Text = model.OpenText;
        // The two buttons take opposite values of one flag, so exactly one is active in the place
        // they share.
        _openButton.Node.SetActive(model.IsOpenButtonActive);
        BuyButton.Node.SetActive(!model.IsOpenButtonActive);
        // A panel without rewards is hidden together with its caption.
        _resourcesPanel.SetActive(hasResource);
        _cardsPanel.SetActive(hasCertain);
        _chancePanel.SetActive(hasRandom);
    }
}
