/*
 * Finds the smallest axis-aligned box around a set of points by growing it one point at a time.
 */
using System.Numerics;

namespace Engine.Rendering;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) / 2;

    public Vector3 Size => Max - Min;

    public static Bounds Around(IEnumerable<Vector3> points)
    {
        Bounds? bounds = null;
        foreach (var point in points)
            bounds = bounds is var (min, max)
                ? new(Vector3.Min(min, point), Vector3.Max(max, point))
                : new(point, point);
        // Without points the box has no size and sits at the origin.
        return bounds ?? default;
    }
}
