namespace Engine.Rendering;

/// <summary>
/// Draws a model of rigid parts in one go: every vertex moves with the one bone it names, and is hidden while that bone's
/// node is inactive.
/// </summary>
public sealed class SkinnedMeshRenderer : MeshRenderer
{
    /// <summary>As many as fit the shader constants that every graphics card offers.</summary>
    public const int MaxBones = 64;

    public Node[] Bones
    {
        get;
        set
        {
            ArgumentOutOfRangeException.ThrowIfGreaterThan(value.Length, MaxBones);
            field = value;
        }
    } = [];
}
