/*
 * Holds edge distances as an immutable value, converts to it from one number, a pair or four, and
 * applies it to rectangles whose Y is the bottom edge.
 */
using System.Numerics;

namespace Engine.UI;

/// <summary>Distances from the four edges of a rectangle. One number means all four, a pair (horizontal, vertical).</summary>
public readonly record struct Insets(float Left = 0, float Top = 0, float Right = 0, float Bottom = 0)
{
    public float Horizontal => Left + Right;
    public float Vertical => Top + Bottom;
    public Vector2 Total => new(Horizontal, Vertical);

    public static implicit operator Insets(float all) => new(all, all, all, all);

    public static implicit operator Insets((float Horizontal, float Vertical) pair) =>
        new(pair.Horizontal, pair.Vertical, pair.Horizontal, pair.Vertical);

    public static implicit operator Insets((float Left, float Top, float Right, float Bottom) edges) =>
        new(edges.Left, edges.Top, edges.Right, edges.Bottom);

    public static Insets operator *(Insets insets, float factor) => insets * new Vector2(factor);

    public static Insets operator *(Insets insets, Vector2 factor) =>
        new(insets.Left * factor.X, insets.Top * factor.Y, insets.Right * factor.X, insets.Bottom * factor.Y);

    /// <summary>
    /// Insets of 10, 5, 20, 15 turn a rectangle at (0, 0) of 100 by 50 into one at (10, 15) of 70
    /// by 30. Nothing is clamped, so insets larger than the rectangle give a negative size.
    /// </summary>
    public Rect Shrink(Rect rect) =>
        new(rect.X + Left, rect.Y + Bottom, rect.Width - Horizontal, rect.Height - Vertical);

    public Rect Grow(Rect rect) => (this * -1).Shrink(rect);
}
