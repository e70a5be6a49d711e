using System.Numerics;

namespace Engine.Rendering;

/// <summary>
/// Immutable flat-shaded geometry, shared by any number of renderers. Every three vertices are one triangle, clockwise when
/// seen from outside, so that <c>Cross(b - a, c - a)</c> points out of the solid.
/// </summary>
public sealed class Mesh
{
    private readonly Vertex[] _vertices;

    public Mesh(string name, ReadOnlySpan<Vertex> triangles)
    {
        if (triangles.Length % 3 != 0)
            throw new ArgumentException($"Mesh '{name}' ends in the middle of a triangle.", nameof(triangles));

        Name = name;
        _vertices = triangles.ToArray();
        Bounds = Bounds.Around(_vertices.Select(vertex => vertex.Position));
    }

    public string Name { get; }

    public ReadOnlySpan<Vertex> Vertices => _vertices;

    public int TriangleCount => _vertices.Length / 3;

    public Bounds Bounds { get; }

    /// <summary>A point on the surface, chosen by three numbers from 0 to 1.</summary>
    public Vector3 PointOnSurface(float triangle, float u, float v)
    {
        if (TriangleCount == 0)
            return Vector3.Zero;
        if (u + v > 1)
            (u, v) = (1 - u, 1 - v);

        int first = 3 * Math.Min((int)(triangle * TriangleCount), TriangleCount - 1);
        var corner = _vertices[first].Position;
        return corner + (_vertices[first + 1].Position - corner) * u + (_vertices[first + 2].Position - corner) * v;
    }
}
