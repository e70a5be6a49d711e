namespace Game.UI.Windows;

public partial class ShopWindowView
{
    /// <summary>
    /// The shop's groups scroll inside a well that begins below the title's ribbon, so that a group's own ribbon never
    /// passes under the title.
    /// </summary>
    public static Node Template() =>
        View<ShopWindowView>(view =>
            view.Popup(
                    1040,
                    Gap(8),
                    Inset(ShopView.Template().Ref(out view._shopView).Fill().Clipped(20)).Size(940, 1150),
                    Button(out view._returnButton, Tone.Blue).MinWidth(320)
                )
                .Holding(ExtendedUserCurrencyComponent.Template().Ref(out view._currencyComponent))
        );
}
