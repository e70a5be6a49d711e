namespace Art.Modelling;

/// <summary>The geometry of the primitives, around the origin and unpainted.</summary>
public static class Solids
{
    public static readonly Solid Ball = Sphere(12, 8);
    public static readonly Solid SmallBall = Sphere(8, 5);
    public static readonly Solid Bead = Sphere(6, 4);
    public static readonly Solid Rock = Sphere(7, 4);
    public static readonly Solid Dome = Sphere(12, 4, from: Math.PI / 2);
    public static readonly Solid SmallDome = Sphere(8, 3, from: Math.PI / 2);
    public static readonly Solid Gem = Sphere(4, 2);
    public static readonly Solid CoarseBall = Sphere(10, 6);
    public static readonly Solid CoarseBead = Sphere(6, 3);
    public static readonly Solid CoarseDome = Sphere(10, 3, from: Math.PI / 2);
    public static readonly Solid CoarseSmallDome = Sphere(6, 2, from: Math.PI / 2);

    /// <summary>Skins rings of equally many points, and closes the two ends.</summary>
    public static Solid Loft(IReadOnlyList<Vector3[]> rings, bool capped = true) => Loft(rings, capped, capped);

    /// <summary>Skins rings of equally many points, and closes the first ring, the last, both or neither.</summary>
    public static Solid Loft(IReadOnlyList<Vector3[]> rings, bool firstCapped, bool lastCapped)
    {
        var corners = new List<Vector3>();
        var sides = rings[0].Length;
        var (first, last) = (Middle(rings[0]), Middle(rings[^1]));
        for (var i = 0; i < sides; i++)
        {
            var next = (i + 1) % sides;
            for (var ring = 1; ring < rings.Count; ring++)
            {
                var (below, above) = (rings[ring - 1], rings[ring]);
                corners.AddRange(below[i], below[next], above[next], below[i], above[next], above[i]);
            }

            if (firstCapped)
            {
                corners.AddRange(first, rings[0][next], rings[0][i]);
            }

            if (lastCapped)
            {
                corners.AddRange(last, rings[^1][i], rings[^1][next]);
            }
        }

        return Solid.Weld(corners);
    }

    /// <summary>
    /// Turns a profile about the y axis. <paramref name="openBase"/> leaves the profile's first ring open, for a piece
    /// that stands on something that hides its underside.
    /// </summary>
    public static Solid Lathe(
        IEnumerable<(double Radius, double Y)> profile,
        int sides,
        bool capped = true,
        bool openBase = false
    ) => Loft([.. profile.Select(step => Circle(step.Radius, step.Y, sides))], capped && !openBase, capped);

    /// <summary>
    /// A box with its edges cut off; <paramref name="upright"/> cuts only the four that stand upright. What of its
    /// underside is built is told by <paramref name="underside"/>.
    /// </summary>
    public static Solid ChamferedBox(
        Vector3 size,
        float bevel,
        bool upright = false,
        Underside underside = Underside.Closed
    )
    {
        var half = size / 2;
        var closed = underside == Underside.Closed;
        bevel = Math.Min(bevel, 0.7f * Math.Min(half.X, Math.Min(half.Y, half.Z)));
        if (bevel < 0.02f)
        {
            return Loft([Outline(-half.Y, 0, 0), Outline(half.Y, 0, 0)], closed, true);
        }

        if (upright)
        {
            return Loft([Outline(-half.Y, 0, bevel), Outline(half.Y, 0, bevel)], closed, true);
        }

        Vector3[][] rings =
        [
            Outline(-half.Y, bevel * 0.8f, bevel / 2),
            Outline(bevel - half.Y, 0, bevel),
            Outline(half.Y - bevel, 0, bevel),
            Outline(half.Y, bevel * 0.8f, bevel / 2),
        ];
        return Loft(underside == Underside.Sunk ? rings[2..] : rings, closed, true);

        Vector3[] Outline(float y, float inset, float cut)
        {
            var (x, z) = (half.X - inset, half.Z - inset);
            Vector3[] right = [new(x - cut, y, z), new(x, y, z - cut), new(x, y, cut - z), new(x - cut, y, -z)];
            return [.. right, .. right.Select(point => point * new Vector3(-1, 1, -1))];
        }
    }

    /// <summary>A bent rod through the points, its radius going evenly from the first to the last.</summary>
    public static Solid Tube(IReadOnlyList<Vector3> path, double fromRadius, double toRadius, int sides)
    {
        var rings = new List<Vector3[]>();
        var across = new Vector3(0.31f, 0.02f, 1);
        for (var i = 0; i < path.Count; i++)
        {
            var along = Vector3.Normalize(path[Math.Min(i + 1, path.Count - 1)] - path[Math.Max(i - 1, 0)]);
            across = Vector3.Normalize(across - along * Vector3.Dot(across, along));
            var (centre, u, v) = (path[i], across, Vector3.Cross(along, across));
            var radius = double.Lerp(fromRadius, toRadius, i / (path.Count - 1.0));
            rings.Add(Array.ConvertAll(Circle(radius, 0, sides), point => centre + u * point.X + v * point.Z));
        }

        return Loft(rings);
    }

    /// <summary>An outline in the xy plane, concave or not, given an even thickness.</summary>
    public static Solid Slab(IReadOnlyList<Vector2> outline, float thickness)
    {
        var points = Polygon.Anticlockwise(outline);
        var corners = new List<Vector3>();
        for (var i = 0; i < points.Count; i++)
        {
            var (a, b) = (points[i], points[(i + 1) % points.Count]);
            corners.AddRange(Back(a), Back(b), Front(b), Back(a), Front(b), Front(a));
        }

        foreach (var (a, b, c) in Polygon.Triangulate(points))
        {
            corners.AddRange(Front(a), Front(b), Front(c), Back(c), Back(b), Back(a));
        }

        return Solid.Weld(corners);

        Vector3 Front(Vector2 point) => new(point, thickness / 2);
        Vector3 Back(Vector2 point) => new(point, -thickness / 2);
    }

    /// <summary>
    /// An outline in the xy plane with no thickness: one face, turned towards +z, for a cut-out that is only ever seen
    /// from the front and in its own light, where a slab's back and edges would cost triangles and show nothing.
    /// </summary>
    public static Solid Sheet(IReadOnlyList<Vector2> outline)
    {
        var corners = new List<Vector3>();
        foreach (var (a, b, c) in Polygon.Triangulate(Polygon.Anticlockwise(outline)))
        {
            corners.AddRange(new Vector3(a, 0), new Vector3(b, 0), new Vector3(c, 0));
        }

        return Solid.WeldAsWound(corners);
    }

    /// <summary>An outline in the xy plane that is sharp all round and thickest in the middle.</summary>
    public static Solid Blade(IReadOnlyList<Vector2> outline, float thickness)
    {
        Vector3[] edge = [.. outline.Select(point => new Vector3(point, 0))];
        var rise = Vector3.UnitZ * thickness / 2;
        var middle = Middle(edge);
        Vector3[] Apex(Vector3 point) => Array.ConvertAll(edge, _ => point);
        return Loft([Apex(middle - rise), edge, Apex(middle + rise)], capped: false);
    }

    public static Vector3[] Circle(double radius, double y, int sides) =>
        [
            .. Enumerable
                .Range(0, sides)
                .Select(i => Math.Tau * (i + 0.5) / sides)
                .Select(angle => new Vector3(
                    (float)(radius * Math.Sin(angle)),
                    (float)y,
                    (float)(radius * Math.Cos(angle))
                )),
        ];

    private static Solid Sphere(int sides, int bands, double from = 0) =>
        Lathe(
            Enumerable
                .Range(0, bands + 1)
                .Select(band => double.Lerp(from, Math.PI, (double)band / bands))
                .Select(angle => (Math.Sin(angle), -Math.Cos(angle))),
            sides
        );

    private static Vector3 Middle(Vector3[] ring) => ring.Aggregate(Vector3.Add) / ring.Length;
}
