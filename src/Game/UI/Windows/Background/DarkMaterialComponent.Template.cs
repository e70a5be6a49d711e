/*
 * Lays the darkening over the blurred copy and gives both their fades, one pair for each popup
 * size. The clip names are the constants that Fade plays by.
 */
namespace Game.UI.Components;

public partial class DarkMaterialComponent : ITemplated
{
    public RectNode Template()
    {
        var blur = RawImage(out _sourceImage).Named("Blur").Fill().Opaque();
        var dark = Image(out _darkBackground, Sprite.Solid).Tint(Palette.Backdrop).Fill();

        Clip FadeIn(string name, float seconds) =>
            new Clip(name).Alpha(dark, (0, 0), (seconds, 1, Ease.OutQuad)).Alpha(blur, (0, 0), (seconds, 1));

        // Only the darkening fades out. The end of the clip calls HideAnimationEnd, which hides
        // the component unless a new show has begun meanwhile.
        Clip FadeOut(string name, float seconds) =>
            new Clip(name).Alpha(dark, (0, 1), (seconds, 0, Ease.InQuad)).OnEnd(HideAnimationEnd);

        return Overlay(blur, dark)
            .Animate(
                out _darkBackgroundAnimator,
                FadeIn(ShowBlackBackForBigPopup, 0.25f),
                FadeIn(ShowBlackBackForMiniPopup, 0.18f),
                FadeIn(ShowBlackBackForChat, 0.3f),
                FadeOut(HideBlackBackForBigPopup, 0.2f),
                FadeOut(HideBlackBackForMiniPopup, 0.15f),
                FadeOut(HideBlackBackForChat, 0.25f)
            );
    }
}
