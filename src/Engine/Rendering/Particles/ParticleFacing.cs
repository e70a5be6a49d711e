namespace Engine.Rendering;

/// <summary>How a particle is turned.</summary>
public enum ParticleFacing
{
    /// <summary>A glyph faces the camera. A mesh keeps its node's rotation and turns about <see cref="Emitter.SpinAxis"/>.</summary>
    Camera,

    /// <summary>A glyph lies on the ground.</summary>
    Ground,

    /// <summary>A glyph stands on its lower edge and turns to the camera.</summary>
    Upright,

    /// <summary>A glyph's top, or a mesh's y axis, points where the particle flies.</summary>
    Velocity,
}
