namespace Game.Tutorial;

/// <summary>Points the way to a figure card that can be upgraded.</summary>
public sealed class GuideFigureUpgradeStep()
    : GuideLobbyStep(
        BackOfficeGuideStepType.UpgradeHero,
        UILinkKey.LobbyWindowView_Figures_Toggle,
        LobbyWindowTabType.Figures
    )
{
    protected override ActionBase[] Pointers() =>
        [new GuidePointOnAvailableFigureAction(), InTab(UILinkKey.FigureCardUpgradeView_UpgradeButton)];
}
