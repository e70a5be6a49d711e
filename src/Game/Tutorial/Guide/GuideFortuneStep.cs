namespace Game.Tutorial;

/// <summary>Points the way to a free spin of the fortune wheel.</summary>
public sealed class GuideFortuneStep : GuideStep
{
    public override bool Do()
    {
        AddAction(new GuideWaitForInitMediatorsAction());
        AddAction(new GuideSendAnalyticsAction(BackOfficeGuideStepType.FortuneWheel, BackOfficeGuideStatusType.Showed));
        AddAction(new GuidePointOnToggleAction(UILinkKey.LobbyWindowView_Battle_Toggle, LobbyWindowTabType.Battle));
        AddAction(
            new GuidePointOnUIAction(
                UILinkKey.LobbyWindowView_BattleTabView_FortunePanelView_FortuneButton,
                typeof(GuideWithChangedTabSkipCommand)
            )
        );
        AddAction(
            new GuidePointOnUIAction(UILinkKey.FortuneWindowView_FreeSpinButton, typeof(GuideWithChangedTabSkipCommand))
        );
        AddAction(
            new GuideSendAnalyticsAction(BackOfficeGuideStepType.FortuneWheel, BackOfficeGuideStatusType.Completed)
        );
        return base.Do();
    }
}
