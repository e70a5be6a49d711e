/*
 * Lays out the sale popup, filling the _shopView that SaleWindowMediator gives to its
 * ShopMediator.
 */
namespace Game.UI.Windows;

public partial class SaleWindowView : ITemplated
{
    protected override string TitleKey => "sale";

    public RectNode Template() =>
        Popup(1040, Gap(8), ShopView.Well(out _shopView, 960))
            .Holding(ExtendedUserCurrencyComponent.Template().Ref(out _currencyComponent));
}
