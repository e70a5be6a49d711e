using System.Numerics;

namespace Engine.UI;

/// <summary>The orthographic view through which canvases are seen: ten world units tall and centred on the origin.</summary>
public static class UiSpace
{
    public const float Height = 10;

    public static float PixelsPerUnit => Screen.Height / Height;

    public static Vector2 WorldToScreen(Vector3 world) => world.XY() * PixelsPerUnit + Screen.Size / 2;

    public static Vector3 ScreenToWorld(Vector2 screen) => ((screen - Screen.Size / 2) / PixelsPerUnit).WithZ();

    /// <summary>A screen position in a node's own space, mirrored and scaled as the node is.</summary>
    public static Vector2 ScreenToLocal(this Node node, Vector2 screen) =>
        Matrix3x2.Invert(LocalToScreen(node), out var inverse) ? Vector2.Transform(screen, inverse) : Vector2.Zero;

    public static bool ContainsScreenPoint(this RectNode node, Vector2 screen) => node.Contains(node.Rect, screen);

    /// <summary>The upright box around a node's rectangle, in screen pixels.</summary>
    public static Rect ScreenRect(this RectNode node) => Bounds(node.Rect, LocalToScreen(node));

    internal static bool Contains(this Node node, Rect localArea, Vector2 screen) =>
        Matrix3x2.Invert(LocalToScreen(node), out var inverse)
        && localArea.Contains(Vector2.Transform(screen, inverse));

    internal static Matrix3x2 LocalToScreen(Node node) => Flatten(node.LocalToWorld) * WorldToScreenMatrix;

    internal static Matrix3x2 WorldToScreenMatrix =>
        new(PixelsPerUnit, 0, 0, PixelsPerUnit, Screen.Width / 2f, Screen.Height / 2f);

    internal static Matrix3x2 Flatten(in Matrix4x4 m) => new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);

    internal static Rect Bounds(Rect rect, in Matrix3x2 matrix) =>
        Rect.Between(Vector2.Transform(rect.Min, matrix), Vector2.Transform(rect.Max, matrix))
            .Including(Vector2.Transform(new Vector2(rect.XMin, rect.YMax), matrix))
            .Including(Vector2.Transform(new Vector2(rect.XMax, rect.YMin), matrix));
}
