namespace Engine.Rendering;

/// <summary>Draws a mesh at its node.</summary>
public class MeshRenderer : Renderer
{
    public Mesh? Mesh { get; set; }

    /// <summary>Whether a shadow camera draws it. Switch it off for ground, sky and markers.</summary>
    public bool CastsShadow { get; set; } = true;
}
