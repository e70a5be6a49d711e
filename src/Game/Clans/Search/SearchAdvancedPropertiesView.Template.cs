/*
 * Stacks the four filter rows in a column inside an inset panel of fixed height.
 */
namespace Game.UI.Windows;

public partial class SearchAdvancedPropertiesView : ITemplated
{
    /// <summary>
    /// The 36 added to the rows covers three gaps of 4 and a margin of 12 above and below, so the
    /// height is 4 * 96 + 36 = 420.
    /// </summary>
    public RectNode Template() =>
        Inset(
                Column(4, View(out _minPlayers), View(out _minRating), View(out _country), View(out _showAnotherClans))
                    .Fill((24, 12))
            )
            .FillWidth()
            .Height(4 * AdvancedSearchItemNumberView.RowHeight + 36);
}
