using System.Numerics;

namespace Engine.Desktop;

/// <summary>
/// The four sides of what a camera sees, which also close it behind a perspective camera's eye. Near and far are left
/// open: the conventions of depth differ between the projection and the driver, and little lies beyond either.
/// </summary>
internal readonly struct Frustum
{
    private readonly Vector4 _left;
    private readonly Vector4 _right;
    private readonly Vector4 _bottom;
    private readonly Vector4 _top;

    /// <param name="viewProjection">From the world to clip space, a point being a row on its left.</param>
    /// <param name="rows">
    /// The part of the picture's height that is drawn, in clip space from -1 at the bottom to 1 at the top: what lies
    /// wholly above or below it is not seen either.
    /// </param>
    public Frustum(in Matrix4x4 viewProjection, (float Bottom, float Top)? rows = null)
    {
        var (bottom, top) = rows ?? (-1, 1);
        var m = viewProjection;
        var (x, y, w) = (
            new Vector4(m.M11, m.M21, m.M31, m.M41),
            new Vector4(m.M12, m.M22, m.M32, m.M42),
            new Vector4(m.M14, m.M24, m.M34, m.M44)
        );
        (_left, _right, _bottom, _top) = (
            Normalized(w + x),
            Normalized(w - x),
            Normalized(y - bottom * w),
            Normalized(top * w - y)
        );
    }

    /// <summary>Whether some of a ball may be seen: false only when it lies wholly beyond one side.</summary>
    public bool Sees(Vector3 center, float radius)
    {
        var point = new Vector4(center, 1);
        return Vector4.Dot(_left, point) >= -radius
            && Vector4.Dot(_right, point) >= -radius
            && Vector4.Dot(_bottom, point) >= -radius
            && Vector4.Dot(_top, point) >= -radius;
    }

    private static Vector4 Normalized(Vector4 plane)
    {
        float length = new Vector3(plane.X, plane.Y, plane.Z).Length();
        return length > 0 ? plane / length : Vector4.UnitW;
    }
}
