/*
 * Converts between reserve slot indices, points in the reserve row and positions, where a slot's
 * index is its point's X and only x varies along the row.
 */
namespace Game;

/// <summary>Where the slots of the reserve row lie, in front of the board.</summary>
public static class ReserveHelper
{
    public const int ReservePointY = MatchRules.ReserveRow;
    public const string ReserveGOTag = "Reserve";
    public const float kCellSize = 1.77f;
    public const float kEffectCellSize = 1.92f;

    public static readonly Vector3 kStartPosition = new(0.7f, 0, -2.4f);
    public static readonly Vector3 kEffectStartPosition = new(0.24f, 0, -2.4f);

    public static bool IsReservePoint(Point point) => point.Y == ReservePointY;

    public static Point GetPoint(int index) => new(index, ReservePointY);

    public static Vector3 GetPosition(int index) => kStartPosition + Vector3.UnitX * (kCellSize * index);

    public static Vector3 GetPosition(Point point) => GetPosition(point.X);

    /// <summary>
    /// Effects have their own start and spacing: slot 0 is at x 0.24 rather than 0.7.
    /// </summary>
    public static Vector3 GetEffectPosition(Point point) =>
        kEffectStartPosition + Vector3.UnitX * (kEffectCellSize * point.X);

    /// <summary>
    /// Undoes GetPosition by rounding to the nearest slot, so x 4.24 gives 2. Nothing is clamped: x
    /// -1.5 gives -1, and callers must check the range.
    /// </summary>
    public static int GetIndex(Vector3 position) => (int)MathF.Round((position.X - kStartPosition.X) / kCellSize);

    public static Point GetCell(Vector3 position) => GetPoint(GetIndex(position));
}
