namespace Game.UI.Windows;

public partial class ShopTabView
{
    public static RectNode Template() =>
        View<ShopTabView>(view =>
            Overlay(
                    ShopView.Template().Ref(out view._shopView).Fill(new Insets(Top: 96)),
                    HeaderPlate(Label(out view._titleText, Styles.Heading)).At(Align.Top, 0, 0).Hidden()
                )
                .Fill(new Insets(Top: UserCurrencyComponent.Height, Bottom: LobbyWindowView.TabBarHeight))
        );
}
