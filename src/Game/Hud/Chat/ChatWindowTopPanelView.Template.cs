/*
 * Lays out the strip as one row, with a spacer that pushes units, stars and income to the right.
 * The timer's text and its whole cell are kept apart, so that the cell can be hidden with its
 * icon.
 */
namespace Game.UI.Windows;

public partial class ChatWindowTopPanelView : ITemplated
{
    public RectNode Template() =>
        Row(
                24,
                Label(out _round, Styles.Caption),
                Amount("icon_clock", out _timer).Ref(out _timerPanel),
                Spacer(),
                Amount("icon_helm", out _units),
                Row(6, Amount("icon_star", out _money), Label(out _income, Styles.Tag with { Color = Palette.Gain }))
            )
            .Height(76)
            .Padding(24, 0)
            .Background(Shapes.Inset);
}
