namespace Protocol.Types;

/// <summary>A cell of the board, or a slot of the reserve, which has row -1 and its number as the column.</summary>
public struct Point(int x, int y) : IEquatable<Point>, IComparable<Point>
{
    private const int kReserveRowId = 10;

    public static readonly Point Zero = new(0, 0);

    public int X = x;
    public int Y = y;

    public readonly double Magnitude => Math.Sqrt(X * X + Y * Y);

    /// <summary>One number that names the cell.</summary>
    public readonly int ObjectID => X << 16 | (Y < 0 ? kReserveRowId : Y);

    public static Point operator +(Point a, Point b) => new(a.X + b.X, a.Y + b.Y);

    public static Point operator -(Point a, Point b) => new(a.X - b.X, a.Y - b.Y);

    public static bool operator ==(Point a, Point b) => a.Equals(b);

    public static bool operator !=(Point a, Point b) => !a.Equals(b);

    /// <summary>Orders by row, then by column, with the reserve after the board.</summary>
    public readonly int CompareTo(Point target)
    {
        if (Y < target.Y)
            return Y < 0 ? 1 : -1;
        if (target.Y < Y)
            return target.Y < 0 ? -1 : 1;
        return X.CompareTo(target.X);
    }

    public readonly bool Equals(Point other) => X == other.X && Y == other.Y;

    public override readonly bool Equals(object? obj) => obj is Point other && Equals(other);

    public override readonly int GetHashCode() => X * 397 ^ Y;

    public override readonly string ToString() => FormattableString.Invariant($"[{X}_{Y}]");
}
