/*
 * Enabled box colliders register themselves in one shared list, and Raycast tests its ray against
 * each of them and keeps the closest hit.
 */
using System.Numerics;

namespace Engine.Rendering;

/// <summary>Where a ray met a collider.</summary>
public readonly record struct RaycastHit(BoxCollider Collider, Vector3 Point, float Distance)
{
    public string Tag => Collider.Node.Tag;
}

/// <summary>Casts rays against the enabled colliders.</summary>
public static class Physics
{
    internal static List<BoxCollider> Colliders { get; } = [];

    /// <summary>Finds the nearest hit.</summary>
    public static bool Raycast(Ray ray, out RaycastHit hit)
    {
        hit = default;
        // Stays infinite when nothing is hit, which decides the result; of two equal distances the
        // collider listed first wins.
        float nearest = float.PositiveInfinity;
        foreach (var collider in Colliders)
        {
            if (!collider.IsHitBy(ray, out float distance) || distance >= nearest)
                continue;

            nearest = distance;
            hit = new RaycastHit(collider, ray.GetPoint(distance), distance);
        }
        return float.IsFinite(nearest);
    }
}
