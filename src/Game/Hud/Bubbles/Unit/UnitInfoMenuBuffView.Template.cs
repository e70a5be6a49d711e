/*
 * Lays out a buff row and fills the fields that SetData writes to, including the background that
 * it switches.
 */
namespace Game.UI.PopupMenu;

public partial class UnitInfoMenuBuffView : ITemplated
{
    public RectNode Template() =>
        Row(
                spacing: 16,
                Icon(out _icon, 72),
                Column(0, Label(out _title, Styles.Caption), BubbleParts.Paragraph(out _value, size: 26))
                    .FillWidth()
                    .Aligned(Align.Left)
            )
            .Striped(out _back);
}
