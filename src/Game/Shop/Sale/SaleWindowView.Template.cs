namespace Game.UI.Windows;

public partial class SaleWindowView
{
    public static Node Template() =>
        View<SaleWindowView>(view =>
            view.Popup(1040, Gap(8), ShopView.Well(out view._shopView, 960))
                .Holding(ExtendedUserCurrencyComponent.Template().Ref(out view._currencyComponent))
        );
}
