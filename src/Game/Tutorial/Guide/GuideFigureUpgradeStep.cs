namespace Game.Tutorial;

/// <summary>Points the way to a figure card that can be upgraded.</summary>
public sealed class GuideFigureUpgradeStep : GuideStep
{
    public override bool Do()
    {
        AddAction(new GuideWaitForInitMediatorsAction());
        AddAction(new GuideSendAnalyticsAction(BackOfficeGuideStepType.UpgradeHero, BackOfficeGuideStatusType.Showed));
        AddAction(new GuidePointOnToggleAction(UILinkKey.LobbyWindowView_Figures_Toggle, LobbyWindowTabType.Figures));
        AddAction(new GuidePointOnAvailableFigureAction());
        AddAction(
            new GuidePointOnUIAction(
                UILinkKey.FigureCardUpgradeView_UpgradeButton,
                typeof(GuideWithChangedTabSkipCommand)
            )
        );
        AddAction(
            new GuideSendAnalyticsAction(BackOfficeGuideStepType.UpgradeHero, BackOfficeGuideStatusType.Completed)
        );
        return base.Do();
    }
}
