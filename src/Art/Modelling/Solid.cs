namespace Art.Modelling;

/// <summary>A bare shape: welded corners and the triangles between them, wound so that their normals face out.</summary>
public sealed class Solid
{
    private Solid(Vector3[] points, int[] triangles, bool orient = true)
    {
        Points = points;
        Triangles = triangles;
        _orients = orient;
        if (orient && SignedVolume() < 0)
        {
            Triangles = [.. triangles];
            Array.Reverse(Triangles);
        }
    }

    // False for a surface that encloses nothing, whose winding is kept as given, and mirrored along with it.
    private readonly bool _orients;

    public Vector3[] Points { get; }

    /// <summary>Three indices into <see cref="Points"/> for each face.</summary>
    public int[] Triangles { get; }

    /// <summary>Welds loose triangles (three corners each, all wound the same way) and drops those without area.</summary>
    public static Solid Weld(IReadOnlyList<Vector3> corners) => Weld(corners, orient: true);

    /// <summary>
    /// Welds the triangles of a surface that encloses nothing, such as a flat sheet, keeping the way they are wound:
    /// such a surface has no outside to turn them towards.
    /// </summary>
    public static Solid WeldAsWound(IReadOnlyList<Vector3> corners) => Weld(corners, orient: false);

    private static Solid Weld(IReadOnlyList<Vector3> corners, bool orient)
    {
        const float grid = 10_000;
        var indices = new Dictionary<Vector3, int>();
        var triangles = new List<int>(corners.Count);
        for (var i = 0; i < corners.Count; i += 3)
        {
            var (a, b, c) = (IndexOf(corners[i]), IndexOf(corners[i + 1]), IndexOf(corners[i + 2]));
            if (a != b && b != c && c != a)
            {
                triangles.AddRange(a, b, c);
            }
        }

        return new Solid([.. indices.Keys], [.. triangles], orient);

        int IndexOf(Vector3 corner)
        {
            var point = Vector3.Round(corner * grid) / grid + Vector3.Zero;
            indices.TryAdd(point, indices.Count);
            return indices[point];
        }
    }

    public Solid Transformed(Matrix4x4 matrix) =>
        new(
            Array.ConvertAll(Points, point => Vector3.Transform(point, matrix)),
            _orients || matrix.GetDeterminant() >= 0 ? Triangles : [.. Triangles.Reverse()],
            _orients
        );

    /// <summary>The unit normal of the face whose first index stands at <paramref name="first"/>.</summary>
    public Vector3 FaceNormal(int first)
    {
        var a = Points[Triangles[first]];
        return Unit(Vector3.Cross(Points[Triangles[first + 1]] - a, Points[Triangles[first + 2]] - a));
    }

    private static Vector3 Unit(Vector3 vector) =>
        vector.LengthSquared() > 1e-20f ? Vector3.Normalize(vector) : Vector3.Zero;

    // Measured from the middle, so that an open band such as a cliff has a sign too.
    private float SignedVolume()
    {
        var middle = Vector3.Zero;
        foreach (var point in Points)
        {
            middle += point / Points.Length;
        }

        var volume = 0f;
        for (var i = 0; i < Triangles.Length; i += 3)
        {
            var cross = Vector3.Cross(Points[Triangles[i + 1]] - middle, Points[Triangles[i + 2]] - middle);
            volume += Vector3.Dot(Points[Triangles[i]] - middle, cross);
        }

        return volume;
    }
}
