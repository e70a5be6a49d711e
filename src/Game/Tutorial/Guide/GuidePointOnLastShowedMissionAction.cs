namespace Game.Tutorial;

/// <summary>Points at the current mission on the campaign map.</summary>
public sealed class GuidePointOnLastShowedMissionAction()
    : GuideWaitForUIKeyAction<CampaignLocationView>(UILinkKey.CampaignWindowView_CampaignLocationView)
{
    protected override void UIShowed(CampaignLocationView component) => throw new NotImplementedException();
}
