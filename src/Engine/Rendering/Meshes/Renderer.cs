namespace Engine.Rendering;

/// <summary>A component that cameras draw while it is enabled and its node is active.</summary>
public abstract class Renderer : Component
{
    /// <summary>The renderer is drawn once with each: the first is its surface, the others lie over it.</summary>
    public IReadOnlyList<Material> Materials { get; set; } = [Material.Default];

    /// <summary>The first of <see cref="Materials"/>. It is shared, so copy it before changing it for one object.</summary>
    public Material Material
    {
        get => Materials[0];
        set => Materials = [value, .. Materials.Skip(1)];
    }
}
