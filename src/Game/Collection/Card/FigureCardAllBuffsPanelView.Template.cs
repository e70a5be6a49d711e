/*
 * Places the first element's toggle beside the title, and below them a pooled column for the other
 * toggles and the tiers. The toggle group sits on the outer column, around them all.
 */
namespace Game.UI.Windows;

public partial class FigureCardAllBuffsPanelView : ITemplated
{
    public RectNode Template() =>
        Column(
                10,
                Row(
                    14,
                    FigureCardUpgradeToggleBuffView
                        .Template()
                        .Set<FigureCardUpgradeToggleBuffView>(first => _firstToggle = first)
                        .Width(84),
                    Label(out _title, Styles.Heading).MaxWidth(420)
                ),
                Column(8).FillWidth().Pooling(out _rows, FigureCardUpgradeToggleBuffView.Template)
            )
            .FillWidth()
            .With(out _toggleGroup);
}
