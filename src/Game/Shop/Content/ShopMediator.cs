namespace Game.UI;

/// <summary>
/// The shop's list of groups, as the lobby's tab, the shop window and the sale window show it: makes the groups (its
/// parts), turns a click on an item into its way of buying, opens an item's information, and scrolls to a group.
/// </summary>
/// <param name="enabledOutsideTransition">The host can take the player elsewhere, to the battle tab for flags.</param>
public sealed class ShopMediator(IReadOnlyList<ShopGroupType> supportedGroups, bool enabledOutsideTransition)
    : MediatorBase
{
    private const float kScrollAnimationTime = 0.3f;
    private const float kScrollAnimationDelay = 0.3f;

    [Inject]
    private ILocalizationManager _localizationManager;

    [Inject]
    private IInject _inject;

    [Inject]
    private ServerRequestManager _serverRequestManager;

    [Inject]
    private PurchaseManager _purchaseManager;

    [Inject]
    private RewardManager _rewardManager;

    [Inject]
    private IWindowsManager _windowsManager;

    [Inject]
    private CurrencyManager _currencyManager;

    [Inject]
    private ITextNotificationManager _textNotifications;

    [Inject]
    private IAudioManager _audioManager;

    [Inject]
    private ActionManager _actionManager;

    [Inject]
    private IMenuManager _menuManager;

    private readonly Dictionary<ShopGroupType, ShopGroupBaseMediator> _groups = [];
    private readonly SerialLifetime _awaitingChest = new();
    private readonly SerialLifetime _lotInfo = new();
    private ShopView? _view;
    private ShopModel? _model;
    private readonly ShopOfferPurchase _offerPurchase = new();

    /// <summary>The player is to go to another lobby tab.</summary>
    public OneListener<LobbyWindowTabType> OPEN_LOBBY_TAB { get; } = new();

    /// <summary>An item's information is asked for; the shop opens it itself when <see cref="OpensLotInfo"/>.</summary>
    public OneListener<ShopTabItemModel> OPEN_LOT_INFO { get; } = new();

    /// <summary>Whether a click on an item's information opens it over the host; the shop window's shop does not.</summary>
    public bool OpensLotInfo { get; init; }

    /// <summary>
    /// Where the information's way to the store leads: by default the shop closes the information and scrolls to the
    /// group; a host that leads elsewhere is handed the group first, and the shop then closes the information.
    /// </summary>
    public Action<ShopGroupType>? LeadsToStore { get; init; }

    /// <summary>
    /// Opens an item's information over the host. Its way to the store is heard once, until the next opening or the
    /// hide.
    /// </summary>
    public void OpenLotInfo(ShopTabItemModel item)
    {
        _lotInfo.End();
        var data = new SaleInfoWindowData(item);
        data.OnStoreCallback.Subscribe(_lotInfo.Current, OnLotInfoStore);
        _windowsManager.ForceOpen(WindowId.SALE_INFO, data);
    }

    public override void Mediate(object view) => Mediate((ShopView)view);

    public void Mediate(ShopView view)
    {
        base.Mediate(view);
        _view = view;
        _model = new ShopModel();
        CreateMediators();
    }

    private void CreateMediators()
    {
        foreach (var type in supportedGroups)
        {
            Action<ShopGroupType>? add = type switch
            {
                ShopGroupType.PlayerOffer => AddGroupMediator<ShopPlayerOffersMediator>,
                ShopGroupType.DailyOffer => AddGroupMediator<ShopDailyOffersMediator>,
                ShopGroupType.UserChests => AddGroupMediator<ShopUserChestsMediator>,
                ShopGroupType.Chests => AddGroupMediator<ShopChestsMediator>,
                ShopGroupType.Crystals => AddGroupMediator<ShopCrystalsMediator>,
                ShopGroupType.Gold => AddGroupMediator<ShopGoldMediator>,
                ShopGroupType.Energy => AddGroupMediator<ShopEnergyMediator>,
                _ => null,
            };
            if (add is null)
                Log.NotImplementedException($"The shop group {type}");
            else
                add(type);
        }
    }

    public void AddGroupMediator<T>(ShopGroupType type)
        where T : ShopGroupBaseMediator, new()
    {
        var groupModel = new ShopGroupModel(type);
        _groups[type] = Own(_inject.Injected(new T()), groupModel);
        _model?.GroupsData.Add(groupModel);
    }

    protected override bool CanShow => _view is not null;

    /// <summary>The groups fill their models before the view is given the shop's, from which it builds them.</summary>
    protected override void OnShow()
    {
        _view?.LOT_CLICKED.Subscribe(WhileShown, ViewOnLotClicked);
        _view?.LOT_INFO_CLICKED.Subscribe(WhileShown, OnLotInfoClicked);
        _view?.LOT_ITEM_INFO_CLICKED.Subscribe(WhileShown, ViewOnLotItemInfoClicked);
        ShowParts();
        if (_model is not null)
            _view?.Bind(_model, WhileShown);
    }

    protected override void OnHide()
    {
        _lotInfo.End();
        _menuManager.Hide(MenuId.ChestInfoMenu);
        Tweens.Kill(this);
    }

    public override void UnMediate()
    {
        base.UnMediate();
        _groups.Clear();
        _awaitingChest.End();
        TryToCompleteBuyOfferAction(false);
        _model = null;
    }

    /// <returns>Whether the back key closed the chest's bubble.</returns>
    public bool HandleEscapePressed()
    {
        if (!_menuManager.IsDisplayed(MenuId.ChestInfoMenu))
            return false;

        _menuManager.Hide(MenuId.ChestInfoMenu);
        return true;
    }

    public void FocusOnTarget(ShopGroupType type, bool immediately)
    {
        if (_view is not { HasScroll: true } view || _model is null)
            return;

        var active = _model.GroupsData.Where(group => group.IsActive).ToList();
        int index = Math.Max(0, active.FindIndex(group => group.Type == type));
        float target = active.Count < 2 ? 1 : Math.Clamp(1 - (float)index / (active.Count - 1), 0, 1);

        Tweens.Kill(this);
        float start = view.ScrollPosition;
        var scroll = Tweens.Sequence();
        if (!immediately)
            scroll.AppendInterval(kScrollAnimationDelay);

        // Where the group stands is asked on every step: a shop that has just been shown is laid out only after this call.
        scroll
            .Append(
                Tweens.Value(
                    0f,
                    1f,
                    kScrollAnimationTime,
                    share => view.ScrollPosition = start + ((view.PositionOf(type) ?? target) - start) * share
                )
            )
            .SetOwner(this);
    }

    private void OnLotInfoClicked(ShopTabItemModel item)
    {
        OPEN_LOT_INFO.Invoke(item);
        if (OpensLotInfo)
            OpenLotInfo(item);
    }

    private void OnLotInfoStore(ShopGroupType group)
    {
        _lotInfo.End();
        if (LeadsToStore is { } lead)
        {
            lead(group);
            _windowsManager.Close(WindowId.SALE_INFO);
            return;
        }

        _windowsManager.Close(WindowId.SALE_INFO);
        FocusOnTarget(group, immediately: false);
    }

    private void ViewOnLotClicked(ShopTabItemModel model)
    {
        if (model.IsSold)
        {
            _textNotifications.NotifyError(_localizationManager.Get("already_gained"));
            return;
        }

        if (model.Type == ShopItemType.Offer)
        {
            if (model.Info is { } pack)
                BuyOffer(pack);
            return;
        }

        if (model.Info is { } lot)
        {
            switch (lot.RequirementType)
            {
                case RequirementType.Crystal or RequirementType.Gold:
                    OpenConfirmation(model, OnLotConfirmed);
                    break;
                case RequirementType.Flag:
                    OnFlagLotClicked(model, lot);
                    break;
                case RequirementType.None:
                    BuyItem(lot);
                    break;
                case RequirementType.Cash:
                    _purchaseManager.PurchaseLot(lot.LotID);
                    break;
            }
        }
        else if (model.Type == ShopItemType.UserChest)
        {
            OpenConfirmation(model, OnOpenChestConfirmed);
        }
    }

    private void OpenConfirmation(ShopTabItemModel model, BuyingConfirmationWindowCallback confirm) =>
        _windowsManager.ForceOpen(
            WindowId.BUYING_CONFIRMATION,
            new BuyingConfirmationWindowData(model, confirm, OnNoEnoughCallback)
        );

    private void OnFlagLotClicked(ShopTabItemModel model, Lot lot)
    {
        if (lot.Price <= _currencyManager.Get(ItemType.Flag))
        {
            OpenConfirmation(model, OnLotConfirmed);
            return;
        }

        var dialog = ConfirmationWindowData.CreateConfirmData(
            "not_enough_flags",
            "not_enough_flags_disc",
            enabledOutsideTransition ? "battle" : "ok",
            OnBattleConfirmationSuccess,
            goBackAfterConfirmation: true,
            blocking: false,
            closeAsBack: false
        );
        _windowsManager.ForceOpen(WindowId.CONFIRMATION, dialog);
    }

    private void OnBattleConfirmationSuccess() => OPEN_LOBBY_TAB.Invoke(LobbyWindowTabType.Battle);

    /// <summary>Buys for crystals, gold, flags or for nothing; the server's verdict takes the price and credits.</summary>
    private void BuyItem(Lot lot)
    {
        ItemType? item = lot.IsSingleLot(logIfFalse: false) ? lot.FirstItemType() : null;
        if (item == ItemType.Chest)
            _rewardManager.REWARD_RECIEVED.Subscribe(_awaitingChest.Current, OnRewardRecieved);
        if (item is ItemType.Crystal or ItemType.Gold)
            _audioManager.PlaySingle("appear_roads", AudioClipChannel.Sound);
        if (item is ItemType.Energy or ItemType.Chest)
            _currencyManager.UpdateEnergy();
        _serverRequestManager.BuyItem(lot.LotID);
    }

    private void OnRewardRecieved(Protocol.Packets.Player.Reward reward)
    {
        if (reward.Type != RewardType.OpenChest)
            return;

        _awaitingChest.End();
        _windowsManager.ForceOpen(WindowId.CHEST_WINDOW, new ChestWindowData(reward.Param1, reward));
    }

    private void OnOpenChestConfirmed(ShopTabItemModel model) =>
        _windowsManager.ForceOpen(WindowId.CHEST_WINDOW, new ChestWindowData(model.Id));

    private void OnLotConfirmed(ShopTabItemModel model)
    {
        if (model.Info is { } lot)
            BuyItem(lot);
    }

    private void OnNoEnoughCallback(ShopTabItemModel model)
    {
        if (_model is null)
            return;

        switch (model.Info?.RequirementType)
        {
            case RequirementType.Crystal:
                FocusOnTarget(ShopGroupType.Crystals, immediately: true);
                break;
            case RequirementType.Gold:
                FocusOnTarget(ShopGroupType.Gold, immediately: true);
                break;
        }
    }

    private void BuyOffer(Lot lot) =>
        _offerPurchase.Start(_actionManager, lot.LotID, WhileShown, _ => TryToCompleteBuyOfferAction(false));

    private void TryToCompleteBuyOfferAction(bool result) => _offerPurchase.Drop(result);

    private void ViewOnLotItemInfoClicked(ShopTabSalePackItemModel packItem, Node anchor)
    {
        if (packItem.ChestItemModel is not { } chest)
            return;

        _menuManager.Show(
            MenuId.ChestInfoMenu,
            new ChestInfoMenuData { Position = anchor.Position, ChestId = chest.Id }
        );
    }
}
