namespace Game.UI;

/// <summary>The daylight behind the title and the lobby: a warm sky, sun rays, and banks of cloud that redden towards the bottom.</summary>
public static class Skyscape
{
    private static readonly Color Sunlight = Color.Hex(0xFFF6D0);

    private static readonly (float Y, float Width, Color Tint)[] Banks =
    [
        (430, 460, Color.Hex(0xFFE9D6)),
        (210, 580, Color.Hex(0xFFCDAE)),
        (30, 620, Color.Hex(0xF5A892)),
    ];

    public static RectNode Template() =>
        Overlay([
                // The sky, its rays and its glow never move: they are drawn from one picture of them.
                Overlay(
                        Image("loading_sky").Fill().Opaque(),
                        Icon("decor_rays", 2200).Tint(Color.White.WithAlpha(0.16f)).Offset(0, 80),
                        Icon("decor_glow", 1200).Tint(Sunlight.WithAlpha(0.8f)).Offset(0, 100)
                    )
                    .Named("Still")
                    .With<CachedLayer>(),
                Cloud(-440, 80, 280, Color.White.WithAlpha(0.85f)),
                Cloud(450, 30, 260, Color.White.WithAlpha(0.85f)),
                Cloud(-220, 400, 150, Color.White.WithAlpha(0.65f)),
                Cloud(260, 350, 170, Color.White.WithAlpha(0.65f)),
                Twinkle(-210, 300, 0.9f),
                Twinkle(270, 270, 1.3f),
                Twinkle(150, 440, 1.1f),
                Twinkle(340, -350, 1.6f),
                .. Banks.Select(Bank),
            ])
            .Named("Sky")
            .Untouchable();

    // The clouds of a bank drift together, so the bank moves as one, at whole pixels, and is drawn from one picture.
    private static RectNode Bank((float Y, float Width, Color Tint) bank, int row) =>
        Overlay(
                Enumerable
                    .Range(-4, 9)
                    .Select(i => (X: (i + row % 2 / 2f) * bank.Width * 0.9f, Y: bank.Y + 40 * Math.Abs(i % 2)))
                    .Select(place =>
                        Icon("cloud_bank", bank.Width)
                            .Tint(bank.Tint)
                            .With<SnapsToPixels>()
                            .CenteredAt(Align.Bottom, place.X, place.Y)
                    )
            )
            .Named("Bank")
            .With(new SnapsToPixels { IncludesChildren = true })
            .With<CachedLayer>()
            .Looping(Drift(bank.Width));

    private static RectNode Cloud(float x, float y, float width, Color tint) =>
        Icon("decor_cloud", width).Tint(tint).With<SnapsToPixels>().Looping(Drift(width)).Offset(x, y);

    // Drawn at whole pixels, a cloud changes the picture only as it crosses one.
    private static Func<Clip, RectNode, Clip> Drift(float width) =>
        (clip, cloud) => clip.MoveX(cloud, (0, 0), (4 + width / 100, 44), (8 + width / 50, 0));

    private static RectNode Twinkle(float x, float y, float seconds) =>
        Icon("decor_spark", 30)
            .Offset(x, y)
            .Looping((clip, spark) => clip.Alpha(spark, (0, 0.2f), (seconds, 1), (2 * seconds, 0.2f)));
}
