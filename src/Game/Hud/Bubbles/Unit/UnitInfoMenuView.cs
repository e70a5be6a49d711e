/*
 * Writes a display entity into the nodes of the unit bubble and passes button clicks on to its
 * mediator. SetData can be called again while the bubble is open, so it sets every part anew,
 * hidden ones included. The view takes no decisions about selling or holding.
 */
namespace Game.UI.PopupMenu;

/// <summary>The bubble of one figure.</summary>
public sealed partial class UnitInfoMenuView : SixArrowMenuView
{
    private TextOverride _nameText;
    private Image _portraitBack;
    private ImageOverride _portrait;
    private UnitInfoRankImageComponent _rank;
    private Node _cardLevelGroup;
    private TextOverride _cardLevelText;
    private ComponentPoolFactory _statsPool;
    private ComponentPoolFactory _buffsPool;
    private TextOverride _chanceText;
    private ButtonLabel _sellButton;
    private TextOverride _priceText;
    private ButtonLabel _lockButton;
    private TextOverride _lockText;

    /// <summary>
    /// Exist from construction, so the mediator can subscribe before the buttons are wired in
    /// OnEnable.
    /// </summary>
    public OneListener SELL_CLICKED { get; } = new();
    public OneListener LOCK_CLICKED { get; } = new();

    public void SetData(UnitInfoMenuEntity entity)
    {
        _nameText.Text = entity.UnitNameText;
        _portraitBack.Sprite = Shapes.Chip(Tone.Rarity(entity.Rarity));
        _portrait.AsyncSprite = entity.UnitAvatar;
        _rank.Level = entity.Level;
        // Hides the icon together with the number, so a level of 0 leaves no lone card icon.
        _cardLevelGroup.SetActive(entity.CardLevel > 0);
        _cardLevelText.Text = $"{entity.CardLevel}";
        // Refill matches the rows to the array, so its length sets how many are shown.
        _statsPool.Refill(
            entity.Stats,
            (UnitInfoMenuStatsItemView row, UnitInfoMenuStatsEntity stat) => row.SetData(stat)
        );
        _buffsPool.Refill(entity.Buffs, (UnitInfoMenuBuffView row, UnitInfoMenuBuffEntity buff) => row.SetData(buff));

        _chanceText.Node.SetActive(entity.ChessChanceText is not null);
        _chanceText.Text = entity.ChessChanceText ?? "";
        // The test is for null and not for zero, so a price of 0 still shows the button.
        _sellButton.Node.SetActive(entity.Price is not null);
        // A null price formats as an empty text.
        _priceText.Text = $"{entity.Price}";
        _lockButton.Node.SetActive(entity.LockButtonText is not null);
        _lockText.Text = entity.LockButtonText ?? "";
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // The listeners last while the view is enabled, so they are added again on each enabling.
        _sellButton.AddClickListener(WhileEnabled, SELL_CLICKED);
        _lockButton.AddClickListener(WhileEnabled, LOCK_CLICKED);
    }
}
