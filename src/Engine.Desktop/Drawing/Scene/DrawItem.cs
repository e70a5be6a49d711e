using System.Numerics;
using Engine.Rendering;

namespace Engine.Desktop;

/// <summary>One mesh with one material, posed by a run of <see cref="DrawList.Bones"/>.</summary>
internal readonly record struct DrawItem(Mesh Mesh, Material Material, Vector4 Tint, int FirstBone, int BoneCount)
{
    public bool IsMirrored { get; init; }

    /// <summary>One of a particle system's, which moves from frame to frame.</summary>
    public bool IsParticle { get; init; }

    /// <summary>Of its middle from the camera.</summary>
    public float Distance { get; init; }

    /// <summary>Its place in the scene, which settles ties and so keeps a coat over its surface.</summary>
    public int Sequence { get; init; }

    private int Layer =>
        BoneCount > 1 ? 0
        : Material.Shader == Shader.Lit ? 1
        : 2;

    /// <summary>Figures first and the unlit sky last, so that hidden pixels are never shaded.</summary>
    public static int CompareOpaque(DrawItem a, DrawItem b) =>
        (a.Layer, a.Distance, a.Sequence).CompareTo((b.Layer, b.Distance, b.Sequence));

    public static int CompareTransparent(DrawItem a, DrawItem b) =>
        (a.Material.Order, b.Distance, a.Sequence).CompareTo((b.Material.Order, a.Distance, b.Sequence));
}
