namespace Game.Tutorial;

/// <summary>Points the way to the next campaign mission. Starting the mission does not end it.</summary>
public sealed class GuideCampaignStep()
    : GuideLobbyStep(
        BackOfficeGuideStepType.StartCampaign,
        UILinkKey.LobbyWindowView_Battle_Toggle,
        LobbyWindowTabType.Battle
    )
{
    protected override ActionBase[] Pointers() =>
        [
            InTab(UILinkKey.LobbyWindowView_BattleTabView_BtnCampaign),
            new GuidePointOnLastShowedMissionAction(),
            new GuidePointOnUIAction(UILinkKey.CampaignMissionInfoWindowView_StartButton),
        ];

    /// <summary>The mission's start leads into the match, which is where the step has led.</summary>
    protected override void AppStateManagerOnChangeState(AppState state)
    {
        if (state != AppState.Game)
            base.AppStateManagerOnChangeState(state);
    }
}
