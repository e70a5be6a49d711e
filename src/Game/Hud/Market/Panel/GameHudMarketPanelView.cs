/*
 * Draws the market panel's model and passes button presses on through its listeners. A changed
 * model reaches OnModelChanged, which rewrites the buttons and the count of figures. The limit
 * beside that count is also animated: Pulse starts tweens owned by this view, which set its scale
 * or blend its colour between _referenceColor and _targetColor. StopTweens ends them and brings
 * the text back to rest.
 */
namespace Game.UI;

/// <summary>The bottom of the own board's HUD: the market's cards, the buttons under them and the count of figures.</summary>
public sealed partial class GameHudMarketPanelView : GameHudBaseView<GameHudMarketPanelModel>
{
    private const float kColorAnimationDuration = 0.25f;
    private const float kDelayColorAnimationDuration = 0.75f;
    private const float WarningScale = 1.1f;

    private ButtonLabel _readyButton;
    private ButtonLabel _cancelButton;
    private ButtonLabel _refreshButton;
    private ButtonLabel _levelUpButton;
    private Button _chanceButton;
    private Node _chanceWrapper;
    private Node _levelUpPriceGroup;
    private TextOverride _levelUpPriceText;
    private TextOverride _levelUpText;
    private TextOverride _maxLevelText;
    private TextOverride _figuresText;
    private TextOverride _maxFiguresText;
    private TextOverride _refreshPriceText;
    private Node _sellHint;
    private TextOverride _sellPriceText;
    private StorePanelView _storePanelView;
    private ParticleSystem _maxFiguresGoldEffect;
    private UIEffectComponent _refreshEffect;
    private UIEffectComponent _readyEffect;
    private UIEffectComponent _levelUpEffect;
    private CanvasGroup _centerGroup;
    private CanvasGroup _figuresGroup;
    private CanvasGroup _refreshGroup;
    private CanvasGroup _readyGroup;
    private CanvasGroup _levelUpGroup;
    /// <summary>
    /// The limit last shown, against which ShowFigures detects a change.
    /// </summary>
    private int _maxUnits;
    /// <summary>
    /// The limit's colour at rest; the target is the colour at the peak of a flash.
    /// </summary>
    private Color _referenceColor;
    private Color _targetColor;

    public OneListener REFRESH_MARKET { get; } = new();
    public OneListener LEVEL_UP { get; } = new();
    public OneListener READY_CLICKED { get; } = new();
    public OneListener CANCEL_CLICKED { get; } = new();
    public OneListener CHESS_CHANCE_CLICKED { get; } = new();

    public StorePanelView Store => _storePanelView;
    public ButtonLabel LevelUpButton => _levelUpButton;
    public ButtonLabel ReadyButton => _readyButton;
    public ButtonLabel RefreshMarketButton => _refreshButton;
    public Vector3 ChessChancePosition => CameraHelper.GetUIPosition(_chanceWrapper.Position.XY()).WithZ();

    /// <summary>The parts that the tutorial and the guide point at, light up or fade.</summary>
    public (UILinkKey Key, Component Part)[] Links =>
        [
            (UILinkKey.GameHudMarketPanelView_LevelUpButton, _levelUpButton),
            (UILinkKey.GameHudMarketPanelView_ReadyButton, _readyButton),
            (UILinkKey.GameHudMarketPanelView_RefreshButton, _refreshButton),
            (UILinkKey.GameHudMarketPanelView_RefreshButtonEffectComponent, _refreshEffect),
            (UILinkKey.GameHudMarketPanelView_ReadyButtonEffectComponent, _readyEffect),
            (UILinkKey.GameHudMarketPanelView_LevelUpButtonEffectComponent, _levelUpEffect),
            (UILinkKey.GameHudMarketPanelView_CenterPanelCanvasGroup, _centerGroup),
            (UILinkKey.GameHudMarketPanelView_FiguresPanelCanvasGroup, _figuresGroup),
            (UILinkKey.GameHudMarketPanelView_RefreshPanelCanvasGroup, _refreshGroup),
            (UILinkKey.GameHudMarketPanelView_ReadyPanelCanvasGroup, _readyGroup),
            (UILinkKey.GameHudMarketPanelView_LevelUpPanelCanvasGroup, _levelUpGroup),
        ];

    public void NotEnoughtLimitAnimation()
    {
        // Without this, a second warning during the first would leave two sets of tweens writing
        // the same scale and colour.
        StopTweens();
        Pulse(SetScale, 1, WarningScale);
        FlashLimit(ColorConstants.kRedUnitsText);
    }

    /// <summary>Marks the market as the place to drop a unit in order to sell it.</summary>
    public void ShowSellHint(int price)
    {
        _sellPriceText.Text = $"+{price}";
        _sellHint.SetActive(true);
    }

    public void HideSellHint() => _sellHint.SetActive(false);

    protected override void OnEnable()
    {
        base.OnEnable();
        // Each click goes straight to its listener; whether the action is possible is decided by
        // whoever subscribes.
        _refreshButton.AddClickListener(WhileEnabled, REFRESH_MARKET);
        _levelUpButton.AddClickListener(WhileEnabled, LEVEL_UP);
        _readyButton.AddClickListener(WhileEnabled, READY_CLICKED);
        _cancelButton.AddClickListener(WhileEnabled, CANCEL_CLICKED);
        _chanceButton.AddClickListener(WhileEnabled, CHESS_CHANCE_CLICKED);
    }

    /// <summary>
    /// Takes the new model's limit as already shown, so that changing models does not flash by
    /// itself. No model counts as 0, and so does a fresh one, so its first real limit, say 3, is
    /// still a change.
    /// </summary>
    protected override void OnApplyModel(GameHudMarketPanelModel? model)
    {
        StopTweens();
        _maxUnits = model?.MaxFigures ?? 0;
    }

    protected override void OnModelChanged(GameHudMarketPanelModel model)
    {
        SetCanvasActive(model.IsOwnLocation);
        ShowButtons(model);
        ShowFigures(model);
    }

    private void ShowButtons(GameHudMarketPanelModel model)
    {
        // A player who is out loses the ready, cancel, refresh and level-up buttons, and
        // ShowFigures hides the count. The chances button is not touched.
        bool isAlive = !model.IsOwnPlayerDied;
        _readyButton.Text = model.ReadyButtonText;
        _readyButton.IsEnabled = !model.IsReadyDisabled;
        _readyButton.Node.SetActive(isAlive && model.IsReadyActive);
        _cancelButton.Text = model.CancelButtonText;
        _cancelButton.Node.SetActive(isAlive && !model.IsReadyActive);

        _refreshButton.Text = model.MarketUpdateText;
        _refreshPriceText.Text = model.MarketUpdatePriceText;
        _refreshButton.IsEnabled = model.IsRefreshMarketEnabled;
        _refreshButton.Node.SetActive(isAlive);

        // The price is 0 at the top level, where its group gives way to the caption for the
        // highest level.
        _levelUpPriceGroup.SetActive(model.LevelUpPrice > 0);
        _levelUpPriceText.Text = $"{model.LevelUpPrice}";
        _levelUpText.Text = model.LevelUpText;
        _maxLevelText.Text = model.MaxLevelText;
        _maxLevelText.Node.SetActive(model.MaxLevelText.Length > 0);
        _levelUpButton.IsEnabled = model.IsLevelUpEnabled;
        _levelUpButton.Node.SetActive(isAlive);
    }

    private void ShowFigures(GameHudMarketPanelModel model)
    {
        _figuresGroup.Node.SetActive(!model.IsOwnPlayerDied);
        _figuresText.Text = $"{model.Figures} /";
        _maxFiguresText.Text = $"{model.MaxFigures}";
        // With room left, as with 2 of 3, the limit rests in gold; at 3 of 3 it takes the colour
        // of the count beside it.
        _referenceColor = model.Figures < model.MaxFigures ? ColorConstants.kGoldUnitsText : _figuresText.Color;
        // Shows the new resting colour at once. A flash under way is not stopped: its next step
        // blends from the new reference.
        SetColorFactor(0);
        if (model.MaxFigures == _maxUnits)
            return;
        // Stored before the flash, so that further model changes with the same limit do not replay
        // it.
        _maxUnits = model.MaxFigures;
        _maxFiguresGoldEffect.Play();
        FlashLimit(ColorConstants.kGoldUnitsText);
    }

    /// <summary>
    /// The target must be set before the pulse, because SetColorFactor reads it at every step.
    /// There is one target, so a new flash also recolours one still running.
    /// </summary>
    private void FlashLimit(Color color)
    {
        _targetColor = color;
        Pulse(SetColorFactor, 0, 1);
    }

    /// <summary>
    /// Both tweens are created together, and the delay of the second sets the shape: the value
    /// rises from 0 to 0.25 seconds, holds its peak until 0.75 and is back at rest at 1.
    /// </summary>
    private void Pulse(Action<float> set, float rest, float peak)
    {
        Tweens.Value(rest, peak, kColorAnimationDuration, set).SetOwner(this);
        Tweens.Value(peak, rest, kColorAnimationDuration, set).SetDelay(kDelayColorAnimationDuration).SetOwner(this);
    }

    /// <summary>
    /// A killed tween leaves the text as its last step set it, so the scale and the colour are put
    /// back by hand.
    /// </summary>
    private void StopTweens()
    {
        Tweens.Kill(this);
        SetScale(1);
        SetColorFactor(0);
    }

    private void SetColorFactor(float factor) =>
        _maxFiguresText.Color = Color.Lerp(_referenceColor, _targetColor, factor);

    /// <summary>
    /// Relative to the count's own scale, so that 1 makes both texts equal and 1.1 makes the limit
    /// a tenth larger.
    /// </summary>
    private void SetScale(float scale) => _maxFiguresText.Node.LocalScale = _figuresText.Node.LocalScale * scale;
}
