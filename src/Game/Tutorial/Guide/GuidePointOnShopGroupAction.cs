namespace Game.Tutorial;

/// <summary>Scrolls the shop to a group, and points at an item of it once the scroll has settled.</summary>
public abstract class GuidePointOnShopGroupAction(ShopGroupType shopGroupType)
    : GuideWaitForUIKeyAction<LobbyWindowView>(UILinkKey.LobbyWindowView, typeof(PointOnScrollItemGuideSkipCommand))
{
    /// <summary>How long the shop takes to scroll to a group, and to come to rest there.</summary>
    private const float kScrollTime = 0.3f + 0.3f;

    protected readonly ShopGroupType _shopGroupType = shopGroupType;
    private float _endScrollTime;
    private readonly SerialLifetime _scrolling = new();

    public override void Dispose()
    {
        base.Dispose();
        _scrolling.End();
    }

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

    protected override void UIShowed(LobbyWindowView component)
    {
        component.ShopTabView.FireShopGroupSelected(_shopGroupType);
        _endScrollTime = Time.Now + kScrollTime;
        _timer.TICK.Subscribe(_scrolling.Current, PointWhenScrolled);
    }

    private void PointWhenScrolled()
    {
        if (Time.Now < _endScrollTime)
            return;

        _scrolling.End();
        PointOnGroup(GetGroupTabView());
    }
}
