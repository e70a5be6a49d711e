namespace Game.UI;

/// <summary>The pieces that every screen is put together from, in the words of the template vocabulary.</summary>
public static partial class Kit
{
    private const float BarRim = 4;

    /// <summary>A column on a framed board.</summary>
    public static RectNode Panel(params IEnumerable<Node?> children) =>
        Column(24, children).Padding((48, 48, 48, 56)).Background(Shapes.Panel);

    /// <summary>A sunken well, as large as what it holds unless given a size.</summary>
    public static RectNode Inset(params IEnumerable<Node?> children) =>
        Stack(children).Padding(16, 10).Background(Shapes.Inset);

    /// <summary>A raised plate, as for the rows of a list.</summary>
    public static RectNode Block(Tone tone, params IEnumerable<Node?> children) =>
        Stack(children).Background(Shapes.Slab(tone));

    /// <summary>Fills the face of the slab of a <see cref="Block"/>, and clips what is drawn there to its corners.</summary>
    public static RectNode OnSlabFace(this RectNode node) => node.Fill((8, 8, 8, 16)).Clipped(20);

    /// <summary>A line of icons and words on a dark plate, to be read over the board.</summary>
    public static RectNode Notice(params IEnumerable<Node?> children) =>
        Row(8, children).Padding(18, 8).Background(Shapes.Plate(26), Palette.Backdrop).Named("Notice");

    public static RectNode Ribbon(RectNode title, Tone? tone = null) =>
        Stack(title.Fill((36, 0, 36, 12)))
            .Height(104)
            .MinWidth(420)
            .Background(Shapes.Ribbon(tone ?? Tone.Red))
            .Named("Ribbon");

    /// <summary>A plate with one line on it that peeks out from behind the top of its parent.</summary>
    public static RectNode HeaderPlate(RectNode line) =>
        Stack(line.Fill((24, 8, 24, 32))).Background(Shapes.Header).Size(412, 110).At(Align.Top, 0, 80).Floating();

    /// <summary>A band across the top or the bottom of the screen, with a studded wooden edge towards the middle.</summary>
    public static RectNode Band(Align edge, float height, params IEnumerable<Node?> children)
    {
        const float wood = 24;
        bool isTop = edge == Align.Top;
        // The face hides the wood but for its edge, so the wood is only as deep as its rounded slices need, not the
        // band's whole height: under the face it would be drawn for nothing in every frame.
        float hidden = Math.Max(0, height - 80);
        var studs = Enumerable
            .Range(-2, 5)
            .Select(i => Image(Shapes.Stud).CenteredAt(isTop ? Align.Bottom : Align.Top, 256 * i, isTop ? 15 : -13));
        return Overlay([
                Image(Shapes.Block(Tone.Wood, 20, 8)).Fill((-30, isTop ? hidden : 0, -30, isTop ? 0 : hidden)),
                // The face's stroke and its see-through edge lie within its slices' border.
                Image(Shapes.Band).Fill((-4, isTop ? -8 : wood - 4, -4, isTop ? wood : -8)).Opaque((0, 8)),
                .. studs,
                .. children,
            ])
            .Height(height)
            .At(edge)
            .Named("Band");
    }

    /// <summary>A bar that shows a slider's value. Give it a width.</summary>
    public static RectNode Bar<T>(out T bar, Tone tone, float height = 30)
        where T : Slider?, new()
    {
        var fill = Image(Shapes.BarFill(tone)).Fill();
        return Stack(Overlay(fill).Fill(BarRim))
            .Size(200, height)
            .With(new ImageOverride { Sprite = Shapes.BarTrack(Palette.Track) })
            .With(out bar)
            .Set<Slider>(slider => (slider.Fill, slider.Interactable) = (fill, false))
            .Untouchable()
            .Named("Bar");
    }

    /// <summary>Divides a bar into as many parts as the marks' value.</summary>
    public static RectNode Marked(this RectNode bar, out StatusBarMarksImage marks) =>
        bar.Holding(
            Image(out marks).Tint(Palette.Ink).Fill((BarRim, 2)).Set<StatusBarMarksImage>(image => image.MarkWidht = 3)
        );

    /// <summary>An icon followed by a number or a word.</summary>
    public static RectNode Amount<T>(Sprite icon, out T label, TextStyle? style = null)
        where T : Label?, new()
    {
        style ??= Styles.Caption;
        return Row(style.Size / 6, Icon(icon, style.Size * 1.3f), Label(out label, style));
    }

    /// <summary>A round picture in a ring.</summary>
    public static RectNode Avatar<T>(out T picture, float size, Tone? ring = null)
        where T : Image?, new() => Stack(Icon(out picture, size * 0.84f), Icon(Shapes.Ring(ring ?? Tone.Silver), size));

    /// <summary>A figure's head in a round or a square frame, whose sprite tells its rarity.</summary>
    public static RectNode Portrait<T>(out T picture, out Image frame, float size, bool isRound)
        where T : Image?, new()
    {
        const float rim = 6;
        return Image(out frame)
            .Size(size)
            .Holding(Overlay(Icon(out picture, size - 8)).Fill(rim).Clipped(isRound ? size / 2 - rim : 14));
    }

    /// <summary>Scales a row down about its pivot whenever it grows wider than it may be.</summary>
    public static RectNode ShrunkToFit(this RectNode row, float width) => row.With(new WidthLimit(width));

    /// <summary>A fixed text in the player's language.</summary>
    public static RectNode Localized(string key, TextStyle? style = null) =>
        Label(out TextOverride _, style ?? Styles.Heading).Localized(key);

    /// <summary>Springs up from a smaller size each time the node is switched on.</summary>
    public static RectNode PopsIn(this RectNode node, float from = 0.8f) =>
        node.AutoPlay(out _, new Clip("PopIn").Scale(node, (0, from), (0.25f, 1, Ease.OutBack)));

    /// <summary>Shakes a node from side to side: a refusal.</summary>
    public static Clip Shake(this Clip clip, Node node) =>
        clip.MoveX(node, (0, 0), (0.05f, -12), (0.13f, 11), (0.21f, -8), (0.29f, 5), (0.38f, 0));

    /// <summary>A burst of sparks that waits to be played.</summary>
    public static RectNode Sparks(out ParticleSystem sparks, Color color, int count = 14, float width = 0) =>
        UiParticles
            .Create(
                new Emitter
                {
                    Burst = count,
                    Shape = width > 0 ? EmitterShape.Box : EmitterShape.Sphere,
                    Box = new Vector3(width, 160, 0),
                    Life = (0.35f, 0.7f),
                    Speed = (160, 420),
                    Drag = 4,
                    Size = (26, 50),
                    SizeOverLife = [0.4f, 1, 0],
                    Colors = [color, Color.White],
                    Glyph = ParticleGlyph.Sparkle,
                }
            )
            .Set<ParticleSystem>(system => system.PlayOnEnable = false)
            .Ref(out sparks)
            .Floating();
}
