/*
 * Supplies rounding, angles, interpolation and distances to the simulation as pure functions
 * without state. Vector work starts from whole cells and goes on in double through
 * IntermediatePoint. Because peers compare results to the last bit, a rewrite that is equal only
 * on paper, or a sharper constant, can change a fight.
 */
namespace Fight;

/// <summary>The simulation's arithmetic. Its constants are the ones peers use, not the most precise ones.</summary>
public static class MathUtil
{
    public const float FloatMinNormal = 1.175494e-38f;
    public const float FloatMinDenormal = float.Epsilon;
    /// <summary>
    /// Settled at compile time: float.Epsilon is not 0, so this is false and Epsilon is the
    /// denormal.
    /// </summary>
    public const bool IsFlushToZeroEnabled = FloatMinDenormal == 0;
    public const float Epsilon = IsFlushToZeroEnabled ? FloatMinNormal : FloatMinDenormal;

    /// <summary>
    /// Slightly above 180 / pi, so the heading toward -Y comes out a little over 180.
    /// </summary>
    private const double RadiansToDegrees = 57.29578;
    /// <summary>
    /// Slightly below pi / 180. RotateTo cuts toward zero, so heading 90 moves X by 9; a more
    /// precise constant would change the cell.
    /// </summary>
    private const double DegreesToRadians = 0.01745329;
    private const double MinLength = 9.99999974737875e-06;

    /// <summary>
    /// Halves go to the even neighbour: 2.5 gives 2 and 3.5 gives 4.
    /// </summary>
    public static int RoundToInt(double value) => (int)Math.Round(value, MidpointRounding.ToEven);

    /// <summary>
    /// Rounds down below zero too: -0.5 gives -1, where a plain cast gives 0.
    /// </summary>
    public static int FloorToInt(double value) => (int)Math.Floor(value);

    public static int CeilToInt(double value) => (int)Math.Ceiling(value);

    /// <summary>The heading from one cell to another in degrees: 0 toward +Y, 90 toward +X.</summary>
    public static double GetAngle(Point from, Point to)
    {
        // Equal cells normalize to (0, 0), for which Atan2 gives heading 0.
        var direction = Normalize(to - from);
        return Math.Atan2(direction.X, direction.Y) * RadiansToDegrees;
    }

    /// <summary>
    /// The shortest turn, above -180 and up to 180: from 350 to 10 it is 20, from 10 to 350 it is
    /// -20.
    /// </summary>
    public static double DeltaAngle(double current, double target)
    {
        var delta = Repeat(target - current, 360);
        return delta > 180 ? delta - 360 : delta;
    }

    /// <summary>
    /// Wraps negatives upward as well: -30 with length 360 gives 330. Clamp catches a rounding
    /// error at either end; length must be above 0.
    /// </summary>
    public static double Repeat(double t, double length) => Clamp(t - Math.Floor(t / length) * length, 0, length);

    public static double Clamp(double value, double min, double max) =>
        value < min ? min
        : value > max ? max
        : value;

    public static double Clamp01(double value) => Clamp(value, 0, 1);

    /// <summary>
    /// Zero counts as positive, unlike in Math.Sign.
    /// </summary>
    public static double Sign(double value) => value >= 0 ? 1 : -1;

    /// <summary>
    /// The parameter t is not clamped, so a value above 1 goes beyond b.
    /// </summary>
    public static IntermediatePoint Lerp(Point a, Point b, double t) =>
        new(a.X + (b.X - a.X) * t, a.Y + (b.Y - a.Y) * t);

    /// <summary>A cell ten cells away in the given heading.</summary>
    public static Point RotateTo(Point from, double angle) =>
        new(
            from.X + (int)(Math.Sin(angle * DegreesToRadians) * 10),
            from.Y + (int)(Math.Cos(angle * DegreesToRadians) * 10)
        );

    public static IntermediatePoint Normalize(Point point)
    {
        var length = Distance(Point.Zero, point);
        // The test avoids a division by zero; the zero point stays (0, 0).
        return length > MinLength ? new IntermediatePoint(point.X / length, point.Y / length) : default;
    }

    /// <summary>
    /// The tolerance grows with the values: about 0.001 at 1000, so 1000 and 1000.0005 match. The
    /// second bound takes over only next to zero.
    /// </summary>
    public static bool Approximately(double a, double b) =>
        Math.Abs(b - a) < Math.Max(9.999999974752427e-07 * Math.Max(Math.Abs(a), Math.Abs(b)), 8 * Epsilon);

    /// <summary>
    /// Rounds down, so 10 gives 3. Zero gives 0, and a negative number gives 31 because of the
    /// unsigned cast.
    /// </summary>
    public static int Log2(int value) => System.Numerics.BitOperations.Log2((uint)value);

    public static double Distance(Point a, Point b) => Distance(new IntermediatePoint(a), new IntermediatePoint(b));

    public static double Distance(IntermediatePoint a, IntermediatePoint b)
    {
        var (dx, dy) = (a.X - b.X, a.Y - b.Y);
        return Math.Sqrt(dx * dx + dy * dy);
    }

    public static int ManhattanDistance(Point a, Point b) => Math.Abs(a.X - b.X) + Math.Abs(a.Y - b.Y);
}
