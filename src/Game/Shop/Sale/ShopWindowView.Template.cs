namespace Game.UI.Windows;

public partial class ShopWindowView
{
    public static Node Template() =>
        View<ShopWindowView>(view =>
            view.Popup(
                    1040,
                    Stack(ShopView.Template().Ref(out view._shopView).Fill()).Size(940, 1180),
                    Button(out view._returnButton, Tone.Blue).MinWidth(320)
                )
                .Holding(ExtendedUserCurrencyComponent.Template().Ref(out view._currencyComponent))
        );
}
