namespace Game.Tutorial;

/// <summary>Scrolls the shop to a group, and points at an item of it once the scroll has settled.</summary>
public abstract class GuidePointOnShopGroupAction(ShopGroupType shopGroupType)
    : GuideScrollToItemAction(static () => new PointOnScrollItemGuideSkipCommand())
{
    protected readonly ShopGroupType _shopGroupType = shopGroupType;

    /// <summary>Points at the item of the group that the hint is about; without one, the hint has nothing to show.</summary>
    protected abstract void PointOnGroup(ShopTabGroupView? shopTabGroupView);

    protected ShopTabGroupView? GetGroupTabView() =>
        _uiLinkStorageManager
            .GetComponent<ShopView>(UILinkKey.LobbyWindowView_ShopTabView_ShopView)
            ?.GroupViews.FirstOrDefault(group => group.IsShopGroupType(_shopGroupType));

    /// <summary>
    /// Points at an item's button once the shop has come to rest; an item that is not there fails the action, which
    /// ends the hint.
    /// </summary>
    protected void PointOnItem(IShopTabBaseItemView? item)
    {
        if (item is Component view && view.Node.GetInChildren<Button>() is { } button)
            PointOnItemAtRest(view, button);
        else
            Complete(false);
    }

    protected override void Select(LobbyWindowView lobbyView) =>
        lobbyView.ShopTabView.FireShopGroupSelected(_shopGroupType);

    protected override void OnScrolled() => PointOnGroup(GetGroupTabView());
}
