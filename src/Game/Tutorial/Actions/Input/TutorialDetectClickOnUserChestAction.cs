namespace Game.Tutorial;

/// <summary>
/// Brings the player's chests into view in the shop and points at one that the player holds (not the chest of the same
/// kind that banners buy), until the player clicks it; the click does nothing else.
/// </summary>
public sealed class TutorialDetectClickOnUserChestAction(int chestId) : TutorialArrowAction(UILinkKey.LobbyWindowView)
{
    /// <summary>How long the shop takes to bring the group into view.</summary>
    private const float ScrollTime = 0.3f;

    [Inject]
    private ITimer _timer;

    private readonly int _chestId = chestId;
    private readonly SerialLifetime _untilScrolled = new();
    private float _endScrollTime;
    private UIEffectComponent? _chestEffectComponent;
    private Button? _btnItem;

    /// <summary>The item's own click event, given back at disposal.</summary>
    private Engine.UI.Signal? _storedClickedEvent;

    private ShopView? _shopView;
    private bool _isMaskOn;

    public override void Dispose()
    {
        base.Dispose();
        _untilScrolled.End();
        if (_isMaskOn)
            _tutorialManager.DetectTarget = null;
        StopChestEffect();
        if (_shopView is { ScrollRect: { } scroll })
            scroll.Enabled = true;
        if (_btnItem is not null && _storedClickedEvent is not null)
            _btnItem.Clicked = _storedClickedEvent;
        (_btnItem, _storedClickedEvent, _shopView) = (null, null, null);
    }

    protected override void OnLinkAdded(Component? component)
    {
        if (component is not LobbyWindowView lobbyView)
            return;

        lobbyView.ShopTabView.FireShopGroupSelected(ShopGroupType.UserChests);
        _endScrollTime = Time.Now + ScrollTime;
        _untilScrolled.End();
        _timer.TICK.Subscribe(_untilScrolled.Current, PointWhenScrolled);
    }

    protected override bool OnLinkExisted() => false;

    private void PointWhenScrolled()
    {
        if (Time.Now < _endScrollTime)
            return;

        _untilScrolled.End();
        _shopView = _uiLinkStorageManager.GetComponent<ShopView>(UILinkKey.LobbyWindowView_ShopTabView_ShopView);
        if (_shopView is null)
            return;

        _shopView.ScrollRect?.Enabled = false;
        var item = _shopView
            .GroupViews.OfType<ShopTabOpenChestCrystalsGroupView>()
            .FirstOrDefault(group => group.IsShopGroupType(ShopGroupType.UserChests))
            ?.ChestItemViews.FirstOrDefault(chest => chest.Id == _chestId && !chest.IsFlagItem);
        if (item is null)
            return;

        _chestEffectComponent = item.ChestEffectComponent;
        _chestEffectComponent.SetAnimatorEnabled(true);
        _chestEffectComponent.StartAnimation(UIEffectAnimationType.LobbyShop_Chest_tutor);

        _btnItem = item.ItemButton;
        _storedClickedEvent = _btnItem.Clicked;
        _btnItem.Clicked = new();
        _btnItem.Clicked.Add(OnItemClick);
        CreateHand(item, TutorialSlideArrowDirectionType.Right);
        _tutorialManager.DetectTarget = item;
        _isMaskOn = true;
    }

    private void OnItemClick()
    {
        if (_btnItem is null || IsComplete)
            return;

        StopChestEffect();
        Complete(true);
    }

    private void StopChestEffect()
    {
        if (_chestEffectComponent.IsAlive())
        {
            _chestEffectComponent.StartAnimation(UIEffectAnimationType.Default);
            _chestEffectComponent.SetAnimatorEnabled(false);
        }

        _chestEffectComponent = null;
    }
}
