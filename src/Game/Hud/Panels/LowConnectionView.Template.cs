/*
 * Builds a strip at the top edge with a caption and an icon that keeps fading to 0.3 alpha and
 * back, and lets touches through to what lies beneath.
 */
namespace Game.UI;

public partial class LowConnectionView : ITemplated
{
    public RectNode Template() =>
        Row(
                14,
                Icon("icon_disconnect", 56).Looping((clip, icon) => clip.Alpha(icon, (0, 1), (0.5f, 0.3f), (1, 1))),
                Label(out _title, Styles.Caption)
            )
            .Padding((28, 14, 32, 22))
            .Background(Shapes.Slab(Tone.Wine))
            .At(Align.Top, 0, -270)
            .Untouchable();
}
