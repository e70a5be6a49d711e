/*
 * Puts the quest model on screen and hands the three kinds of click to listeners, without judging
 * whether a click is allowed. OnApplyModel passes the nested replace-line model to its own
 * component, so the countdown can redraw that line alone. OnModelChanged writes the rest and picks
 * which panel and which replace button are seen.
 */
namespace Game.UI.Windows;

/// <summary>The active quest: what it asks, how far it has come, its reward, and the buttons to collect or replace it.</summary>
public sealed partial class QuestInfoWindowView : BaseCurrencyWindowView<QuestInfoWindowModel>
{
    private ImageOverride _questIcon;
    private TextOverride _descriptionText;
    private Node _progressPanel;
    private TextOverride _progressTitleText;
    private TextOverride _progressValueText;
    private Slider _progressSlider;
    private ImageOverride _progressRewardIcon;
    private TextOverride _progressRewardCountText;
    private ButtonLabel _freeReplaceButton;
    private ButtonLabel _buyReplaceButton;
    private ShaderSwitcher _buyReplaceShaderSwitcher;
    private TextOverride _buyHintText;
    private QuestInfoReplaceTextComponent _replaceTextComponent;
    private Node _rewardPanel;
    private ImageOverride _rewardIcon;
    private TextOverride _rewardCountText;
    private ButtonLabel _rewardButton;

    public OneListener REWARD_CLICKED { get; } = new();
    public OneListener REPLACE_FREE_CLICKED { get; } = new();
    public OneListener REPLACE_BUY_CLICKED { get; } = new();

    public ButtonLabel RewardButton => _rewardButton;
    public ButtonLabel FreeReplaceButton => _freeReplaceButton;

    protected override void OnEnable()
    {
        base.OnEnable();
        _rewardButton.AddClickListener(WhileEnabled, REWARD_CLICKED);
        _freeReplaceButton.AddClickListener(WhileEnabled, REPLACE_FREE_CLICKED);
        _buyReplaceButton.AddClickListener(WhileEnabled, REPLACE_BUY_CLICKED);
    }

    /// <summary>
    /// The nested model is one instance for the whole life of its parent, so handing it over once
    /// per model is enough. A null model clears the component's model too.
    /// </summary>
    protected override void OnApplyModel(QuestInfoWindowModel? model) =>
        _replaceTextComponent.Model = model?.ReplaceTextModel;

    protected override void OnModelChanged(QuestInfoWindowModel model)
    {
        TitleLabel = model.NameText;
        _questIcon.AsyncSprite = model.QuestIconImage;
        _descriptionText.Text = model.DescriptionText;
        // Both panels hang on the same flag, so exactly one shows: the progress until the target
        // is reached, then the reward.
        _progressPanel.SetActive(!model.IsRewardEnabled);
        _rewardPanel.SetActive(model.IsRewardEnabled);
        _progressTitleText.Text = model.ProgressTitleText;
        _progressValueText.Text = model.ProgressValueText;
        _progressSlider.Value = model.Progress;
        // Each panel has its own picture and count; both are filled so that either is right when
        // it is shown.
        _progressRewardIcon.AsyncSprite = model.RewardIconImage;
        _rewardIcon.AsyncSprite = model.RewardIconImage;
        _progressRewardCountText.Text = model.RewardCountText;
        _rewardCountText.Text = model.RewardCountText;
        _freeReplaceButton.Node.SetActive(model.IsFreeReplace);
        _buyReplaceButton.Node.SetActive(!model.IsFreeReplace);
        _freeReplaceButton.Text = model.ReplaceButtonText;
        _buyReplaceButton.Text = model.ReplaceButtonText;
        // Changes only the look. The button still takes clicks without enough crystals, and the
        // mediator then answers with the popup about missing currency.
        _buyReplaceShaderSwitcher.IsEnable = model.IsEnoughItems;
        _buyHintText.Text = model.ReplaceButtonHintText;
        _rewardButton.Text = model.RewardButtonText;
    }
}
