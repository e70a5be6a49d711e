namespace Game.Tutorial;

/// <summary>Scrolls the shop to a group, and points at an item of it.</summary>
public abstract class GuidePointOnShopGroupAction(ShopGroupType shopGroupType)
    : GuideWaitForUIKeyAction<LobbyWindowView>(UILinkKey.LobbyWindowView, typeof(PointOnScrollItemGuideSkipCommand))
{
    protected readonly ShopGroupType _shopGroupType = shopGroupType;
    private float _endScrollTime;

    public override void Dispose() => throw new NotImplementedException();

    /// <summary>Points at the item of the group that the hint is about.</summary>
    protected abstract void PointOnGroup(ShopTabGroupView? shopTabGroupView);

    protected ShopTabGroupView? GetGroupTabView() => throw new NotImplementedException();

    protected override void UIShowed(LobbyWindowView component) => throw new NotImplementedException();
}
