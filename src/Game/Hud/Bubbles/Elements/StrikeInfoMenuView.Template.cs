namespace Game.UI.PopupMenu;

public partial class StrikeInfoMenuView
{
    public static Node Template() =>
        View<StrikeInfoMenuView>(view =>
            view.PointingBubble(
                width: 640,
                Row(16, Icon(out view._icon, 80), Label(out view._name, Styles.Heading)),
                BubbleParts.Paragraph(out view._description).Aligned(Align.Center)
            )
        );
}
