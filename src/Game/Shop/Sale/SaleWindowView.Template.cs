namespace Game.UI.Windows;

public partial class SaleWindowView
{
    /// <summary>The offers scroll inside a well that begins below the title's ribbon, as the shop window's groups do.</summary>
    public static Node Template() =>
        View<SaleWindowView>(view =>
            view.Popup(
                    1040,
                    Gap(8),
                    Inset(ShopView.Template().Ref(out view._shopView).Fill().Clipped(20)).Size(940, 960)
                )
                .Holding(ExtendedUserCurrencyComponent.Template().Ref(out view._currencyComponent))
        );
}
