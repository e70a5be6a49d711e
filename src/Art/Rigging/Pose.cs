namespace Art.Rigging;

/// <summary>
/// How far each bone is from rest. Poses add up, so a gesture is written as a chain of small changes. Angles stay in
/// degrees until the rig solves the pose, which lets a clip blend through a whole spin. Arms are never posed: they
/// follow the hands.
/// </summary>
public sealed class Pose
{
    public static readonly Pose Rest = new(new Change[Bones.All.Count]);

    private readonly Change[] _changes;

    private Pose(Change[] changes) => _changes = changes;

    public Change this[Bone bone] => _changes[(int)bone];

    /// <summary>Positive pitch bows forwards, positive yaw turns to the right, positive roll leans to the left.</summary>
    public Pose Turn(Bone bone, Xyz degrees) => With(bone, new Change(default, degrees, default));

    public Pose Move(Bone bone, Xyz offset) => With(bone, new Change(offset, default, default));

    public Pose Grow(Bone bone, Xyz share) => With(bone, new Change(default, default, share));

    /// <summary>Moves and turns the whole figure.</summary>
    public Pose Body(Xyz offset, Xyz turn = default) => Move(Bone.Root, offset).Turn(Bone.Root, turn);

    /// <summary>Flattens the whole figure by a share of its height; a negative share stretches it.</summary>
    public Pose Squash(double share) => Grow(Bone.Root, (share * 0.6, -share, share * 0.6));

    public Pose Torso(double pitch, double yaw = 0, double roll = 0) => Turn(Bone.Torso, (pitch, yaw, roll));

    public Pose Head(double pitch, double yaw = 0, double roll = 0) => Turn(Bone.Head, (pitch, yaw, roll));

    /// <summary>Moves the right hand and turns what it holds: at a pitch of 90 an upright weapon points ahead.</summary>
    public Pose Right(Xyz offset, Xyz turn = default) => Move(Bone.RightHand, offset).Turn(Bone.RightHand, turn);

    /// <summary>The left hand, written as if it were the right: +x is outwards.</summary>
    public Pose Left(Xyz offset, Xyz turn = default) =>
        Move(Bone.LeftHand, offset.Vector * new Vector3(-1, 1, 1)).Turn(Bone.LeftHand, MirrorTurn(turn));

    public Pose Hands(Xyz offset, Xyz turn = default) => Right(offset, turn).Left(offset, turn);

    /// <summary>Puts the right foot ahead and the left one behind, or the reverse for a negative length.</summary>
    public Pose Stride(double length) =>
        Move(Bone.RightFoot, (0, Math.Abs(length) * 0.25, length))
            .Turn(Bone.RightFoot, (-length * 110, 0, 0))
            .Move(Bone.LeftFoot, (0, Math.Abs(length) * 0.25, -length))
            .Turn(Bone.LeftFoot, (length * 110, 0, 0));

    public Pose Wings(double lift, double sweep = 0) =>
        Turn(Bone.RightWing, (0, sweep, lift)).Turn(Bone.LeftWing, MirrorTurn((0, sweep, lift)));

    public static Pose Blend(Pose from, Pose to, float share) =>
        new([.. from._changes.Zip(to._changes, (a, b) => a * (1 - share) + b * share)]);

    private static Vector3 MirrorTurn(Xyz turn) => turn.Vector * new Vector3(1, -1, -1);

    private Pose With(Bone bone, Change change)
    {
        Change[] changes = [.. _changes];
        changes[(int)bone] += change;
        return new Pose(changes);
    }

    /// <summary>One bone's departure from rest; a growth of 0 is its own size.</summary>
    public readonly record struct Change(Vector3 Offset, Vector3 Degrees, Vector3 Growth)
    {
        public static Change operator +(Change a, Change b) =>
            new(a.Offset + b.Offset, a.Degrees + b.Degrees, a.Growth + b.Growth);

        public static Change operator *(Change a, float share) =>
            new(a.Offset * share, a.Degrees * share, a.Growth * share);
    }
}
