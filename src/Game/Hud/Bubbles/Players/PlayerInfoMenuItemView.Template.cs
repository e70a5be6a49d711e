/*
 * Builds the row's nodes and fills the fields that SetData writes to, so it must run first.
 */
namespace Game.UI.PopupMenu;

public partial class PlayerInfoMenuItemView : ITemplated
{
    public RectNode Template() =>
        Row(
            14,
            Row(5, Icon(out _icon, 36), Label(out _value, Styles.Caption)),
            Image(out _line, Shapes.Plate(2)).Size(3, 34).Tint(Palette.Track)
        );
}
