namespace Game.Tutorial;

/// <summary>
/// Brings the player's chests into view in the shop and points at one that the player holds (not the chest of the same
/// kind that banners buy), until the player clicks it; the click does nothing else.
/// </summary>
public sealed class TutorialDetectClickOnUserChestAction(int chestId) : TutorialScrollToItemAction
{
    /// <summary>The key under which the speech bubble hears of the row of the player's chests.</summary>
    public const string kSpokenArea = "user_chests";

    private readonly int _chestId = chestId;
    private Button? _btnItem;

    /// <summary>The item's own click event, given back at disposal.</summary>
    private Engine.UI.Signal? _storedClickedEvent;

    private ShopView? _shopView;

    public override void Dispose()
    {
        base.Dispose();
        Bubble?.SetSpokenArea(kSpokenArea, null);
        if (_shopView is { ScrollRect: { } scroll })
            scroll.Enabled = true;
        if (_btnItem is not null && _storedClickedEvent is not null)
            _btnItem.Clicked = _storedClickedEvent;
        (_btnItem, _storedClickedEvent, _shopView) = (null, null, null);
    }

    protected override void Select(LobbyWindowView lobbyView)
    {
        lobbyView.ShopTabView.FireShopGroupSelected(ShopGroupType.UserChests);
        // The line talks about the chest while the shop still scrolls to it: the bubble keeps clear of the chest's way
        // to where it comes to rest, across the whole width, so that the chest neither passes under it nor stops there.
        Bubble?.SetSpokenArea(kSpokenArea, ChestsWay);
    }

    private TutorialCharacterInfoMediator? Bubble =>
        _tutorialManager.GetTutorialMediator<TutorialCharacterInfoMediator>();

    /// <summary>
    /// The band of the screen where the chest stands once the shop has scrolled to it, in screen pixels, and while the
    /// shop scrolls also all the way from the edge that the chest and the rest of the list come in from.
    /// </summary>
    private Rect? ChestsWay()
    {
        var shop = _uiLinkStorageManager.GetComponent<ShopView>(UILinkKey.LobbyWindowView_ShopTabView_ShopView);
        if (shop is null || FindChest(shop)?.Node is not RectNode { IsActiveInHierarchy: true } chest)
            return null;

        var shown = chest.ScreenRect();
        float distance = shop.ScreenDistanceTo(ShopGroupType.UserChests);
        var resting = new Rect(0, shown.Y + distance, Screen.Width, shown.Height);
        return MathF.Abs(distance) < 1 ? resting
            : distance > 0 ? Rect.Between(Vector2.Zero, resting.Max)
            : Rect.Between(resting.Min, new Vector2(Screen.Width, Screen.Height));
    }

    private ShopUserChestItemView? FindChest(ShopView shop) =>
        shop
            .GroupViews.OfType<ShopTabOpenChestCrystalsGroupView>()
            .FirstOrDefault(group => group.IsShopGroupType(ShopGroupType.UserChests))
            ?.ChestItemViews.FirstOrDefault(chest => chest.Id == _chestId && !chest.IsFlagItem);

    protected override void OnScrolled()
    {
        _shopView = _uiLinkStorageManager.GetComponent<ShopView>(UILinkKey.LobbyWindowView_ShopTabView_ShopView);
        if (_shopView is null)
            return;

        _shopView.ScrollRect?.Enabled = false;
        if (FindChest(_shopView) is not { } item)
            return;

        Glow(item.ChestEffectComponent);
        _btnItem = item.ItemButton;
        _storedClickedEvent = _btnItem.Clicked;
        _btnItem.Clicked = new();
        _btnItem.Clicked.Add(OnItemClick);
        PointAt(item, TutorialSlideArrowDirectionType.Right);
    }

    private void OnItemClick()
    {
        if (_btnItem is null || IsComplete)
            return;

        StopGlow();
        Complete(true);
    }
}
