/*
 * Builds the splash screen and fills _audioSource and _director, which OnEnable and OnUpdate read
 * without a null check.
 */
namespace Game.UI.Components;

public partial class SplashScreenComponent : ITemplated
{
    public RectNode Template()
    {
        var logo = TitleArt.Logo();
        // The main scene loads at 0.85 of this clip, so keys placed later may be cut off.
        var entrance = new Clip("Entrance", length: 1)
            .Scale(logo, (0, 0.3f), (0.6f, 1, Ease.OutBack))
            .Alpha(logo, (0, 0), (0.2f, 1));
        return new RectNode("Splash")
            .With<Canvas>()
            .With(out _audioSource)
            .Holding(Skyscape.Template(), logo)
            .AutoPlay(out _director, entrance);
    }
}
