namespace Game.Tutorial;

public partial class TutorialBlockView : ITemplated
{
    /// <summary>
    /// Where the skip button may stand, each a corner and the offset from it: the corners under the top bars, which the
    /// match leaves free, then those higher and lower on the screen, the title row of a lobby tab between its ribbon and
    /// its button on the right, and the screen's bottom corners. The places further down the sides, in their middle and
    /// in the middle of the bottom edge, where a window's frame or a list would lie under the button, are a fallback for
    /// a screen that leaves none of the others free.
    /// </summary>
    private static readonly ((Align Corner, float X, float Y) Place, bool Fallback)[] SkipPlaces =
    [
        ((Align.TopLeft, 24, -300), false),
        ((Align.TopRight, -24, -300), false),
        ((Align.TopLeft, 24, -200), false),
        ((Align.TopRight, -24, -200), false),
        ((Align.TopLeft, 24, -400), true),
        ((Align.TopRight, -24, -400), true),
        ((Align.Top, 142, -145), false),
        ((Align.BottomLeft, 24, 400), false),
        ((Align.BottomRight, -24, 400), false),
        ((Align.BottomLeft, 24, 12), false),
        ((Align.BottomRight, -24, 12), false),
        ((Align.TopLeft, 24, -520), true),
        ((Align.TopRight, -24, -520), true),
        ((Align.Left, 24, 0), true),
        ((Align.Right, -24, 0), true),
        ((Align.Bottom, 0, 12), true),
    ];

    /// <summary>A bottom corner, which a comic, shown in the middle of the screen, leaves free on every screen.</summary>
    public static readonly int BesideComicPlace = Array.FindIndex(
        SkipPlaces,
        place => place.Place == (Align.BottomLeft, 24, 12)
    );

    /// <summary>The blocker's darkness as it is built, and as a view bound again starts with.</summary>
    private static readonly Color Veil = Palette.Veil.WithAlpha(0.25f);

    /// <summary>
    /// A light veil over the screen with the skip button, which keeps to one of its <see cref="SkipPlaces"/> that covers
    /// nothing of the screen beneath.
    /// </summary>
    public RectNode Template()
    {
        var blocker = Solid(Veil)
            .Named("Blocker")
            .Ref(out _imgBlocker)
            .With(out _btnBlocker)
            .With(out _raycastOnTargetMask);
        var skip = SmallButton(out _btnSkip, Tone.Plum, Localized("tutor_skip", Styles.Caption))
            .MinWidth(180)
            .At(SkipPlaces[0].Place.Corner, SkipPlaces[0].Place.X, SkipPlaces[0].Place.Y)
            .Named("Skip");
        return Overlay(blocker, skip);
    }
}
