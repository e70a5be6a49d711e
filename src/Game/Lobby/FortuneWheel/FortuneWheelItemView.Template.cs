/*
 * Creates the view itself and hands it out through made, so that the wheel can keep it by sector.
 */
namespace Game.UI.Windows;

public partial class FortuneWheelItemView
{
    public static RectNode Template(out FortuneWheelItemView made)
    {
        FortuneWheelItemView view = made = new();
        return Column(-8, Icon(out view._icon, 110), Label(out view._countText, Styles.Caption).FontSize(34))
            .Size(150, 170)
            .With(view);
    }
}
