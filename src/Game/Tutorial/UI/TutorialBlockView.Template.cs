namespace Game.Tutorial;

public partial class TutorialBlockView
{
    /// <summary>A light veil over the screen with the skip button in the top left corner, under the match's and the lobby's top bars.</summary>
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
                .At(Align.TopLeft, 24, -300)
                .Named("Skip");
            return Overlay(blocker, skip);
        });
}
