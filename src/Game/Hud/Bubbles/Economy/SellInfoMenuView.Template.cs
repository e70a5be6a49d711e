/*
 * Both texts are localized in the template, so no SetData is needed.
 */
namespace Game.UI.PopupMenu;

public partial class SellInfoMenuView : ITemplated
{
    public RectNode Template() =>
        PointingBubble(620, Localized("sell_name"), BubbleParts.Paragraph(out TextOverride _).Localized("sell_disc"));
}
