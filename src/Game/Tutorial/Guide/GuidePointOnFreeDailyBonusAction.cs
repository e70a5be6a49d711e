namespace Game.Tutorial;

/// <summary>Points at the daily offer that is free.</summary>
public sealed class GuidePointOnFreeDailyBonusAction() : GuidePointOnShopGroupAction(ShopGroupType.DailyOffer)
{
    protected override void PointOnGroup(ShopTabGroupView? shopTabGroupView) => throw new NotImplementedException();
}
