/*
 * Places the icon and the title in one row, above a pooled column that takes the tiers.
 */
namespace Game.UI.Windows;

public partial class FigureCardBuffPanelView : ITemplated
{
    public RectNode Template() =>
        Column(
                10,
                Row(14, Icon(out _icon, 72), Label(out _title, Styles.Heading).MaxWidth(420)),
                Column(8).FillWidth().Pooling(out _rows, FigureCardUpgradeToggleBuffView.Template)
            )
            .FillWidth();
}
