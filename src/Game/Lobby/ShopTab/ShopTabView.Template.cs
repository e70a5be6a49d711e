/*
 * Fits the shop between the currency bar and the tab bar, 96 units below the top, with a hidden
 * header plate.
 */
namespace Game.UI.Windows;

public partial class ShopTabView : ITemplated
{
    public RectNode Template() =>
        Overlay(
                ShopView.Template().Ref(out _shopView).Fill(new Insets(Top: 96)),
                HeaderPlate(Label(out _titleText, Styles.Heading)).At(Align.Top, 0, 0).Hidden()
            )
            .Fill(new Insets(Top: UserCurrencyComponent.Height, Bottom: LobbyWindowView.TabBarHeight));
}
