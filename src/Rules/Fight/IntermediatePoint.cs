/*
 * Carries fractional coordinates, such as those from MathUtil.Lerp and Normalize, and widens whole
 * cells to double.
 */
namespace Fight;

/// <summary>A board position between cells.</summary>
public readonly record struct IntermediatePoint(double X, double Y)
{
    public IntermediatePoint(Point cell)
        : this(cell.X, cell.Y) { }

    /// <summary>
    /// Reads "[1.5_2]" under every culture.
    /// </summary>
    public override string ToString() => FormattableString.Invariant($"[{X}_{Y}]");
}
