using System.Numerics;

namespace Engine.Rendering;

/// <summary>Sets up the camera that draws shadows: it looks straight down, and receivers take its target as their shadow map.</summary>
public static class ShadowCamera
{
    public const string Name = "ShadowCamera";

    /// <param name="parent">The node to hang the camera under.</param>
    /// <param name="center">The middle of the ground that receives shadows, in the parent's space.</param>
    /// <param name="size">The edge of that square of ground.</param>
    /// <param name="resolution">The edge of the shadow map, in pixels.</param>
    public static Camera Create(Node parent, Vector3 center, float size, int resolution = 1024)
    {
        var node = new Node(Name) { LocalPosition = center + 10 * Vector3.UnitY, LocalEulerAngles = new(90, 0, 0) };
        var camera = new Camera
        {
            Depth = -1,
            Orthographic = true,
            OrthographicSize = size / 2,
            Target = new RenderTexture(resolution, resolution),
            Replacement = new Material("Shadow", Shader.Shadow) { ShadowLength = 0.65f },
        };
        node.Add(camera);
        node.SetParent(parent);
        return camera;
    }
}
