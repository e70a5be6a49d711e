namespace Game.Tutorial;

/// <summary>Points the way to the next campaign mission. Starting the mission does not end it.</summary>
public sealed class GuideCampaignStep : GuideStep
{
    public override bool Do()
    {
        AddAction(new GuideWaitForInitMediatorsAction());
        AddAction(
            new GuideSendAnalyticsAction(BackOfficeGuideStepType.StartCampaign, BackOfficeGuideStatusType.Showed)
        );
        AddAction(new GuidePointOnToggleAction(UILinkKey.LobbyWindowView_Battle_Toggle, LobbyWindowTabType.Battle));
        AddAction(
            new GuidePointOnUIAction(
                UILinkKey.LobbyWindowView_BattleTabView_BtnCampaign,
                typeof(GuideWithChangedTabSkipCommand)
            )
        );
        AddAction(new GuidePointOnLastShowedMissionAction());
        AddAction(new GuidePointOnUIAction(UILinkKey.CampaignMissionInfoWindowView_StartButton));
        AddAction(
            new GuideSendAnalyticsAction(BackOfficeGuideStepType.StartCampaign, BackOfficeGuideStatusType.Completed)
        );
        return base.Do();
    }

    /// <summary>The mission's start leads into the match, which is where the step has led.</summary>
    protected override void AppStateManagerOnChangeState(AppState state)
    {
        if (state != AppState.Game)
            base.AppStateManagerOnChangeState(state);
    }
}
