/*
 * Builds a price's filter chip, using the price both as the number on its face and as the id its
 * toggle reports.
 */
namespace Game.UI.Windows;

public partial class FiguresListPriceFilterView
{
    public static RectNode Template(int price) =>
        View<FiguresListPriceFilterView>(view =>
        {
            view.Id = price;
            var amount = Amount("icon_star", out Label label, Styles.Caption);
            label.Text = price.ToString(System.Globalization.CultureInfo.InvariantCulture);
            return Chip(view, amount);
        });
}
