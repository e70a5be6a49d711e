using System.Numerics;

namespace Engine.Rendering;

/// <summary>
/// Immutable flat-shaded geometry, shared by any number of renderers. Every three indices are one triangle, clockwise when
/// seen from outside, so that <c>Cross(b - a, c - a)</c> points out of the solid.
/// </summary>
public sealed class Mesh
{
    private readonly Lazy<(Vertex[] Vertices, int[] Indices)> _geometry;

    /// <summary>From triangles that share no vertices.</summary>
    public Mesh(string name, ReadOnlySpan<Vertex> triangles)
        : this(name, triangles.ToArray(), [.. Enumerable.Range(0, triangles.Length)]) { }

    /// <summary>The mesh keeps both arrays.</summary>
    public Mesh(string name, Vertex[] vertices, int[] indices)
    {
        Name = name;
        _geometry = new(Checked(name, vertices, indices));
        Bounds = Bounds.Around(indices.Select(index => vertices[index].Position));
    }

    /// <summary>
    /// Geometry that is built the first time it is read, for a mesh that may never be drawn. Until then the bounds stand
    /// in for it, so they must be close to those of what <paramref name="build"/> makes.
    /// </summary>
    public Mesh(string name, Bounds bounds, Func<(Vertex[] Vertices, int[] Indices)> build)
    {
        (Name, Bounds) = (name, bounds);
        _geometry = new(() =>
        {
            var (vertices, indices) = build();
            return Checked(name, vertices, indices);
        });
    }

    public string Name { get; }

    /// <summary>
    /// The same shape in fewer triangles, with the same bones and outline, drawn in this one's place where the mesh is
    /// seen small and where it only casts a shadow.
    /// </summary>
    public Mesh? Simpler { get; init; }

    /// <summary>
    /// How large across the mesh is, in its own units, when choosing between it and <see cref="Simpler"/>: by default
    /// its bounds' diagonal. Many small things strewn far apart give the size of the largest one, since each is seen as
    /// small as it is.
    /// </summary>
    public float? DetailSize { get; init; }

    public int TriangleCount => _geometry.Value.Indices.Length / 3;

    /// <summary>False while the geometry of a mesh made with a builder has not been needed yet.</summary>
    public bool IsBuilt => _geometry.IsValueCreated;

    public Bounds Bounds { get; }

    /// <summary>One of a triangle's three corners.</summary>
    public Vertex this[int triangle, int corner]
    {
        get
        {
            var (vertices, indices) = _geometry.Value;
            return vertices[indices[3 * triangle + corner]];
        }
    }

    /// <summary>A point on the surface, chosen by three numbers from 0 to 1.</summary>
    public Vector3 PointOnSurface(float triangle, float u, float v)
    {
        if (TriangleCount == 0)
            return Vector3.Zero;
        if (u + v > 1)
            (u, v) = (1 - u, 1 - v);

        int chosen = Math.Min((int)(triangle * TriangleCount), TriangleCount - 1);
        var corner = this[chosen, 0].Position;
        return corner + (this[chosen, 1].Position - corner) * u + (this[chosen, 2].Position - corner) * v;
    }

    private static (Vertex[], int[]) Checked(string name, Vertex[] vertices, int[] indices) =>
        indices.Length % 3 == 0
            ? (vertices, indices)
            : throw new ArgumentException($"Mesh '{name}' ends in the middle of a triangle.", nameof(indices));
}
