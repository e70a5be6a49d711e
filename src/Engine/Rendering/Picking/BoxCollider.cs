using System.Numerics;

namespace Engine.Rendering;

/// <summary>A box in its node's space that rays can hit. A size of 0 along one axis makes it a piece of a plane.</summary>
public sealed class BoxCollider : Component
{
    public Vector3 Center { get; set; }

    public Vector3 Size { get; set; } = Vector3.One;

    public bool IsHitBy(Ray ray, out float distance)
    {
        distance = 0;
        if (!Matrix4x4.Invert(Node.LocalToWorld, out var toLocal))
            return false;

        var local = new Ray(Vector3.Transform(ray.Origin, toLocal), Vector3.TransformNormal(ray.Direction, toLocal));
        return local.Hits(new Bounds(Center - Size / 2, Center + Size / 2), out distance);
    }

    protected override void OnEnable() => Physics.Colliders.Add(this);

    protected override void OnDisable() => Physics.Colliders.Remove(this);
}
