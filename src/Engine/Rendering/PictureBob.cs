using System.Numerics;

namespace Engine.Rendering;

/// <summary>
/// Bobs its node on a stage without moving it: the stage's picture is moved instead, by what the bob looks like from
/// the stage's camera, so that the node and all that stands on it keep still in the stage's world and can be drawn from
/// a picture of them. It keeps time by the clock, so that all that share a period and a phase move as one.
/// </summary>
public sealed class PictureBob : Component
{
    private static readonly List<PictureBob> Active = [];

    public float Period { get; init; } = 4;

    /// <summary>In periods.</summary>
    public float Phase { get; init; }

    /// <summary>How far the bob reaches either way, in the space of the node's parent.</summary>
    public Vector3 Travel { get; init; }

    /// <summary>The bob at this moment, in the world.</summary>
    public Vector3 Offset
    {
        get
        {
            var local = Travel * float.SinPi(2 * (Time.Now / Period + Phase));
            return Node.Parent is { } parent ? Vector3.TransformNormal(local, parent.LocalToWorld) : local;
        }
    }

    /// <summary>
    /// The bob that a stage's picture follows: of those on it, the one on the largest node, such as the island that its
    /// camera faces rather than one that grows out of the distance; none when it has none.
    /// </summary>
    public static PictureBob? On(Node stage)
    {
        PictureBob? found = null;
        float largest = 0;
        foreach (var bob in Active)
        {
            if (bob.Node.Root != stage)
                continue;
            var toWorld = bob.Node.LocalToWorld;
            float size = new Vector3(toWorld.M11, toWorld.M12, toWorld.M13).LengthSquared();
            if (found is null || size > largest)
                (found, largest) = (bob, size);
        }
        return found;
    }

    protected override void OnEnable() => Active.Add(this);

    protected override void OnDisable() => Active.Remove(this);
}
