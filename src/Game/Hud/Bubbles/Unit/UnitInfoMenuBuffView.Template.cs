namespace Game.UI.PopupMenu;

public partial class UnitInfoMenuBuffView
{
    public static Node Template() =>
        View<UnitInfoMenuBuffView>(view =>
            Row(
                    spacing: 16,
                    Icon(out view._icon, 72),
                    Column(0, Label(out view._title, Styles.Caption), BubbleParts.Paragraph(out view._value, size: 26))
                        .FillWidth()
                        .Aligned(Align.Left)
                )
                .Striped(out view._back)
        );
}
