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

    public override void ShowStart()
    {
        base.ShowStart();
        var shop = new ShopMediator([ShopGroupType.PlayerOffer], enabledOutsideTransition: true)
        {
            OpensLotInfo = true,
            LeadsToStore = Data.FireStoreCallback,
        };
        OwnWhileShown(_inject.Injected(shop), Target.ShopView);
        _saleManager.ON_UPDATE_ACTIVE_OFFERS.Subscribe(UntilHideStarts, OnOffersUpdated);
        Target.Bind(new SaleWindowModel(), UntilHideStarts);
    }

    private void OnOffersUpdated()
    {
        if (_saleManager.GetOffer(OfferType.Player) is null)
            Close();
    }
}
