namespace Game.UI.PopupMenu;

public partial class GoldInfoMenuView
{
    public static Node Template() =>
        View<GoldInfoMenuView>(view =>
            view.PointingBubble(
                520,
                Amount("icon_star", out view._title, Styles.Heading),
                Column(6).Pooling(out view._lines, GoldInfoMenuItemView.Template)
            )
        );
}
