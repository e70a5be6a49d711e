/*
 * Shows one GameMarketItemModel as a card or an empty slot, and turns touches into events.
 * OnModelChanged copies the position and the figure's id into MarketPosition and Id, which the
 * events then carry. A tap needs only an enabled figure, while a press, a long press and the info
 * button also need a model that is not click-only.
 */
namespace Game.UI;

/// <summary>A slot with a figure's card in it. Its events carry the figure's id and the slot.</summary>
public partial class StorePanelItemView : FastBehaviourWithModel<GameMarketItemModel>, IPointerDownHandler
{
    /// <summary>
    /// How far the card and the empty slot's picture move down while the model locks the card's
    /// position.
    /// </summary>
    protected const float HeldDrop = 43;

    private RectNode _cardPanel;
    private RectNode _emptyPanel;
    private TextOverride _nameText;
    private ImageOverride _iconImage;
    private StorePanelItemFrameComponent _frameComponent;
    private TextOverride _priceText;
    private ComponentPoolFactory _buffsFactory;
    private ButtonLabelWithDelay _itemButton;
    private Button _infoButton;
    protected Node _lockPanel;
    private Node _infoWrapper;

    public OneListener<int, int> ON_PRESS { get; } = new();
    public OneListener<int, int> ON_CLICK { get; } = new();
    public OneListener<int, int, Node> ON_CLICK_WITH_DELAY { get; } = new();
    public OneListener<int, int, Node> ON_INFO_CLICK { get; } = new();

    /// <summary>0 while the slot is empty.</summary>
    public int Id { get; private set; }

    public int MarketPosition { get; private set; }
    public RectNode CardPanel => _cardPanel;

    /// <summary>
    /// False without a model, without a figure and for a disabled figure, so the handlers need no
    /// null checks of their own.
    /// </summary>
    private bool IsCardEnabled => Model?.InfoCurrent is { Enabled: true };
    private bool TakesGestures => IsCardEnabled && Model is { IsUseOnlyClick: false };

    /// <summary>
    /// Sends Id as it stands, even 0, so the caller has to check for a figure first, as
    /// OnPointerDown does.
    /// </summary>
    public void FireItemPress() => ON_PRESS.Invoke(Id, MarketPosition);

    public void FireItemClick() => ON_CLICK.Invoke(Id, MarketPosition);

    public void OnPointerDown(PointerEvent pointer)
    {
        if (TakesGestures)
            FireItemPress();
    }

    protected override void OnCreate()
    {
        _itemButton.CLICK_WITH_DELAY.Add(OnLongPress);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _itemButton.AddClickListener(WhileEnabled, OnTap);
        _infoButton.AddClickListener(WhileEnabled, OnInfo);
    }

    protected override void OnModelChanged(GameMarketItemModel model)
    {
        MarketPosition = model.MarketPosition;
        // A disabled figure counts as none, so its id is not exposed.
        Id = model.InfoCurrent is { Enabled: true } shown ? shown.Id : 0;
        _cardPanel.SetActive(IsCardEnabled);
        // An empty slot keeps the last figure's texts and orbs, which stay unseen because the card
        // panel is inactive.
        if (model.InfoCurrent is { Enabled: true } figure)
            ShowFigure(figure);

        _emptyPanel.SetActive(model.EmptyPanelEnabled);
        _lockPanel.SetActive(model.LockedPanelEnabled);
        _itemButton.Interactable = model.ButtonEnabled;
        _infoButton.Interactable = model.InfoButtonEnabled;
        _infoButton.Node.SetActive(model.InfoButtonActive);

        _emptyPanel.AnchoredPosition = new Vector2(0, model.CardPanelPositionLocked ? -HeldDrop : 0);
        // A drag may have lifted the card panel out of this slot. Moving it then would pull the
        // card away from the pointer, so only a panel still within the slot follows the empty one.
        if (_cardPanel.IsWithin(Node))
            _cardPanel.AnchoredPosition = _emptyPanel.AnchoredPosition;
    }

    private void ShowFigure(GameMarketItemInfoModel figure)
    {
        _nameText.Text = figure.Name;
        _priceText.Text = $"{figure.Price}";
        _iconImage.AsyncSprite = figure.Icon;
        _frameComponent.SetUniqueness(figure.Uniqueness);
        _buffsFactory.Refill(
            figure.Buffs,
            (StorePanelItemBuffView orb, GameMarketItemInfoBuffData buff) => orb.SetData(buff)
        );
    }

    // The button also reports a press that ends outside it, which here is the start of a drag and must not buy.
    private void OnTap()
    {
        if (IsCardEnabled && !_itemButton.Canceled)
            FireItemClick();
    }

    private void OnLongPress()
    {
        // A model that hides the info button turns the long press off too.
        if (TakesGestures && Model is { InfoButtonActive: true })
            ON_CLICK_WITH_DELAY.Invoke(Id, MarketPosition, _infoWrapper);
    }

    private void OnInfo()
    {
        if (TakesGestures)
            ON_INFO_CLICK.Invoke(Id, MarketPosition, _infoWrapper);
    }
}
