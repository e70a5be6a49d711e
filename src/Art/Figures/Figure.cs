using Art.Clips;

namespace Art.Figures;

/// <summary>A figure or hero: its model at each level and its clips. Everything shown of it is derived from here.</summary>
public sealed class Figure
{
    public const int Levels = 3;

    private readonly Action<Puppet> _model;
    private readonly Lazy<IReadOnlyList<Piece>> _firstLevel;
    private readonly Dictionary<ClipName, Clip> _clips;

    internal Figure(string name, Rig rig, Action<Puppet> model, Clip attack, Clip ultimate)
    {
        Name = name;
        Rig = rig;
        _model = model;
        _firstLevel = new(() => Build(1));
        _clips = new()
        {
            [ClipName.Idle] = Gaits.Idle(rig.Gait),
            [ClipName.Move] = Gaits.Move(rig.Gait),
            [ClipName.Attack] = attack,
            [ClipName.Ultimate] = ultimate,
            [ClipName.Death] = Gaits.Death(rig.Gait),
            [ClipName.Win] = Gestures.Win,
            [ClipName.ChooseMe] = Gestures.ChooseMe,
            [ClipName.Hit] = Gestures.Hit,
        };
    }

    /// <summary>The name of its template, such as "1_Sir_Laskot".</summary>
    public string Name { get; }

    /// <summary>The number that its name begins with.</summary>
    public int Id => int.Parse(Name.AsSpan(0, Name.IndexOf('_')), provider: null);

    public Rig Rig { get; }

    public Clip this[ClipName clip] => _clips[clip];

    /// <summary>The model at rest, at a level from 1 to <see cref="Levels"/>. Only the first, which the portraits show too, is kept.</summary>
    public IReadOnlyList<Piece> Model(int level) => level == 1 ? _firstLevel.Value : Build(level);

    /// <summary>The same model, its rounds cut more coarsely, for where it is seen small.</summary>
    public IReadOnlyList<Piece> Model(int level, Detail detail) =>
        detail == Detail.Full ? Model(level) : Build(level, detail);

    public IReadOnlyList<Piece> Posed(int level, ClipName clip = ClipName.Idle, double time = 0) =>
        Rig.Posed(Model(level), PoseAt(clip, time));

    public Pose PoseAt(ClipName name, double time)
    {
        var clip = _clips[name];
        var pose = clip.PoseAt(time);
        return Gaits.Carriage(Rig.Gait, clip.Loops ? pose : Trailing(pose, clip.PoseAt(time - .08)));
    }

    private IReadOnlyList<Piece> Build(int level, Detail detail = Detail.Full)
    {
        var puppet = new Puppet(Rig, level, detail);
        _model(puppet);
        return puppet.Pieces;
    }

    // Capes, plumes and tails lag behind the body, by as much as it has just moved.
    private static Pose Trailing(Pose now, Pose before)
    {
        var travel = now[Bone.Root].Offset - before[Bone.Root].Offset;
        var turn = now[Bone.Torso].Degrees - before[Bone.Torso].Degrees;
        var drag = Math.Clamp(travel.Z * 60 - travel.Y * 50, -12, 40);
        var whip = Vector3.Clamp(-turn * 0.4f, new Vector3(-14), new Vector3(14));
        return now.Turn(Bone.Cape, (drag, 0, whip.Y))
            .Turn(Bone.Tail, (drag * .5, whip.Y * 2, 0))
            .Turn(Bone.Crest, (whip.X - drag * .2, 0, 0));
    }
}
