/*
 * Solves for the distance at which a half-line meets a plane or an axis-aligned box; GetPoint
 * turns that distance into a point.
 */
using System.Numerics;

namespace Engine.Rendering;

/// <summary>A half-line; distances along it are in lengths of <paramref name="Direction"/>.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 GetPoint(float distance) => Origin + Direction * distance;

    public bool Hits(Plane plane, out float distance)
    {
        // A ray parallel to the plane divides by zero; the infinity or NaN is then rejected below.
        distance = -Plane.DotCoordinate(plane, Origin) / Plane.DotNormal(plane, Direction);
        return float.IsFinite(distance) && distance >= 0;
    }

    /// <summary>A ray that starts inside the box does not hit it.</summary>
    public bool Hits(Bounds box, out float distance)
    {
        distance = float.NegativeInfinity;
        float exit = float.PositiveInfinity;
        for (int axis = 0; axis < 3; axis++)
        {
            // Dividing by zero could give NaN, so only check that the origin lies between these
            // two sides.
            if (Direction[axis] == 0)
            {
                if (Origin[axis] < box.Min[axis] || Origin[axis] > box.Max[axis])
                    return false;
                continue;
            }

            float toMin = (box.Min[axis] - Origin[axis]) / Direction[axis];
            float toMax = (box.Max[axis] - Origin[axis]) / Direction[axis];
            // The ray is inside from its last entry to its first exit.
            distance = MathF.Max(distance, MathF.Min(toMin, toMax));
            exit = MathF.Min(exit, MathF.Max(toMin, toMax));
        }
        return distance >= 0 && distance <= exit;
    }
}
