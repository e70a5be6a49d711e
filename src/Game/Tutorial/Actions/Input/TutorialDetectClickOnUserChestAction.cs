namespace Game.Tutorial;

/// <summary>Brings the player's chests into view in the shop and points at one, until the player clicks it; the click does nothing else.</summary>
public sealed class TutorialDetectClickOnUserChestAction(int chestId) : TutorialScrollToItemAction
{
    private readonly int _chestId = chestId;
    private Button? _btnItem;

    /// <summary>The item's own click event, given back at disposal.</summary>
    private Engine.UI.Signal? _storedClickedEvent;

    private ShopView? _shopView;

    public override void Dispose()
    {
        base.Dispose();
        if (_shopView is { ScrollRect: { } scroll })
            scroll.Enabled = true;
        if (_btnItem is not null && _storedClickedEvent is not null)
            _btnItem.Clicked = _storedClickedEvent;
        (_btnItem, _storedClickedEvent, _shopView) = (null, null, null);
    }

    protected override void Select(LobbyWindowView lobbyView) =>
        lobbyView.ShopTabView.FireShopGroupSelected(ShopGroupType.UserChests);

    protected override void OnScrolled()
    {
        _shopView = _uiLinkStorageManager.GetComponent<ShopView>(UILinkKey.LobbyWindowView_ShopTabView_ShopView);
        if (_shopView is null)
            return;

        _shopView.ScrollRect?.Enabled = false;
        var item = _shopView
            .GroupViews.OfType<ShopTabOpenChestCrystalsGroupView>()
            .FirstOrDefault(group => group.IsShopGroupType(ShopGroupType.UserChests))
            ?.ChestItemViews.FirstOrDefault(chest => chest.Id == _chestId);
        if (item is null)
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
