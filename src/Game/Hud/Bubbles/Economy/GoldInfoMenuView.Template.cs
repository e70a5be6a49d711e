/*
 * Puts the star total in the heading and one pooled line per income part below it.
 */
namespace Game.UI.PopupMenu;

public partial class GoldInfoMenuView : ITemplated
{
    public RectNode Template() =>
        PointingBubble(
            520,
            Amount("icon_star", out _title, Styles.Heading),
            Column(6).Pooling(out _lines, View<GoldInfoMenuItemView>)
        );
}
