namespace Game.UI.Windows;

public partial class ShopWindowView
{
    public static Node Template() =>
        View<ShopWindowView>(view =>
            view.Popup(
                    1040,
                    Gap(8),
                    ShopView.Well(out view._shopView, 1150),
                    Button(out view._returnButton, Tone.Blue).MinWidth(320)
                )
                .Holding(ExtendedUserCurrencyComponent.Template().Ref(out view._currencyComponent))
        );
}
