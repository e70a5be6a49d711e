/*
 * Draws a glowing star and animates its scale, spin and alpha on the clock of FlyStarAction, with
 * keys at 0.3 for the start, 0.8 for the landing and 1.0 for the end. Movement is left to the
 * action, so the clip must not set a position.
 */
namespace Game.UI;

public partial class FlyStarView : ITemplated
{
    public RectNode Template()
    {
        const float start = FlyStarAction.kAnimationStartDelay;
        const float landing = start + FlyStarAction.kAnimationMoveDuration;
        const float end = landing + FlyStarAction.kAnimationEndDelay;
        var star = Stack(Icon("decor_glow", 220).Tint(Palette.Gold), Icon("icon_star", 110));
        var flight = new Clip("Flight")
            .Scale(star, (0, 0), (start, 1, Ease.OutBack), (landing, 0.75f), (end, 1.2f))
            .Spin(star, (start, 0), (landing, -360))
            .Alpha(star, (landing, 1), (end, 0));
        return Stack(star).AutoPlay(out Animator _, flight).Untouchable();
    }
}
