namespace Game.Tutorial;

/// <summary>Points the way to a chest that can be opened.</summary>
public sealed class GuideChestStep : GuideStep
{
    public override bool Do()
    {
        AddAction(new GuideWaitForInitMediatorsAction());
        AddAction(new GuideSendAnalyticsAction(BackOfficeGuideStepType.OpenChest, BackOfficeGuideStatusType.Showed));
        AddAction(new GuidePointOnToggleAction(UILinkKey.LobbyWindowView_Shop_Toggle, LobbyWindowTabType.Shop));
        AddAction(new GuidePointOnAvailableChestAction());
        AddAction(new GuideSendAnalyticsAction(BackOfficeGuideStepType.OpenChest, BackOfficeGuideStatusType.Completed));
        return base.Do();
    }
}
