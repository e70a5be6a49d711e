/*
 * Gathers a camera's matrix, place and directions for one pass; Of builds it, and under a shadow
 * material first shears the world along the ground, away from the sun.
 */
using System.Numerics;
using Engine.Rendering;

namespace Engine.Desktop;

/// <summary>What the shaders need to know of the camera during one pass.</summary>
internal readonly record struct Viewpoint(
    Matrix4x4 ViewProjection,
    Vector3 Eye,
    Quaternion Rotation,
    Vector3 Sun,
    Vector4 Time
)
{
    public Vector3 Right { get; } = Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up { get; } = Vector3.Transform(Vector3.UnitY, Rotation);

    public static Viewpoint Of(Camera camera, Material? overrideMaterial, Vector4 time)
    {
        var viewProjection = camera.View * camera.Projection;
        // Vectors are rows here, so the shear on the left acts in the world, before the camera.
        if (overrideMaterial is { Shader: Shader.Shadow })
            viewProjection = ShearAwayFrom(camera.Sun, overrideMaterial.ShadowLength) * viewProjection;
        return new Viewpoint(
            viewProjection,
            camera.Node.Position,
            camera.Node.Rotation,
            Vector3.Normalize(camera.Sun),
            time
        );
    }

    /// <summary>Moves every point over the place where its shadow meets the ground.</summary>
    private static Matrix4x4 ShearAwayFrom(Vector3 sun, float length)
    {
        var level = new Vector2(sun.X, sun.Z);
        // A sun straight overhead has no level direction to normalise and gives no shear; sun (3,
        // 5, 4) with length 2 moves a point at height 1 by (-1.2, -1.6).
        var reach = level == Vector2.Zero ? level : Vector2.Normalize(level) * -length;
        return Matrix4x4.Identity with { M21 = reach.X, M23 = reach.Y };
    }
}
