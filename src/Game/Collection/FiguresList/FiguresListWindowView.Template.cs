namespace Game.UI.Windows;

public sealed partial class FiguresListWindowView
{
    public static Node Template() =>
        View<FiguresListWindowView>(view =>
        {
            var prices = Enumerable.Range(1, PriceCount).Select(FiguresListPriceFilterView.Template).ToList();
            view._priceItems.AddRange(prices.Select(price => price.Require<FiguresListFilterView>()));
            var chance = Row(
                12,
                Label(out view._chanceToggleText, Styles.Caption).MaxWidth(300),
                Switch(out view._chanceToggle)
            );
            return view.Popup(
                980,
                Row(10, prices).FillWidth(),
                Row(8).Pooling(out view._elementsFactory, FiguresListFilterIconView.Template).FillWidth(),
                Row(Spacer(), chance).FillWidth(),
                Inset(
                        Scroll(
                            out view._container,
                            Column(6).Padding(6, 6).Pooling(out view._rowsFactory, FiguresListItemView.Template)
                        )
                    )
                    .FillWidth()
                    .Height(900)
            );
        });
}
