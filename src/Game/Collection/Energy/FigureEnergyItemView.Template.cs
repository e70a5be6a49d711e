/*
 * Builds a tappable potion icon with its value, plus a bottom anchor node that a click hands out
 * as the place for a menu.
 */
namespace Game.UI.Windows;

public sealed partial class FigureEnergyItemView
{
    public static RectNode Template(Sprite icon) =>
        View<FigureEnergyItemView>(view =>
            Stack(
                    Row(4, Icon(icon, 84), Label(out view._valueText, Styles.Heading).MaxWidth(100)),
                    Gap().At(Align.Bottom).Ref(out view._placeholder)
                )
                .Tappable(out view._button)
        );
}
