/*
 * Puts icon and name over the description, which is centred here because Paragraph aligns it left.
 */
namespace Game.UI.PopupMenu;

public partial class StrikeInfoMenuView : ITemplated
{
    public RectNode Template() =>
        PointingBubble(
            width: 640,
            Row(16, Icon(out _icon, 80), Label(out _name, Styles.Heading)),
            BubbleParts.Paragraph(out _description).Aligned(Align.Center)
        );
}
