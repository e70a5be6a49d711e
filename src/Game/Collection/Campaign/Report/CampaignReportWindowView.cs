/*
 * Puts the report's texts into the controls that Template built and passes the button's click out
 * through GET_REWARD_CLICKED. The view does not know whether a mission or a chapter was completed:
 * the mediator chooses the texts, and fills the render area and rewards through the properties
 * here.
 */
namespace Game.UI.Windows;

/// <summary>A won mission's enemy, or the next chapter's new figures, above the reward and the button that takes it.</summary>
public sealed partial class CampaignReportWindowView : BaseWindowViewWithModel<CampaignReportWindowModel>
{
    private ObjectsRenderComponent _objectsRenderComponent;
    private TextOverride _decriptionText;
    private TextOverride _yourRewardText;
    private CampaignRewardsView _rewardsView;
    private ButtonLabel _getRewardButton;
    private UIEffectComponent _getRewardButtonEffectComponent;

    public OneListener GET_REWARD_CLICKED { get; } = new();

    public ObjectsRenderComponent ObjectsRenderComponent => _objectsRenderComponent;

    public CampaignRewardsView RewardsView => _rewardsView;

    public ButtonLabel GetRewardButton => _getRewardButton;

    public UIEffectComponent GetRewardButtonEffectComponent => _getRewardButtonEffectComponent;

    protected override void OnModelChanged(CampaignReportWindowModel model)
    {
        TitleLabel = model.TitleText;
        _decriptionText.Text = model.DescriptionText;
        _yourRewardText.Text = model.YourRewardText;
        // Template gives this button no label node, so its text is set on the button itself.
        _getRewardButton.Text = model.GetRewardText;
        // The close button is not created in this view's template and may be null, in which case
        // there is nothing to hide.
        _closeButton?.Node.SetActive(model.IsCloseButtonActive);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _getRewardButton.AddClickListener(WhileEnabled, GET_REWARD_CLICKED);
    }
}
