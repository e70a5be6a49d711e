namespace Game.UI.PopupMenu;

public partial class ChessChanceMenuView
{
    public static Node Template() =>
        View<ChessChanceMenuView>(view =>
            view.PointingBubble(
                520,
                Localized("chess_chance"),
                Column(0).FillWidth().Pooling(out view._rows, ChessChanceMenuItemView.Template)
            )
        );
}
