namespace Art.Rigging;

/// <summary>The bones that every rig has, in depth-first order: the order in which the baked clips number them.</summary>
public enum Bone
{
    Root,
    RightFoot,
    LeftFoot,
    Torso,
    Head,

    /// <summary>What wobbles on top of the head: a plume, a halo, a flame.</summary>
    Crest,
    RightArm,
    LeftArm,
    RightHand,
    LeftHand,
    RightWing,
    LeftWing,
    Cape,
    Tail,
}

/// <summary>How the bones hang together.</summary>
public static class Bones
{
    public static readonly IReadOnlyList<Bone> All = Enum.GetValues<Bone>();

    public static Bone? Parent(this Bone bone) =>
        bone switch
        {
            Bone.Root => null,
            Bone.RightFoot or Bone.LeftFoot or Bone.Torso => Bone.Root,
            Bone.Crest => Bone.Head,
            _ => Bone.Torso,
        };

    /// <summary>The left twin of a bone of the right side; any other bone is its own.</summary>
    public static Bone Opposite(this Bone bone) =>
        bone is Bone.RightFoot or Bone.RightArm or Bone.RightHand or Bone.RightWing ? bone + 1 : bone;
}
