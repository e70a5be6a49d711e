using System.Numerics;

namespace Engine.Rendering;

/// <summary>
/// Describes one stream of particles; vary a shared one with <c>with</c>. Times are seconds, angles degrees, and lengths are in
/// the space of the system's node. The keys of a value "over life" are evenly spaced from birth to death.
/// </summary>
public sealed record Emitter
{
    public float Delay { get; init; }

    /// <summary>How long <see cref="Rate"/> flows, and the period of a loop.</summary>
    public float Duration { get; init; } = 1;

    public bool Loop { get; init; }

    /// <summary>Particles born at once at the start of each period.</summary>
    public int Burst { get; init; }

    /// <summary>Particles born per second.</summary>
    public float Rate { get; init; }

    public Between Life { get; init; } = 1;

    public EmitterShape Shape { get; init; }

    public float Radius { get; init; }

    public float Spread { get; init; }

    public Vector3 Box { get; init; }

    public Vector3 Offset { get; init; }

    /// <summary>Along the shape's direction; negative draws particles inwards.</summary>
    public Between Speed { get; init; }

    /// <summary>Added to every particle's starting velocity.</summary>
    public Vector3 Velocity { get; init; }

    /// <summary>Downward acceleration; negative rises.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly the starting velocity dies: a particle travels speed / drag in all.</summary>
    public float Drag { get; init; }

    /// <summary>Degrees per second about the vertical axis through <see cref="Offset"/>.</summary>
    public float Orbit { get; init; }

    /// <summary>Leaves particles where they were born when the node moves on, as a trail does.</summary>
    public bool WorldSpace { get; init; }

    /// <summary>The width of a glyph, or the scale of a mesh.</summary>
    public Between Size { get; init; } = 1;

    /// <summary>Height over width.</summary>
    public float Stretch { get; init; } = 1;

    public float[] SizeOverLife { get; init; } = [1];

    public Between Rotation { get; init; }

    /// <summary>Degrees per second.</summary>
    public Between Spin { get; init; }

    /// <summary>What a mesh turns about; zero tumbles every particle about an axis of its own.</summary>
    public Vector3 SpinAxis { get; init; } = Vector3.UnitY;

    /// <summary>Each particle takes one of these, at random.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    public Color[] ColorOverLife { get; init; } = [Color.White];

    public float[] AlphaOverLife { get; init; } = [1];

    /// <summary>0 paints over the picture, 1 adds light to it. Half keeps colours rich on a bright ground.</summary>
    public float Additive { get; init; }

    public ParticleGlyph Glyph { get; init; }

    public ParticleFacing Facing { get; init; }

    /// <summary>Drawn in place of the glyph.</summary>
    public Mesh? Mesh { get; init; }

    /// <summary>The material of <see cref="Mesh"/>.</summary>
    public Material Material { get; init; } = Material.Default;

    /// <summary>When the last particle is gone, unless the emitter loops.</summary>
    public float EndTime => Delay + (Rate > 0 ? Duration : 0) + Life.Max;
}
