namespace Game.UI.PopupMenu;

public partial class ChessChanceMenuItemView
{
    public static Node Template() =>
        View<ChessChanceMenuItemView>(view =>
            Row(
                    8,
                    Label(out view._weight, Styles.Caption),
                    Icon("icon_star", 40),
                    Spacer(),
                    Label(out view._value, Styles.Caption)
                )
                .Striped(out view._back)
        );
}
