namespace Game.Tutorial;

/// <summary>Points at the player's chest that can be opened.</summary>
public sealed class GuidePointOnAvailableChestAction() : GuidePointOnShopGroupAction(ShopGroupType.UserChests)
{
    [Inject]
    private ChestInfoManager _chestInfoManager;

    protected override void PointOnGroup(ShopTabGroupView? shopTabGroupView) => throw new NotImplementedException();
}
