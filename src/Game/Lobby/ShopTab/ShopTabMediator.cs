namespace Game.UI.Windows;

/// <summary>The lobby's shop tab: all the shop's groups, and the way from a flag chest to the battle tab.</summary>
public sealed class ShopTabMediator : LobbyBasePanelMediator<ShopTabView, ShopTabModel>
{
    private static readonly ShopGroupType[] Groups =
    [
        ShopGroupType.PlayerOffer,
        ShopGroupType.DailyOffer,
        ShopGroupType.UserChests,
        ShopGroupType.Chests,
        ShopGroupType.Crystals,
        ShopGroupType.Gold,
        ShopGroupType.Energy,
    ];

    [Inject]
    private IInject _inject;

    [Inject]
    private ILocalizationManager _localizationManager;

    [Inject]
    private IWindowsManager _windowsManager;

    [Inject]
    private BackOfficeAnalyticsManager _analytics;

    private ShopMediator? _shop;

    public override void Mediate(ShopTabView view)
    {
        base.Mediate(view);
        view.Model = Model;
        _shop = _inject.Injected(new ShopMediator(Groups, enabledOutsideTransition: true));
        _shop.Mediate(view.ShopView);
    }

    public override void UnMediate()
    {
        base.UnMediate();
        _shop?.UnMediate();
        _shop = null;
        View.Model = null;
    }

    public override void Show()
    {
        if (IsShowed)
            return;

        Model.TitleText = _localizationManager.Get("shop");
        Model.SetChanged();
        IsShowed = true;
        _shop?.Show();
        _shop?.OPEN_LOBBY_TAB.Subscribe(WhileShown, OnOpenLobbyTab);
        _shop?.OPEN_LOT_INFO.Subscribe(WhileShown, item => _shop?.OpenLotInfo(item, OnSaleInfoStore));
    }

    public override void Hide()
    {
        if (!IsShowed)
            return;

        IsShowed = false;
        _shop?.Hide();
    }

    public override void PostTabSelected() =>
        _analytics.SendOpenWindow(BackOfficeWindowType.Shop, BackOfficeWindowSourceType.Lobby, 0, 0);

    public override void PostShowedWithParam(int param, bool immediately) =>
        _shop?.FocusOnTarget((ShopGroupType)param, immediately);

    public override bool HandleEscapePressed() => _shop?.HandleEscapePressed() == true;

    private void OnOpenLobbyTab(LobbyWindowTabType tab) =>
        OpenTab(tab, LobbyWindowMediator.NoParam, immediately: false);

    private void OnSaleInfoStore(ShopGroupType group)
    {
        _windowsManager.Close(WindowId.SALE_INFO);
        _shop?.FocusOnTarget(group, immediately: false);
    }
}
