/*
 * Lays out the shop popup, filling the shop view and the return button that ShopWindowView uses.
 */
namespace Game.UI.Windows;

public partial class ShopWindowView : ITemplated
{
    public RectNode Template() =>
        Popup(1040, Gap(8), ShopView.Well(out _shopView, 1150), Button(out _returnButton, Tone.Blue).MinWidth(320))
            .Holding(ExtendedUserCurrencyComponent.Template().Ref(out _currencyComponent));
}
