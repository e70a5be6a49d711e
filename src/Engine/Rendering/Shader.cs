namespace Engine.Rendering;

/// <summary>How a material turns a surface into colour.</summary>
public enum Shader
{
    /// <summary>Flat faces in bands of sunlight, with a tinted shade.</summary>
    Lit,

    /// <summary>The colours as they are.</summary>
    Unlit,

    /// <summary>Adds its colours to the picture, like light.</summary>
    Additive,

    /// <summary>A coat over another material: the material's colour, strongest at the silhouette, pulsing gently.</summary>
    Rim,

    /// <summary>A coat over another material: the surface in grey, as opaque as <see cref="Material.Power"/>.</summary>
    Grey,

    /// <summary>For a shadow camera: lays the surface flat on the ground, away from the sun.</summary>
    Shadow,
}
