using System.Numerics;

namespace Utilities;

/// <summary>Small pieces of arithmetic for the views. The random numbers are the system's, not a fight's.</summary>
public static class MathUtil
{
    /// <summary>1 for zero too.</summary>
    public static int Sign(float value) => value < 0 ? -1 : 1;

    /// <summary>Both bounds are included.</summary>
    public static int RandomSystem(int min, int max) => (int)Random.Shared.NextInt64(min, max + 1L);

    /// <summary>The offset of the point from the centre, turned counter-clockwise by degrees. It stays an offset.</summary>
    public static Vector2 RotateAround(Vector2 center, Vector2 point, float angle) =>
        Vector2.Transform(point - center, Matrix3x2.CreateRotation(float.DegreesToRadians(angle)));
}
