/*
 * Presents one campaign reward and collects it when the button is clicked. ShowStart reads the
 * chapter and mission from the reward's parameters and splits on its type: a chapter shows
 * figures, a mission shows the beaten hero. Both paths then share the reward list, the texts, the
 * click subscription and the analytics call. OnGetReward ends the flow by collecting the reward
 * and closing the window.
 */
using Protocol.Packets.Player;

namespace Game.UI.Windows;

/// <summary>
/// Congratulates the player on a won mission or a finished chapter and hands over its reward, which stays kept until
/// the button takes it. After a chapter the turntable shows the figures that the next chapter brings.
/// </summary>
public sealed class CampaignReportWindowMediator
    : BaseWindowMediator<CampaignReportWindowView, CampaignReportWindowData>
{
    [Inject]
    private CampaignManager _campaignManager;

    private CampaignRewardsMediator? _rewardsMediator;
    private UnitRenderMediator? _unitRenderMediator;

    [Inject]
    private RewardManager _rewardManager;

    [Inject]
    private IInject _inject;

    [Inject]
    private ILocalizationManager _localizationManager;

    /// <summary>
    /// Consulted only when no chapter follows the finished one.
    /// </summary>
    [Inject]
    private FightRecordMap _fightRecordMap;

    [Inject]
    private BackOfficeAnalyticsManager _backOfficeAnalyticsManager;

    private CampaignReportWindowModel? _model;

    public override void ShowStart()
    {
        base.ShowStart();
        var reward = Data.Reward;
        // The campaign manager works with byte ids, so both parameters are narrowed here; a value
        // above 255 would not survive the cast.
        byte chapter = (byte)reward.Param1;
        byte mission = (byte)reward.Param2;
        bool isChapter = reward.Type == RewardType.CampaignChapter;

        if (isChapter)
        {
            var current = _campaignManager.GetChapter(chapter).FigurePool;
            // Looks for the chapter numbered one higher. After the last chapter there is none, and
            // every figure that is not a summon serves as the source instead.
            int[] source = Array.Find(_campaignManager.Chapters, each => each.ChapterID == chapter + 1) is { } next
                ? next.FigurePool
                : [.. _fightRecordMap.Info.Figures.Where(figure => !figure.IsSummon).Select(figure => figure.ID)];
            _unitRenderMediator = OwnWhileShown(
                _inject.Injected(new UnitRenderMediator()),
                Target.ObjectsRenderComponent
            );
            // Leaves out what the finished chapter already had: with a pool of 1, 2, 3 and a
            // source of 2, 3, 4, 5 the turntable gets 4 and 5. The list is empty when the source
            // adds nothing.
            _unitRenderMediator.SetUnits([.. source.Where(id => !current.Contains(id))]);
        }
        else
        {
            var won = _campaignManager.GetMission(chapter, mission);
            OwnWhileShown(_inject.Injected(new HeroRenderMediator()), Target.ObjectsRenderComponent)
                .SetHero(won.HeroID, isCampaignEnemy: true);
        }
        // Only a chapter can bring several figures to step through; a mission shows a single hero,
        // so its buttons are off.
        Target.ObjectsRenderComponent.RenderTouchComponent.SetButtonsActive(isChapter);

        _rewardsMediator = OwnWhileShown(
            _inject.Injected(new CampaignRewardsMediator(reward.Items)),
            Target.RewardsView
        );

        _model = new CampaignReportWindowModel
        {
            TitleText = _localizationManager.Get(
                isChapter ? "campaign_chapter_success_up" : "campaign_mission_success_up"
            ),
            DescriptionText = _localizationManager.Get(
                isChapter ? "campaign_chapter_success_text1" : "campaign_mission_success_text"
            ),
            YourRewardText = _localizationManager.Get(isChapter ? "campaign_chapter_success_text2" : "campaign_reward"),
            GetRewardText = _localizationManager.Get("get_reward"),
            IsCloseButtonActive = false,
        };
        Target.Bind(_model, UntilHideStarts);
        Target.GET_REWARD_CLICKED.Subscribe(UntilHideStarts, OnGetReward);
        LinkUIKey(UILinkKey.CampaignReportWindowView_GetRewardButton, Target.GetRewardButton);
        LinkUIKey(
            UILinkKey.CampaignReportWindowView_GetRewardButtonEffectComponent,
            Target.GetRewardButtonEffectComponent
        );
        // The mission parameter is sent for a chapter reward too, although nothing else on that
        // path uses it.
        _backOfficeAnalyticsManager.SendOpenWindow(
            isChapter ? BackOfficeWindowType.RewardChapterInfo : BackOfficeWindowType.RewardMissionInfo,
            BackOfficeWindowSourceType.Lobby,
            chapter,
            mission
        );
    }

    public override void HideStart()
    {
        base.HideStart();
        UnlinkUIs();
        _model = null;
    }

    private void OnGetReward()
    {
        // Collects while the window is still open, then closes at once without looking at any
        // result.
        _rewardManager.CollectReward(Data.Reward);
        Close(true);
    }
}
