namespace Art.Effects;

/// <summary>Which of its object's angles an effect's root takes on.</summary>
public enum Turning
{
    None,
    Yaw,
    YawAndPitch,
}

/// <summary>A missile, hit, spell, marker or icon: particles, and for some a solid body that they play around.</summary>
public sealed record Effect(string Name, params Emitter[] Emitters)
{
    /// <summary>How far above its object's position the root belongs.</summary>
    public float Height { get; init; }

    public Turning Turns { get; init; }

    /// <summary>Whether the fight sets its size. Such an effect is made one unit across.</summary>
    public bool Scalable { get; init; }

    /// <summary>Whether it goes on until it is taken away.</summary>
    public bool Loops => Emitters.All(emitter => emitter.Loop);

    /// <summary>Seconds until the last particle is gone; for a loop, a nominal second.</summary>
    public float Duration => Loops ? 1 : Emitters.Max(emitter => emitter.EndTime);

    internal Action<Node>? AddBody { get; init; }

    /// <summary>Builds a new root, outside the scene, and returns its particle system.</summary>
    public ParticleSystem Build()
    {
        var root = new Node(Name);
        AddBody?.Invoke(root);

        // The client steps any system that does not loop, so a bare body gets an emitter that loops and bears nothing.
        return root.Add(new ParticleSystem { Emitters = Emitters is [] ? [new Emitter { Loop = true }] : Emitters });
    }
}
