namespace Game.Tutorial;

public partial class TutorialBlockView
{
    /// <summary>
    /// Where the skip button may stand, in order of preference: the corners under the top bars, which the match leaves
    /// free, then the corners higher and lower on the screen, then the title row of a lobby tab between its ribbon and its button on the
    /// right, then the sides, and last the screen's bottom edge. Each is a corner and the offset from it.
    /// </summary>
    private static readonly (Align Corner, float X, float Y)[] SkipPlaces =
    [
        (Align.TopLeft, 24, -300),
        (Align.TopRight, -24, -300),
        (Align.TopLeft, 24, -200),
        (Align.TopRight, -24, -200),
        (Align.TopLeft, 24, -400),
        (Align.TopRight, -24, -400),
        (Align.Top, 142, -145),
        (Align.BottomLeft, 24, 400),
        (Align.BottomRight, -24, 400),
        (Align.Left, 24, 0),
        (Align.Right, -24, 0),
        (Align.TopLeft, 24, -520),
        (Align.TopRight, -24, -520),
        (Align.Bottom, 0, 12),
        (Align.BottomLeft, 24, 12),
        (Align.BottomRight, -24, 12),
    ];

    /// <summary>
    /// A light veil over the screen with the skip button, which stands in the first of its <see cref="SkipPlaces"/> that
    /// covers nothing of the screen beneath.
    /// </summary>
    public static RectNode Template() =>
        View<TutorialBlockView>(view =>
        {
            var blocker = Solid(Palette.Veil.WithAlpha(0.25f))
                .Named("Blocker")
                .Ref(out view._imgBlocker)
                .With(out view._btnBlocker)
                .With(out view._raycastOnTargetMask);
            var skip = SmallButton(out view._btnSkip, Tone.Plum, Localized("tutor_skip", Styles.Caption))
                .MinWidth(180)
                .At(SkipPlaces[0].Corner, SkipPlaces[0].X, SkipPlaces[0].Y)
                .Named("Skip");
            return Overlay(blocker, skip);
        });
}
