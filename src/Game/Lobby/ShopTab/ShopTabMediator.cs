namespace Game.UI.Windows;

/// <summary>The lobby's shop tab: all the shop's groups, and the way from a flag chest to the battle tab.</summary>
public sealed class ShopTabMediator : LobbyBasePanelMediator<ShopTabView, ShopTabModel>
{
    public static readonly IReadOnlyList<ShopGroupType> Groups =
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
    private BackOfficeAnalyticsManager _analytics;

    private ShopMediator? _shop;

    /// <summary>The shop's content is a part of the tab, and answers its items' information itself.</summary>
    public override void Mediate(ShopTabView view)
    {
        base.Mediate(view);
        view.Model = Model;
        _shop = Own(
            _inject.Injected(new ShopMediator(Groups, enabledOutsideTransition: true) { OpensLotInfo = true }),
            view.ShopView
        );
        _shop.OPEN_LOBBY_TAB.Subscribe(WhileMediated, OnOpenLobbyTab);
    }

    protected override void OnShow()
    {
        Model.TitleText = _localizationManager.Get("shop");
        Model.SetChanged();
    }

    public override void PostTabSelected() =>
        _analytics.SendOpenWindow(BackOfficeWindowType.Shop, BackOfficeWindowSourceType.Lobby, 0, 0);

    public override void PostShowedWithParam(int param, bool immediately) =>
        _shop?.FocusOnTarget((ShopGroupType)param, immediately);

    public override bool HandleEscapePressed() => _shop?.HandleEscapePressed() == true;

    private void OnOpenLobbyTab(LobbyWindowTabType tab) =>
        OpenTab(tab, LobbyWindowMediator.NoParam, immediately: false);
}
