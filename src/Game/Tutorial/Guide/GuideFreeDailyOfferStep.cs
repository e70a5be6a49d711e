namespace Game.Tutorial;

/// <summary>Points the way to the shop's free daily offer.</summary>
public sealed class GuideFreeDailyOfferStep()
    : GuideLobbyStep(
        BackOfficeGuideStepType.FreeOfferGift,
        UILinkKey.LobbyWindowView_Shop_Toggle,
        LobbyWindowTabType.Shop
    )
{
    protected override ActionBase[] Pointers() => [new GuidePointOnFreeDailyBonusAction()];
}
