namespace Game.Managers;

/// <summary>Counts the chests that the player can open or buy with flags.</summary>
public sealed class BubbleShopProcessor : BubbleBaseProcessor
{
    [Inject]
    private ChestInfoManager _chestInfoManager;

    protected override int Count() => _chestInfoManager.GetUserChestsCount();
}
