/*
 * Builds the plate that FPSCounter writes to: the two out arguments assign its label fields while
 * the view is made, and OnUpdate fills them later.
 */
namespace Game.DevTools;

public partial class FPSCounter
{
    public static RectNode Template() =>
        View<FPSCounter>(counter =>
                Column(
                        4,
                        Label(out counter._rateLabel, Styles.Caption).Verbatim(),
                        Label(out counter._descriptionLabel, Styles.Small).Aligned(Align.Left)
                    )
                    .Padding(20, 12)
                    .Background(Shapes.Plate(20), Palette.Backdrop)
            )
            .Named("FrameRate");
}
