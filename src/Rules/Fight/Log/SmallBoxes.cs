using Protocol.Types;

namespace Fight;

/// <summary>
/// One boxed copy of each small whole number and flag, and of each cell of the board and the reserve. A round's fights
/// log and convert arguments by the ten thousand, and they live until the battle ends: shared boxes are that many fewer
/// objects for a collection to carry.
/// </summary>
public static class SmallBoxes
{
    public const int SmallestInt = -1;

    /// <summary>Beyond the log's own numbers, the records of figures at every level, of particles, effects and buffs.</summary>
    public const int LargestInt = 2047;

    private static readonly object[] Ints =
    [
        .. Enumerable.Range(SmallestInt, LargestInt - SmallestInt + 1).Select(n => (object)n),
    ];
    private static readonly object[] Bytes = [.. Enumerable.Range(0, 256).Select(n => (object)(byte)n)];
    private static readonly object[] Bools = [false, true];

    // Rows and columns from the reserve's row up to a little beyond the board; a boxed point is never changed in place.
    private const int SmallestCoordinate = -4;
    private const int CoordinateCount = 16;
    private static readonly object[] Cells =
    [
        .. Enumerable
            .Range(0, CoordinateCount * CoordinateCount)
            .Select(i =>
                (object)new Point(i % CoordinateCount + SmallestCoordinate, i / CoordinateCount + SmallestCoordinate)
            ),
    ];

    public static object Of(bool value) => Bools[value ? 1 : 0];

    public static object Of(byte value) => Bytes[value];

    /// <returns>A new box for a number out of range.</returns>
    public static object Of(int value) => value is >= SmallestInt and <= LargestInt ? Ints[value - SmallestInt] : value;

    /// <returns>A new box for a point out of range.</returns>
    public static object Of(Point cell) => CellIndex(cell) is var index and >= 0 ? Cells[index] : cell;

    /// <returns>The shared box of an equal value, or the value itself.</returns>
    public static object Share(object value) =>
        value switch
        {
            int number and >= SmallestInt and <= LargestInt => Ints[number - SmallestInt],
            bool flag => Bools[flag ? 1 : 0],
            byte number => Bytes[number],
            Point cell when CellIndex(cell) is var index and >= 0 => Cells[index],
            _ => value,
        };

    private static int CellIndex(Point cell)
    {
        var (column, row) = (cell.X - SmallestCoordinate, cell.Y - SmallestCoordinate);
        return column is >= 0 and < CoordinateCount && row is >= 0 and < CoordinateCount
            ? row * CoordinateCount + column
            : -1;
    }
}
