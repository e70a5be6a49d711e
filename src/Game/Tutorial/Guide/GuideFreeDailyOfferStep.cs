namespace Game.Tutorial;

/// <summary>Points the way to the shop's free daily offer.</summary>
public sealed class GuideFreeDailyOfferStep : GuideStep
{
    public override bool Do()
    {
        AddAction(new GuideWaitForInitMediatorsAction());
        AddAction(
            new GuideSendAnalyticsAction(BackOfficeGuideStepType.FreeOfferGift, BackOfficeGuideStatusType.Showed)
        );
        AddAction(new GuidePointOnToggleAction(UILinkKey.LobbyWindowView_Shop_Toggle, LobbyWindowTabType.Shop));
        AddAction(new GuidePointOnFreeDailyBonusAction());
        AddAction(
            new GuideSendAnalyticsAction(BackOfficeGuideStepType.FreeOfferGift, BackOfficeGuideStatusType.Completed)
        );
        return base.Do();
    }
}
