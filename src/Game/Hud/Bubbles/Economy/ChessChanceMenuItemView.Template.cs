/*
 * Lays out one row: price and star at the left, chance pushed right by the spacer.
 */
namespace Game.UI.PopupMenu;

public partial class ChessChanceMenuItemView : ITemplated
{
    public RectNode Template() =>
        Row(8, Label(out _weight, Styles.Caption), Icon("icon_star", 40), Spacer(), Label(out _value, Styles.Caption))
            .Striped(out _back);
}
