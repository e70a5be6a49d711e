namespace Game.Tutorial;

/// <summary>Points the way to a chest that can be opened.</summary>
public sealed class GuideChestStep()
    : GuideLobbyStep(BackOfficeGuideStepType.OpenChest, UILinkKey.LobbyWindowView_Shop_Toggle, LobbyWindowTabType.Shop)
{
    protected override ActionBase[] Pointers() => [new GuidePointOnAvailableChestAction()];
}
