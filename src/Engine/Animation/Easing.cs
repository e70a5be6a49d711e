/*
 * Turns the elapsed share of a key interval or tween into the share of the change to show. At
 * answers times at or beyond the ends itself, so Step, which gives 0 in between, jumps at 1. The
 * Out forms of Quad, Cubic and Back are their In forms turned round, as 1 - f(1 - t).
 */
namespace Engine.Animation;

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>The eased share of a change at time <paramref name="t"/>; exactly 0 and 1 at the ends.</summary>
    public static float At(this Ease ease, float t) =>
        t <= 0 ? 0
        : t >= 1 ? 1
        : ease switch
        {
            Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
            Ease.OutSine => MathF.Sin(t * MathF.PI / 2),
            Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
            Ease.InQuad => t * t,
            Ease.OutQuad => 1 - Square(1 - t),
            Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * Square(1 - t),
            Ease.InCubic => Cube(t),
            Ease.OutCubic => 1 - Cube(1 - t),
            Ease.InOutCubic => t < 0.5f ? 4 * Cube(t) : 1 - 4 * Cube(1 - t),
            Ease.OutCirc => MathF.Sqrt(1 - Square(1 - t)),
            Ease.InBack => Back(t),
            Ease.OutBack => 1 - Back(1 - t),
            Ease.OutBounce => Bounce(t),
            Ease.Step => 0,
            _ => t,
        };

    private static float Square(float x) => x * x;

    private static float Cube(float x) => x * x * x;

    /// <summary>
    /// Negative until t passes about 0.63, and lowest near t = 0.42, at about -0.1.
    /// </summary>
    private static float Back(float t) => t * t * ((Overshoot + 1) * t - Overshoot);

    /// <summary>
    /// Four parabolas that meet at 1: t = 0.5 gives x = 1.375, so 0.015625 + 0.75 = 0.765625.
    /// </summary>
    private static float Bounce(float t) =>
        (t * 2.75f) switch
        {
            < 1 and var x => Square(x),
            < 2 and var x => Square(x - 1.5f) + 0.75f,
            < 2.5f and var x => Square(x - 2.25f) + 0.9375f,
            var x => Square(x - 2.625f) + 0.984375f,
        };
}
