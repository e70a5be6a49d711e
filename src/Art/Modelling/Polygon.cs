namespace Art.Modelling;

/// <summary>Flat outlines: the stock ones, and cutting any of them into triangles.</summary>
public static class Polygon
{
    public static (double X, double Y)[] Star(int points, double outer, double inner) =>
        [.. Enumerable.Range(0, points * 2).Select(i => Polar(i % 2 == 0 ? outer : inner, 90 + 180.0 * i / points))];

    /// <summary>A moon with its horns towards the upper left.</summary>
    public static (double X, double Y)[] Crescent(double radius) =>
        [
            .. Enumerable.Range(0, 11).Select(i => Polar(radius, 180 + i * 25)),
            .. Enumerable
                .Range(0, 7)
                .Select(i => Polar(radius * 0.8, 12 - i * 24))
                .Select(point => (point.X - radius * 0.22, point.Y + radius * 0.3)),
        ];

    /// <summary>Completes the right half of an outline, given from one end of the axis to the other.</summary>
    public static (double X, double Y)[] Symmetric(params (double X, double Y)[] half) =>
        [.. half, .. Enumerable.Reverse(half).Where(point => point.X != 0).Select(point => (-point.X, point.Y))];

    public static (double X, double Y) Polar(double radius, double degrees) =>
        (radius * Math.Cos(double.DegreesToRadians(degrees)), radius * Math.Sin(double.DegreesToRadians(degrees)));

    internal static List<Vector2> Anticlockwise(IReadOnlyList<Vector2> outline)
    {
        var area = outline.Select((point, i) => Turn(Vector2.Zero, point, outline[(i + 1) % outline.Count])).Sum();
        return area < 0 ? [.. outline.Reverse()] : [.. outline];
    }

    /// <summary>Clips ears off an anticlockwise outline until none is left.</summary>
    internal static IEnumerable<(Vector2 A, Vector2 B, Vector2 C)> Triangulate(IEnumerable<Vector2> outline)
    {
        List<Vector2> left = [.. outline];
        while (left.Count >= 3)
        {
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            yield return CornerAt(ear);
            left.RemoveAt(ear);
        }

        (Vector2, Vector2, Vector2) CornerAt(int i) =>
            (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        bool IsEar(int i)
        {
            var (a, b, c) = CornerAt(i);
            return Turn(a, b, c) > 0
                && !left.Any(p => Turn(a, b, p) > 1e-7 && Turn(b, c, p) > 1e-7 && Turn(c, a, p) > 1e-7);
        }
    }

    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
}
