namespace Game.UI.Windows;

public sealed class SaleWindowModel : BaseCurrencyWindowModel;

/// <summary>The personal offer on its own, offered once a run as the lobby opens.</summary>
public sealed partial class SaleWindowView : BaseCurrencyWindowView<SaleWindowModel>
{
    private ShopView _shopView;

    public ShopView ShopView => _shopView;

    protected override void OnModelChanged(SaleWindowModel model) { }
}

/// <summary>Shows the personal offer's packs, and closes as soon as the offer is gone.</summary>
public sealed class SaleWindowMediator
    : BaseExtendedCurrencyWindowMediator<SaleWindowView, SaleWindowModel, SaleWindowData>
{
    [Inject]
    private SaleManager _saleManager;

    private ShopMediator? _shop;

    public override void ShowStart()
    {
        base.ShowStart();
        _shop = _inject.Injected(new ShopMediator([ShopGroupType.PlayerOffer], enabledOutsideTransition: true));
        _shop.Mediate(Target.ShopView);
        _shop.Show();
        _shop.OPEN_LOT_INFO.Subscribe(UntilHideStarts, item => _shop?.OpenLotInfo(item, OnSaleInfoStore));
        _saleManager.ON_UPDATE_ACTIVE_OFFERS.Subscribe(UntilHideStarts, OnOffersUpdated);
        Target.TitleLabel = _localizationManager.Get("sale");
        Target.Model = new SaleWindowModel();
    }

    public override void HideStart()
    {
        base.HideStart();
        _shop?.Hide();
        _shop?.UnMediate();
        _shop = null;
        Target.Model = null;
    }

    private void OnOffersUpdated()
    {
        if (_saleManager.GetOffer(OfferType.Player) is null)
            Close();
    }

    private void OnSaleInfoStore(ShopGroupType group)
    {
        Data.FireStoreCallback(group);
        _windowsManager.Close(WindowId.SALE_INFO);
    }
}
