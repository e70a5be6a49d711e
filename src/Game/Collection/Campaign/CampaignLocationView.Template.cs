namespace Game.UI.Windows;

public sealed partial class CampaignLocationView
{
    /// <summary>
    /// The look of a location's page: its ground and where its marks stand, from the page's middle. The page follows the
    /// current mark sideways by a little over half its offset, so the marks keep within 271 units of the middle: wherever
    /// the current one stands, every other stays whole on the narrowest screen. Upwards it follows by less than a third,
    /// so the marks keep below 350: one higher, or its hero's portrait, would come under the currency bar when the map
    /// opens on a lower mission, and the highest under it when the map opens on it.
    /// </summary>
    public sealed record Look(string PrefabName, Tone Ground, Tone Shore, string Decor, (float X, float Y)[] Marks);

    public static readonly Look[] Looks =
    [
        new(
            "4_Portal",
            Tone.Green,
            Tone.Wood,
            "glyph_leaf",
            [(-200, -800), (150, -610), (-150, -420), (200, -230), (-200, -40), (150, 150), (-150, 340)]
        ),
        new(
            "5_Desert",
            Tone.Gold,
            Tone.Bronze,
            "glyph_sun",
            [(200, -920), (-150, -735), (150, -550), (-200, -365), (200, -180), (-150, 5), (150, 190)]
        ),
    ];

    public static string TemplateName(string prefabName) => "map_location_" + prefabName.ToLowerInvariant();

    public static RectNode Template(Look look) =>
        View<CampaignLocationView>(view =>
        {
            var marks = look.Marks.Select(_ => View<CampaignLocationItemView>()).ToList();
            for (int i = 0; i < marks.Count; i++)
                marks[i].CenteredAt(Align.Center, look.Marks[i].X, look.Marks[i].Y);
            view.Items = [.. marks.Select(mark => mark.Require<CampaignLocationItemView>())];

            var steps = Path(look).ToArray();
            view.Steps = steps;
            var ground = Overlay([.. Islands(look), .. steps]).Named("Ground");
            var clouds = Overlay(Clouds()).Untouchable().Named("Clouds");
            view.Layers = [ground, clouds];
            view.LayerParallaxFactors = [0.4f, 1];

            var page = Overlay(Skyscape.Template(), ground, Overlay(marks), clouds)
                .Size(kMapLocationWidth, kMapLocationHeight)
                .CenteredAt(Align.Center);
            var viewport = Overlay(page).Named("Viewport").Clipped();
            return Overlay(viewport)
                .Named("CampaignLocation")
                .With(out ScrollView scroll)
                .Set<ScrollView>(made =>
                {
                    (made.Viewport, made.Content) = (viewport, page);
                    (made.Horizontal, made.Vertical) = (true, true);
                    view.ScrollPlace = made;
                });
        });

    private static IEnumerable<RectNode> Islands(Look look)
    {
        (float X, float Y, float Width, float Height)[] lands =
        [
            (-300, -760, 1300, 760),
            (340, -240, 1200, 700),
            (-240, 360, 1300, 760),
            (220, 920, 1200, 620),
        ];
        foreach (var (x, y, width, height) in lands)
        {
            yield return Image(Shapes.Disc(look.Shore))
                .Size(width + 60, height + 120)
                .CenteredAt(Align.Center, x, y - 50);
            yield return Image(Shapes.Disc(look.Ground)).Size(width, height).CenteredAt(Align.Center, x, y);
            for (int i = 0; i < 5; i++)
            {
                float dx = (i - 2) * width / 5.5f;
                float dy = (i % 2 == 0 ? 1 : -1) * height / 4;
                yield return Icon(look.Decor, 90).Faded(0.35f).CenteredAt(Align.Center, x + dx, y + dy);
            }
        }
    }

    /// <summary>Dots from each mark to the next, a group for each mark after the first: the way that leads to it.</summary>
    private static IEnumerable<RectNode> Path(Look look)
    {
        for (int i = 1; i < look.Marks.Length; i++)
        {
            var (from, to) = (look.Marks[i - 1], look.Marks[i]);
            yield return Overlay(
                    Enumerable
                        .Range(1, 5)
                        .Select(step => step / 6f)
                        .Select(t =>
                            Icon(Shapes.Disc(Tone.Silver), 26)
                                .CenteredAt(Align.Center, from.X + (to.X - from.X) * t, from.Y + (to.Y - from.Y) * t)
                        )
                )
                .Named($"Way to {i + 1}");
        }
    }

    private static IEnumerable<RectNode> Clouds()
    {
        (float X, float Y, float Scale)[] clouds =
        [
            (-1050, 1150, 3),
            (1000, 700, 2.5f),
            (-1100, -300, 2.2f),
            (1050, -1100, 3),
        ];
        foreach (var (x, y, scale) in clouds)
            yield return Image("decor_cloud").Scaled(scale).CenteredAt(Align.Center, x, y).Faded(0.9f);
    }
}
