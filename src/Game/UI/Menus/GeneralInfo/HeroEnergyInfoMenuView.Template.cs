/*
 * Puts a row with a title and a star image above the text, and fills the handles behind TitleText
 * and StarsImage.
 */
namespace Game.UI.PopupMenu;

public partial class HeroEnergyInfoMenuView
{
    public static new Node Template() =>
        View<HeroEnergyInfoMenuView>(view =>
            view.TextBubble(
                Row(16, Label(out view._titleText, Styles.Heading), Icon(out view._starsImage, 56).Width(120))
            )
        );
}
