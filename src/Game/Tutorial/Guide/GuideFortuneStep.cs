namespace Game.Tutorial;

/// <summary>Points the way to a free spin of the fortune wheel.</summary>
public sealed class GuideFortuneStep()
    : GuideLobbyStep(
        BackOfficeGuideStepType.FortuneWheel,
        UILinkKey.LobbyWindowView_Battle_Toggle,
        LobbyWindowTabType.Battle
    )
{
    protected override ActionBase[] Pointers() =>
        [
            InTab(UILinkKey.LobbyWindowView_BattleTabView_FortunePanelView_FortuneButton),
            InTab(UILinkKey.FortuneWindowView_FreeSpinButton),
        ];
}
