namespace Game.Logics;

/// <summary>The orders in which places on a player's half and reserve are tried. Each search gives null when all are taken.</summary>
public sealed class FreePlaces(MatchRules rules, Predicate<Point> isTaken)
{
    private const int SpiralRings = 5;

    private static readonly Point[] DiamondSteps = [new(-1, -1), new(-1, 1), new(1, 1), new(1, -1)];
    private static readonly Point[] SquareSteps = [new(1, 0), new(0, -1), new(-1, 0), new(0, 1)];

    private int GridSize => rules.Info.GridSize;

    public Point? FirstSlot() => NearestSlot(Point.Zero);

    /// <summary>Rightwards from a column, then from the left end.</summary>
    public Point? NearestSlot(Point target)
    {
        var slots = Enumerable.Range(0, rules.Info.ReserveSize).OrderBy(index => index < target.X);
        return FirstFree(slots.Select(ReserveHelper.GetPoint));
    }

    /// <summary>The front row first, each row from the left.</summary>
    public Point? FirstCell() =>
        FirstFree(
            from row in Enumerable.Range(0, GridSize / 2).Reverse()
            from column in Enumerable.Range(0, GridSize)
            select new Point(column, row)
        );

    /// <summary>In diamonds of growing distance, each from the cell to the right.</summary>
    public Point? NearestCell(Point target) =>
        FirstFreeInRings(GridSize, ring => Walk(target + new Point(ring, 0), DiamondSteps, ring));

    /// <summary>In squares of growing size, each clockwise along its far side first.</summary>
    public Point? SpiralCell(Point source) =>
        FirstFreeInRings(
            SpiralRings,
            ring =>
            {
                var corner = source + new Point(-ring, ring);
                return Walk(corner, SquareSteps, 2 * ring).Skip(1).Append(corner);
            }
        );

    private static IEnumerable<Point> Walk(Point cell, Point[] steps, int sideLength)
    {
        foreach (var step in steps)
        {
            for (var i = 0; i < sideLength; i++, cell += step)
                yield return cell;
        }
    }

    private Point? FirstFreeInRings(int rings, Func<int, IEnumerable<Point>> cellsOfRing) =>
        FirstFree(Enumerable.Range(1, rings).SelectMany(cellsOfRing).Where(rules.IsOwnCell));

    private Point? FirstFree(IEnumerable<Point> places) =>
        places.Where(place => !isTaken(place)).Cast<Point?>().FirstOrDefault();
}
