namespace Game.Tutorial;

/// <summary>Points at the current mission on the campaign map; a map without one fails the action, which ends the hint.</summary>
public sealed class GuidePointOnLastShowedMissionAction()
    : GuideWaitForUIKeyAction<CampaignLocationView>(UILinkKey.CampaignWindowView_CampaignLocationView)
{
    protected override void UIShowed(CampaignLocationView component)
    {
        if (Array.Find(component.Items, item => item.IsCurrent) is { } current)
            PointOnItem(current.BtnItem);
        else
            Complete(false);
    }
}
