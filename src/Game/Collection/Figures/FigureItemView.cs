/*
 * Turns one figure's model into the look of its card: name, portrait, frame, effects and either
 * the level bar or the lock. The level bar is a view with its own model, so it can redraw apart
 * from the card. A tap is passed on with the current model and dropped while there is none.
 */
namespace Game.UI.Windows;

/// <summary>One figure's card in the collection. A locked card is grey and says which chapter opens it.</summary>
public sealed partial class FigureItemView : BehaviourWithModel<FigureItemModel>
{
    private ButtonBehaviour? _button;
    private TextOverride _nameText;
    private ImageOverride _iconImage;
    private RectNode _glowUpEffect;
    private RectNode _cardLevelUpEffect;
    private ParticleSystem _levelUpSparks;
    private StorePanelItemFrameComponent _frameComponent;
    private FigureItemLevelView _levelView;
    private ShaderSwitcher _backShaderSwitcher;
    private TextOverride _lockedText;
    private RectNode _lockedPanel;
    private RectNode _lockIcon;
    private RectNode _sliderPanel;
    private UIEffectComponent _frameEffectComponent;

    public OneListener<FigureItemModel> ON_CLICK { get; } = new();

    /// <summary>The figure shown; -1 without one.</summary>
    public int Id => Model?.Id ?? -1;

    public int Row { get; set; }

    public UIEffectComponent FrameEffectComponent => _frameEffectComponent;

    public RectNode GlowUpEffect => _glowUpEffect;

    public FigureItemLevelView LevelView => _levelView;

    /// <summary>
    /// Accepts null: a card without a model clears the level view's model too, so a pooled card
    /// keeps no link to the figure it showed.
    /// </summary>
    protected override void OnApplyModel(FigureItemModel? model) => _levelView.Model = model?.LevelModel;

    protected override void OnModelChanged(FigureItemModel model)
    {
        _nameText.Text = model.Name;
        _iconImage.AsyncSprite = model.Icon;
        // A locked figure gets the frame of uniqueness 1 whatever its class.
        _frameComponent.SetUniqueness(model.IsUnlocked ? model.Uniqueness : 1);
        _glowUpEffect.SetActive(model.IsUnlocked && model.Effect == FigureItemEffect.GlowUp);
        bool isLevelingUp = model.IsUnlocked && model.Effect == FigureItemEffect.CardLevelUp;
        // The sparks start only when the effect goes from hidden to shown; a model change during
        // the effect would otherwise restart them. The check therefore has to come before
        // SetActive below.
        if (isLevelingUp && !_cardLevelUpEffect.IsActive)
            _levelUpSparks.Play();
        _cardLevelUpEffect.SetActive(isLevelingUp);
        _backShaderSwitcher.IsEnable = model.IsUnlocked;
        _sliderPanel.SetActive(model.IsUnlocked);
        _lockedPanel.SetActive(!model.IsUnlocked);
        _lockIcon.SetActive(!model.IsUnlocked);
        _lockedText.Text = model.LockedText;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _button?.AddClickListener(WhileEnabled, OnClick);
    }

    private void OnClick()
    {
        if (Model is { } model)
            ON_CLICK.Invoke(model);
    }
}
