namespace Art.Rigging;

/// <summary>How a rig stands, travels and falls.</summary>
public enum Gait
{
    Biped,
    Beast,
    Floater,
}

/// <summary>A bone's place under its parent.</summary>
public readonly record struct Joint(Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    public Matrix4x4 Matrix =>
        Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateFromQuaternion(Rotation) * Matrix4x4.CreateTranslation(Position);
}

/// <summary>A body plan that many models share: where its joints are, and how it gets about.</summary>
/// <param name="Girth">The body's width against that of a plain biped.</param>
public sealed record Rig(Gait Gait, double Girth, Xyz Shoulder, Xyz Hand, Xyz Neck)
{
    public static readonly Rig Biped = new(Gait.Biped, 1, (.3, .82, 0), (.59, .58, .2), (0, .95, 0));
    public static readonly Rig Burly = new(Gait.Biped, 1.3, (.4, .82, 0), (.72, .58, .2), (0, .95, 0));
    public static readonly Rig Beast = new(Gait.Beast, 1.6, (.52, 1.02, 0), (.84, .55, .2), (0, 1.1, .05));
    public static readonly Rig Floater = Biped with { Gait = Gait.Floater };

    /// <summary>The size of the whole model against the one it is drawn at.</summary>
    public double Size { get; init; } = 1;

    /// <summary>The point of the resting model that a bone turns about.</summary>
    public Vector3 Pivot(Bone bone)
    {
        Xyz pivot = bone switch
        {
            Bone.Root => 0,
            Bone.RightFoot => (.2 * Girth, .3, 0),
            Bone.Torso => (0, .35, 0),
            Bone.Head => Neck,
            Bone.Crest => Neck.Vector + new Vector3(0, .8f, 0),
            Bone.RightArm => Shoulder,
            Bone.RightHand => Hand,
            Bone.RightWing => (.2, .95, -.28),
            Bone.Cape => (0, .95, -.2),
            Bone.Tail => (0, .4, -.2),
            _ => Pivot(bone - 1) * new Vector3(-1, 1, 1),
        };
        return pivot;
    }

    /// <summary>The joints of a pose, in the order of <see cref="Bones.All"/>.</summary>
    public Joint[] Solve(Pose pose) => [.. Bones.All.Select(bone => Solve(pose, bone))];

    /// <summary>A copy of a model frozen in a pose.</summary>
    public IReadOnlyList<Piece> Posed(IEnumerable<Piece> model, Pose pose)
    {
        var joints = Solve(pose);
        var toModel = new Matrix4x4[joints.Length];
        foreach (var bone in Bones.All)
        {
            var above = bone.Parent() is { } parent ? toModel[(int)parent] : Matrix4x4.Identity;
            toModel[(int)bone] = joints[(int)bone].Matrix * above;
        }

        return [.. model.Select(piece => piece with { Solid = piece.Solid.Transformed(Carry(piece.Bone)) })];

        Matrix4x4 Carry(Bone bone) => Matrix4x4.CreateTranslation(-Pivot(bone)) * toModel[(int)bone];
    }

    private Joint Solve(Pose pose, Bone bone)
    {
        var rest = Pivot(bone) - Pivot(bone.Parent() ?? Bone.Root);
        if (bone is Bone.RightArm or Bone.LeftArm)
        {
            var hand = bone == Bone.RightArm ? Bone.RightHand : Bone.LeftHand;
            return Reach(rest, Pivot(hand) - Pivot(bone), pose[hand].Offset);
        }

        var change = pose[bone];
        var scale = (Vector3.One + change.Growth) * (bone == Bone.Root ? (float)Size : 1);
        return new Joint(rest + change.Offset, new Xyz(change.Degrees).AsRotation(), scale);
    }

    // The arm points at its hand, swells a little to get there, and slides out of the shoulder for the remainder.
    private static Joint Reach(Vector3 shoulder, Vector3 arm, Vector3 handOffset)
    {
        var reach = arm + handOffset;
        var (from, to) = (Vector3.Normalize(arm), Vector3.Normalize(reach));
        var swing = Quaternion.Normalize(new Quaternion(Vector3.Cross(from, to), 1 + Vector3.Dot(from, to)));
        var swell = Math.Clamp(reach.Length() / arm.Length(), 0.9f, 1.3f);
        return new Joint(shoulder + reach - to * arm.Length() * swell, swing, new Vector3(swell));
    }
}
