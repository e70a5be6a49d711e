/*
 * Builds the window's popup: price chips, element chips, the chance switch and the scrolling rows.
 * Price chips are made here once, while element chips and rows come from pools that the view fills
 * from its model.
 */
namespace Game.UI.Windows;

public sealed partial class FiguresListWindowView : ITemplated
{
    public RectNode Template()
    {
        // Range(1, 5) gives the prices 1 to 5 in order; OnApplyModel relies on that order when it
        // sets ids by position.
        var prices = Enumerable.Range(1, PriceCount).Select(FiguresListPriceFilterView.Template).ToList();
        _priceItems.AddRange(prices.Select(price => price.Require<FiguresListFilterView>()));
        var chance = Row(12, Label(out _chanceToggleText, Styles.Caption).MaxWidth(300), Switch(out _chanceToggle));
        return Popup(
            980,
            Row(10, prices).FillWidth(),
            Row(8).Pooling(out _elementsFactory, View<FiguresListFilterIconView>).FillWidth(),
            Row(Spacer(), chance).FillWidth(),
            Inset(
                    Scroll(out _container, Column(6).Padding(6, 6).Pooling(out _rowsFactory, View<FiguresListItemView>))
                        .Shadowed()
                )
                .FillWidth()
                .Height(900)
        );
    }
}
