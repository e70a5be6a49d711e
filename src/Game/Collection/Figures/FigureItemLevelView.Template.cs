/*
 * Builds the level badge and the experience bar and stores their parts in the view's private
 * fields for OnModelChanged to fill. Both bar sprites are made here once per view, so a model
 * change only swaps the fill between them.
 */
namespace Game.UI.Windows;

public sealed partial class FigureItemLevelView
{
    /// <summary>
    /// All sizes follow from the height: at 52 the bar is 44 high, the badge 56 and the bar's text
    /// 22.
    /// </summary>
    public static RectNode Template(float height = 52) =>
        View<FigureItemLevelView>(view =>
        {
            view._defaultFill = Shapes.BarFill(Tone.Blue);
            view._fullFill = Shapes.BarFill(Tone.Green);
            var bar = Bar(out view._slider, Tone.Blue, height - 8)
                .FillWidth()
                .Holding(Label(out view._expText, Styles.Tag with { Size = height * 0.5f }));
            view._sliderFill = view._slider.Fill!.Require<Image>();
            return Row(
                    -10,
                    Badge(out view._levelText, Tone.Gold, height + 4),
                    Stack(
                            bar,
                            Icon("icon_up", height)
                                .CenteredAt(Align.Right, -4, 0)
                                .Untouchable()
                                .Looping((clip, arrow) => clip.MoveY(arrow, (0, -2), (0.4f, 6), (0.8f, -2)))
                                .Ref(out view._levelUpArrow)
                        )
                        .FillWidth()
                )
                .FillWidth();
        });
}
