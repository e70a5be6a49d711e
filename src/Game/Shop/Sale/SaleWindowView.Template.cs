namespace Game.UI.Windows;

public partial class SaleWindowView
{
    public static Node Template() =>
        View<SaleWindowView>(view =>
            view.Popup(1040, Stack(ShopView.Template().Ref(out view._shopView).Fill()).Size(940, 1120))
                .Holding(ExtendedUserCurrencyComponent.Template().Ref(out view._currencyComponent))
        );
}
