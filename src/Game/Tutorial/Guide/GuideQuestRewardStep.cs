namespace Game.Tutorial;

/// <summary>Points the way to a quest's reward.</summary>
public sealed class GuideQuestRewardStep : GuideStep
{
    public override bool Do()
    {
        AddAction(new GuideWaitForInitMediatorsAction());
        AddAction(new GuideSendAnalyticsAction(BackOfficeGuideStepType.QuestReward, BackOfficeGuideStatusType.Showed));
        AddAction(new GuidePointOnToggleAction(UILinkKey.LobbyWindowView_Battle_Toggle, LobbyWindowTabType.Battle));
        AddAction(
            new GuidePointOnUIAction(
                UILinkKey.LobbyWindowView_BattleTabView_QuestPanelView_QuestButton,
                typeof(GuideWithChangedTabSkipCommand)
            )
        );
        AddAction(
            new GuidePointOnUIAction(UILinkKey.QuestInfoWindowView_RewardButton, typeof(GuideWithChangedTabSkipCommand))
        );
        AddAction(
            new GuideSendAnalyticsAction(BackOfficeGuideStepType.QuestReward, BackOfficeGuideStatusType.Completed)
        );
        return base.Do();
    }
}
