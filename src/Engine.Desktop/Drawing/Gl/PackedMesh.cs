using System.Numerics;
using System.Runtime.InteropServices;
using Engine.Rendering;

namespace Engine.Desktop;

/// <summary>A vertex as the mesh shader reads it.</summary>
[StructLayout(LayoutKind.Sequential)]
internal record struct PackedVertex(Vector3 Position, uint NormalAndGlow, uint Color, uint Hull, uint Bone);

/// <summary>
/// A mesh made ready for the graphics card. Flat shading reads the normal of a triangle's last vertex only, so triangles can
/// share their other corners, and most meshes end up with a fifth of their vertices. One packer serves mesh after mesh, so
/// that its tables and lists are made once rather than for every upload.
/// </summary>
internal sealed class PackedMesh
{
    private const float WeldsPerUnit = 2048;

    private readonly Dictionary<Corner, Vector3> _hullNormals = [];
    private readonly Dictionary<PackedVertex, int> _shared = [];
    private readonly Dictionary<PackedVertex, int> _leading = [];
    private readonly Action<ReadOnlySpan<Vertex>> _addToHull;
    private readonly Action<ReadOnlySpan<Vertex>> _add;

    public PackedMesh() => (_addToHull, _add) = (AddToHull, Add);

    /// <summary>What <see cref="Pack"/> made last; the next call replaces it.</summary>
    public List<PackedVertex> Vertices { get; } = [];

    /// <summary>The outlined triangles come first.</summary>
    public List<int> Indices { get; } = [];

    public int OutlinedIndexCount { get; private set; }

    public PackedMesh Pack(Mesh mesh)
    {
        _hullNormals.Clear();
        _shared.Clear();
        _leading.Clear();
        Vertices.Clear();
        Indices.Clear();

        ForEachTriangle(mesh, outlined: true, _addToHull);
        ForEachTriangle(mesh, outlined: true, _add);
        OutlinedIndexCount = Indices.Count;
        ForEachTriangle(mesh, outlined: false, _add);
        return this;
    }

    private static void ForEachTriangle(Mesh mesh, bool outlined, Action<ReadOnlySpan<Vertex>> action)
    {
        for (int triangle = 0; triangle < mesh.TriangleCount; triangle++)
        {
            ReadOnlySpan<Vertex> corners = [mesh[triangle, 0], mesh[triangle, 1], mesh[triangle, 2]];
            bool isOutlined = corners[0].Outline + corners[1].Outline + corners[2].Outline > 0;
            if (isOutlined == outlined && NormalOf(corners) != Vector3.Zero)
                action(corners);
        }
    }

    private static Vector3 NormalOf(ReadOnlySpan<Vertex> corners) =>
        Direction(Vector3.Cross(corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position));

    private static Vector3 Direction(Vector3 vector) =>
        vector.LengthSquared() > 1e-18f ? Vector3.Normalize(vector) : Vector3.Zero;

    private static uint PackSigned(Vector4 value) => PackBytes(Vector4.Clamp(value, -Vector4.One, Vector4.One) * 127);

    private static uint PackBytes(Vector4 value)
    {
        uint packed = 0;
        for (int i = 0; i < 4; i++)
            packed |= (uint)((int)MathF.Round(value[i]) & 255) << (8 * i);
        return packed;
    }

    /// <summary>Weighs each face by its angle at the corner, so that the way a face was split into triangles does not matter.</summary>
    private void AddToHull(ReadOnlySpan<Vertex> corners)
    {
        for (int i = 0; i < 3; i++)
        {
            var toNext = Direction(corners[(i + 1) % 3].Position - corners[i].Position);
            var toPrevious = Direction(corners[(i + 2) % 3].Position - corners[i].Position);
            float angle = MathF.Acos(Math.Clamp(Vector3.Dot(toNext, toPrevious), -1, 1));
            var corner = new Corner(corners[i]);
            _hullNormals[corner] = _hullNormals.GetValueOrDefault(corner) + NormalOf(corners) * angle;
        }
    }

    private void Add(ReadOnlySpan<Vertex> corners)
    {
        ReadOnlySpan<int> indices = [Share(corners[0]), Share(corners[1]), Share(corners[2])];
        var (last, leader) = Lead(indices, PackSigned(new Vector4(NormalOf(corners), corners[0].Glow)));
        Indices.AddRange(indices[(last + 1) % 3], indices[(last + 2) % 3], leader);
    }

    /// <summary>Finds a corner to carry the face's normal: one that has it already, else one that has none, else a copy.</summary>
    private (int Corner, int Index) Lead(ReadOnlySpan<int> indices, uint normal)
    {
        int free = -1;
        for (int corner = 0; corner < 3; corner++)
        {
            var vertex = Vertices[indices[corner]];
            if (_leading.TryGetValue(vertex with { NormalAndGlow = normal }, out int known))
                return (corner, known);
            if (free < 0 && vertex.NormalAndGlow == 0)
                free = corner;
        }

        int chosen = Math.Max(free, 0);
        var leader = Vertices[indices[chosen]] with { NormalAndGlow = normal };
        int index = _leading[leader] = free < 0 ? Append(leader) : indices[chosen];
        Vertices[index] = leader;
        return (chosen, index);
    }

    private PackedVertex PackWithoutNormal(Vertex vertex)
    {
        var corner = new Corner(vertex);
        var hull = new Vector4(Direction(_hullNormals.GetValueOrDefault(corner)), vertex.Outline / 2);
        uint color = PackBytes(Vector4.Clamp(vertex.Color.ToVector(), Vector4.Zero, Vector4.One) * 255);
        return new PackedVertex(corner.Position, 0, color, PackSigned(hull), (uint)vertex.Bone);
    }

    private int Share(Vertex corner)
    {
        var vertex = PackWithoutNormal(corner);
        return _shared.TryGetValue(vertex, out int index) ? index : _shared[vertex] = Append(vertex);
    }

    private int Append(PackedVertex vertex)
    {
        Vertices.Add(vertex);
        return Vertices.Count - 1;
    }

    private readonly record struct Corner(Vector3 Position, int Bone)
    {
        public Corner(Vertex vertex)
            : this(Vector3.Round(vertex.Position * WeldsPerUnit) / WeldsPerUnit, vertex.Bone) { }
    }
}
