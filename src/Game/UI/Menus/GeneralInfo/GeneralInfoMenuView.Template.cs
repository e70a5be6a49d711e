/*
 * Builds the plain text bubble, with no heading above the text.
 */
namespace Game.UI.PopupMenu;

public partial class GeneralInfoMenuView : ITemplated
{
    public RectNode Template() => TextBubble();
}
