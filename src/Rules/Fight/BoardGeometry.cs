namespace Fight;

/// <summary>Shapes of cells. The order in which each gives its cells breaks ties in the fight.</summary>
internal static class BoardGeometry
{
    private const int LastCell = Fight.BoardSize - 1;

    public static Point ClampCell(Point cell) => new(Math.Clamp(cell.X, 0, LastCell), Math.Clamp(cell.Y, 0, LastCell));

    /// <summary>The board's cells at most <paramref name="reach"/> columns and rows from a centre, column by column.</summary>
    public static IEnumerable<Point> Square(Point centre, int reach)
    {
        reach = Math.Min(reach, Fight.BoardSize);
        for (var x = Math.Max(centre.X - reach, 0); x <= Math.Min(centre.X + reach, LastCell); x++)
        {
            for (var y = Math.Max(centre.Y - reach, 0); y <= Math.Min(centre.Y + reach, LastCell); y++)
                yield return new Point(x, y);
        }
    }

    /// <summary>A line with both its ends, in the order of its rising major coordinate, whichever end that starts at.</summary>
    public static List<Point> BresenhamLine(Point from, Point to)
    {
        var isSteep = Math.Abs(to.Y - from.Y) > Math.Abs(to.X - from.X);
        if (isSteep)
            (from, to) = (new Point(from.Y, from.X), new Point(to.Y, to.X));
        if (from.X > to.X)
            (from, to) = (to, from);

        var (dx, dy) = (to.X - from.X, Math.Abs(to.Y - from.Y));
        var (error, y, yStep) = (dx / 2, from.Y, from.Y < to.Y ? 1 : -1);
        var line = new List<Point>(dx + 1);
        for (var x = from.X; x <= to.X; x++)
        {
            line.Add(isSteep ? new Point(y, x) : new Point(x, y));
            error -= dy;
            if (error < 0)
                (y, error) = (y + yStep, error + dx);
        }

        return line;
    }
}
