/*
 * Shows a figure's card and passes clicks on its upgrade button out through ON_UPGRADE_CLICK.
 * OnApplyModel hands the nested models to the child views, while OnModelChanged copies plain
 * values and switches the panels. The view decides nothing about the upgrade itself: texts, price
 * mode, page and lock state are read from the model.
 */
namespace Game.UI.Windows;

/// <summary>The card window: the turntable, the pages of stats and bonuses, the ultimate, and the upgrade or the lock.</summary>
public sealed partial class FigureCardUpgradeView : BaseWindowViewWithModel<FigureCardUpgradeModel>
{
    private UnitGradeNumberComponent _gradeNumberComponent;
    private ObjectsRenderComponent _objectsRenderComponent;
    private FigureCardStatsItemView _ultimateView;
    private FigureItemLevelView _levelView;
    private ImageOverride _energyImage;
    private TextOverride _upgradeHintText;
    private ButtonBehaviour _upgradeButton;
    private ShaderSwitcher _upgradeButtonShaderSwitcher;
    private TextOverride _upgradeText;
    private TextOverride _upgradePriceText;
    private RectNode _upgradePricePanel;
    private TextOverride _lockedText;
    private FigureCardStatsPanelView _statsPanelView;
    private FigureCardAllBuffsPanelView _allBuffsPanelView;
    private FigureCardBuffPanelView _buffPanelView;
    private FigureCardInfoView _infoView;
    private RectNode _upgradePanel;
    private RectNode _lockedPanel;
    private UIEffectComponent _upgradeButtonEffectComponent;

    public OneListener ON_UPGRADE_CLICK { get; } = new();

    public UnitGradeNumberComponent GradeNumberComponent => _gradeNumberComponent;

    public ObjectsRenderComponent ObjectsRenderComponent => _objectsRenderComponent;

    public FigureCardInfoView InfoView => _infoView;

    public ButtonBehaviour UpgradeButton => _upgradeButton;

    public UIEffectComponent UpgradeButtonEffectComponent => _upgradeButtonEffectComponent;

    /// <summary>
    /// The child views receive their own models here, so they need no copying in OnModelChanged. A
    /// null model passes null to each of them, including the level view, because the null check
    /// skips the rest of the chain.
    /// </summary>
    protected override void OnApplyModel(FigureCardUpgradeModel? model)
    {
        _statsPanelView.Model = model?.StatsModel;
        _allBuffsPanelView.Model = model?.AllBuffsModel;
        _buffPanelView.Model = model?.BuffModel;
        _infoView.Model = model?.InfoModel;
        _levelView.Model = model?.FigureModel.LevelModel;
    }

    protected override void OnModelChanged(FigureCardUpgradeModel model)
    {
        TitleLabel = model.TitleText;
        _upgradeHintText.Text = model.UpgradeHintText;
        _upgradeButton.IsEnabled = model.IsUpgradeButtonEnabled;
        // The shader follows the same flag as the button, which keeps its look in step with
        // whether it can be pressed.
        _upgradeButtonShaderSwitcher.IsEnable = model.IsUpgradeButtonEnabled;
        _energyImage.AsyncSprite = model.FigureEnergyImage;
        // Both labels get the same text, since which of them is visible depends on
        // IsUpgradeWithPrice just below.
        _upgradeText.Text = _upgradePriceText.Text = model.UpgradeButtonText;
        _upgradeText.Node.SetActive(!model.IsUpgradeWithPrice);
        _upgradePricePanel.SetActive(model.IsUpgradeWithPrice);
        // Each page is compared with the single State value, so at most one is active; a state
        // without a page here would leave the area empty.
        _statsPanelView.Node.SetActive(model.State == FigureCardState.Stats);
        _allBuffsPanelView.Node.SetActive(model.State == FigureCardState.AllBuffs);
        _buffPanelView.Node.SetActive(model.State == FigureCardState.Buff);
        _ultimateView.SetData(model.Ultimate);
        // The two panels take opposite values of IsUnlocked, so exactly one of them is shown.
        _upgradePanel.SetActive(model.FigureModel.IsUnlocked);
        _lockedPanel.SetActive(!model.FigureModel.IsUnlocked);
        _lockedText.Text = model.FigureModel.LockedHelpText;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // The click goes straight to ON_UPGRADE_CLICK and is bound for as long as the view is
        // enabled, so enabling it again does not need a manual removal.
        _upgradeButton.AddClickListener(WhileEnabled, ON_UPGRADE_CLICK);
    }
}
