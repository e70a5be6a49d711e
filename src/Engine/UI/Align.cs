using System.Numerics;

namespace Engine.UI;

/// <summary>The nine places in a rectangle.</summary>
public enum Align
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

/// <summary>Reads an <see cref="Align"/> as a share of a rectangle along each axis.</summary>
public static class AlignExtensions
{
    /// <summary>The place as an anchor or pivot: (0, 0) is the lower left.</summary>
    public static Vector2 ToShare(this Align align) => new((int)align % 3 / 2f, 1 - (int)align / 3 / 2f);

    /// <summary>Swaps left and right.</summary>
    public static Align Mirrored(this Align align) => align + 2 - (int)align % 3 * 2;

    /// <summary>The share of the free room that goes before the content, counted from the left and from the top.</summary>
    internal static float Lead(this Align align, Axis axis) =>
        (axis == Axis.Horizontal ? (int)align % 3 : (int)align / 3) / 2f;
}
