/*
 * Converts cells to positions and back, with the centre of cell (0, 0) at the origin and
 * neighbours kCellSize apart. The reserve row has its own start and spacing, so conversions of
 * whole cells test for it first and hand it to ReserveHelper. Hero places and location offsets
 * come from the constants here.
 */
namespace Game;

/// <summary>Where the board's cells and heroes lie in a location's space: columns run along x and rows along z.</summary>
public static class CellHelper
{
    public const string CellsGOTag = "Location";
    public const float kLocationSize = 25;
    public const float kCellSize = 1.95f;
    public const float kHeroAngleTeam0 = -15;
    public const float kHeroAngleTeam1 = 195;

    public static readonly Point kOutOfGridPoint = new(-1, -1);
    public static readonly Vector3 kHeroPositionTeam0 = new(1.8f, 0.5f, -5.97f);
    public static readonly Vector3 kHeroPositionTeam1 = new(11.44f, 0.5f, 11.9f);

    /// <summary>
    /// Cell (3, 2) lies at x 5.85, z 3.9.
    /// </summary>
    public static Vector3 GetPosition(Point cell) =>
        ReserveHelper.IsReservePoint(cell)
            ? ReserveHelper.GetPosition(cell)
            : new Vector3(cell.X, 0, cell.Y) * kCellSize;

    public static Vector3 GetPosition(IntermediatePoint point) =>
        new Vector3((float)point.X, 0, (float)point.Y) * kCellSize;

    public static Vector3 GetEffectPosition(Point cell) =>
        ReserveHelper.IsReservePoint(cell) ? ReserveHelper.GetEffectPosition(cell) : GetPosition(cell);

    /// <summary>
    /// The exact comparison works for positions built by ReserveHelper, which keep the start's Z
    /// unchanged. Any other position rounds to the nearest cell, without a check against the grid's
    /// bounds.
    /// </summary>
    public static Point GetCell(Vector3 position) =>
        position.Z == ReserveHelper.kStartPosition.Z
            ? ReserveHelper.GetCell(position)
            : new Point((int)MathF.Round(position.X / kCellSize), (int)MathF.Round(position.Z / kCellSize));

    public static IntermediatePoint GetIntermediatePoint(Vector3 position) =>
        new(position.X / kCellSize, position.Z / kCellSize);

    /// <summary>
    /// Looser than the test in GetCell: any negative Z counts, not just the row's own.
    /// </summary>
    public static bool IsReservePosition(Vector3 position) => position.Z < 0;

    public static bool IsInsideGrid(Vector3 position, int gridSize, bool onlyOurTeamGrid)
    {
        // Cells are centred on their positions, so the grid begins half a cell before zero. With
        // gridSize 8, x runs from -0.975 to 14.625, and our team's half ends at z 6.825; the
        // borders themselves are outside.
        const float edge = -kCellSize / 2;
        var rows = onlyOurTeamGrid ? gridSize / 2 : gridSize;
        return position.X > edge
            && position.X < edge + kCellSize * gridSize
            && position.Z > edge
            && position.Z < edge + kCellSize * rows;
    }

    public static float RotationByTeam(byte team) => team == 0 ? 0 : 180;

    /// <summary>The yaw in degrees that faces from one position to another.</summary>
    public static float LookAt(Vector3 from, Vector3 to)
    {
        // Normalizing a zero vector would give NaN.
        if (to == from)
            return 0;

        var direction = Vector3.Normalize(to - from);
        // X comes first, so 0 faces along +z and 90 along +x; the factor turns radians into
        // degrees.
        return MathF.Atan2(direction.X, direction.Z) * 57.29578f;
    }

    public static float LookAt(Vector3 from, Point toInCells) => LookAt(from, GetPosition(toInCells));

    /// <summary>The camera position that frames a location slot.</summary>
    public static Vector3 GetLocationPosition(int locationIndex) =>
        CameraHelper.CameraDefaultPosition + Vector3.UnitX * (kLocationSize * locationIndex);

    public static Vector3 GetHeroPosition(byte team) => team == 0 ? kHeroPositionTeam0 : kHeroPositionTeam1;

    public static float GetHeroRotation(byte team) => team == 0 ? kHeroAngleTeam0 : kHeroAngleTeam1;

    /// <summary>
    /// Midway between the first and last column centres: 3.5 cells, or 6.825, for a grid of 8.
    /// </summary>
    public static float GetLocationCenterX(int gridSize) => (gridSize * 0.5f - 0.5f) * kCellSize;
}
