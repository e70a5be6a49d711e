/*
 * Stacks the pooled stat rows in one full-width column.
 */
namespace Game.UI.Windows;

public partial class FigureCardStatsPanelView : ITemplated
{
    public RectNode Template() => Column(4).FillWidth().Pooling(out _rows, View<FigureCardStatsItemView>);
}
