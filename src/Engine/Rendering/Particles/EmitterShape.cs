namespace Engine.Rendering;

/// <summary>Where particles are born, and which way their speed takes them.</summary>
public enum EmitterShape
{
    /// <summary>Inside a ball of the radius; outwards.</summary>
    Sphere,

    /// <summary>Inside the upper half of that ball; outwards.</summary>
    Dome,

    /// <summary>Inside a level disc of the radius; upwards, tilted outwards by up to the spread.</summary>
    Cone,

    /// <summary>On a level circle of the radius, a burst evenly spaced; outwards.</summary>
    Circle,

    /// <summary>Inside the emitter's box; upwards.</summary>
    Box,
}
