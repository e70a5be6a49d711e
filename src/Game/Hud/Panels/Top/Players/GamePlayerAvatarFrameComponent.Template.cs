/*
 * Scales the medal's height and text size from one width: 38 gives about 43.3 and 22.8.
 */
namespace Game.UI;

public partial class GamePlayerAvatarFrameComponent
{
    public static RectNode Template(float width = 38) =>
        View<GamePlayerAvatarFrameComponent>(view =>
            Image(out view._frameImage)
                .Size(width, width * 1.14f)
                .Holding(Label(out view._frameText, Styles.Tag with { Size = width * 0.6f }))
        );
}
