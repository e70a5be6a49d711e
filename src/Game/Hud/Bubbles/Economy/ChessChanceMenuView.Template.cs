/*
 * Stacks the title over a pooled column that takes one row per chance.
 */
namespace Game.UI.PopupMenu;

public partial class ChessChanceMenuView : ITemplated
{
    public RectNode Template() =>
        PointingBubble(
            520,
            Localized("chess_chance"),
            Column(0).FillWidth().Pooling(out _rows, View<ChessChanceMenuItemView>)
        );
}
