/*
 * Copies the mission model into the controls that Template built and passes clicks on the start
 * button out through START_CLICKED. It takes no decisions about energy or progress: the mediator
 * subscribes to the clicks, and reaches the hero render and rewards views through the properties
 * here to fill them itself.
 */
namespace Game.UI.Windows;

/// <summary>A mission before it is played: its enemy, difficulty, rewards, and the start button or why it is closed.</summary>
public sealed partial class CampaignMissionInfoWindowView : BaseCurrencyWindowView<CampaignMissionInfoWindowModel>
{
    /// <summary>
    /// Kept from left to right, so index 0 is the star for difficulty 1.
    /// </summary>
    private readonly List<CampaignMissionStarView> _starViews = [];
    private ObjectsRenderComponent _objectsRenderComponent;
    private TextOverride _difficultyText;
    private TextOverride _decriptionText;
    private TextOverride _missionRewardText;
    private ButtonLabel _startButton;
    private ShaderSwitcher _startButtonShaderSwitcher;
    private TextOverride _startText;
    private TextOverride _energyPriceText;
    private TextOverride _unAvailableText;
    private CampaignRewardsView _rewardsView;
    private RectNode _startPanel;
    private RectNode _unAvailablePanel;
    private UIEffectComponent _startButtonEffectComponent;

    public OneListener START_CLICKED { get; } = new();

    public ButtonLabel StartButton => _startButton;

    public UIEffectComponent StartButtonEffectComponent => _startButtonEffectComponent;

    public ObjectsRenderComponent ObjectsRenderComponent => _objectsRenderComponent;

    public CampaignRewardsView RewardsView => _rewardsView;

    protected override void OnModelChanged(CampaignMissionInfoWindowModel model)
    {
        TitleLabel = model.TitleText;
        _decriptionText.Text = model.DescriptionText;
        _missionRewardText.Text = model.MissionRewardText;
        _startText.Text = model.StartText;
        _energyPriceText.Text = model.EnergyPriceText;
        // Affects the button through its shader switcher only; the click listener stays, so a
        // click without enough energy still reaches the mediator, which answers with the shortage
        // popup.
        _startButtonShaderSwitcher.IsEnable = model.IsEnoughEnergy;
        _unAvailableText.Text = model.MissionUnAvailableText;
        _unAvailablePanel.SetActive(!model.IsMissionAvailable);
        _startPanel.SetActive(model.IsMissionAvailable);
        _difficultyText.Text = model.DifficultyText;
        // Difficulty 2 passes 2 >= 1 and 2 >= 2 but fails 2 >= 3, so two stars light and the third
        // shows its back.
        for (int i = 0; i < _starViews.Count; i++)
            _starViews[i].IsStarEnabled = model.Difficulty >= i + 1;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Added at each enabling and scoped to WhileEnabled, so that repeated showings do not
        // stack up listeners.
        _startButton.AddClickListener(WhileEnabled, START_CLICKED);
    }
}
