/*
 * Builds the plate and hands back its component with the node; the label assigned here is the one
 * OnUpdate rewrites.
 */
namespace Game.DevTools;

public partial class WindowCounter
{
    public static RectNode Template(out WindowCounter counter) =>
        View<WindowCounter>(made =>
                Stack(Label(out made._countLabel, Styles.Caption).Verbatim())
                    .Padding(20, 12)
                    .Background(Shapes.Plate(20), Palette.Backdrop)
            )
            .Named("WindowCounter")
            .Ref(out counter);
}
