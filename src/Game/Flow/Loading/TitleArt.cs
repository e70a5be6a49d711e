/*
 * Builds a fresh set of nodes on each call, with size and position fixed here and not by the
 * caller, so that a change to the logo moves it on both screens alike.
 */
using Art.Scenery;

namespace Game.UI.Components;

/// <summary>The pieces that the splash screen and the loading screen share, so that one turns into the other without a cut.</summary>
internal static class TitleArt
{
    /// <summary>
    /// The three sparks have different periods, so they do not pulse in step.
    /// </summary>
    public static RectNode Logo() =>
        Stack(
                Icon("decor_glow", 760).Faded(0.55f),
                Icon("icon_swords", 300).Offset(0, 110),
                Label(Application.ProductName, Styles.Title with { Size = 156, Color = Palette.Gold }).Offset(0, -60),
                Twinkle(70, -420, 40, 1.8f),
                Twinkle(52, 400, 70, 2.3f),
                Twinkle(44, 250, 210, 2.9f)
            )
            .Size(1000, 480)
            .CenteredAt(Align.Center, 0, 640);

    public static RectNode Island() =>
        new RectNode("Island")
            .Size(1040, 1060)
            .Offset(0, -40)
            .With(
                out StageImage _,
                image =>
                {
                    // The sun and the framing come from the same ChapterIslands class as the
                    // model, and must go on matching it.
                    image.Stage.AddChild(ChapterIslands.Build(1));
                    image.Camera.Sun = ChapterIslands.Sun;
                    image.Camera.Frame(ChapterIslands.Center, ChapterIslands.Height, ChapterIslands.Pitch);
                }
            );

    /// <summary>
    /// Shrinks to 0.4 at half the period and ends at the scale it began with, so the loop has no
    /// jump: a period of 1.8 is smallest at 0.9.
    /// </summary>
    private static RectNode Twinkle(float size, float x, float y, float period) =>
        Icon("decor_spark", size)
            .Offset(x, y)
            .Looping((clip, spark) => clip.Scale(spark, (0, 1), (period / 2, 0.4f), (period, 1)));
}
