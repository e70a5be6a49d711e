using System.Numerics;
using System.Runtime.InteropServices;
using Engine.Rendering;

namespace Engine.Desktop;

/// <summary>A vertex as the mesh shader reads it.</summary>
[StructLayout(LayoutKind.Sequential)]
internal record struct PackedVertex(Vector3 Position, uint NormalAndGlow, uint Color, uint Hull, uint Bone);

/// <summary>
/// A mesh made ready for the graphics card. Flat shading reads the normal of a triangle's last vertex only, so triangles can
/// share their other corners, and most meshes end up with a fifth of their vertices.
/// </summary>
internal sealed class PackedMesh
{
    private const float WeldsPerUnit = 2048;

    private readonly Dictionary<Corner, Vector3> _hullNormals = [];
    private readonly Dictionary<PackedVertex, int> _shared = [];
    private readonly Dictionary<PackedVertex, int> _leading = [];
    private readonly HashSet<int> _hasNormal = [];

    public PackedMesh(Mesh mesh)
    {
        var triangles = mesh.Vertices.ToArray().Chunk(3).Where(corners => NormalOf(corners) != Vector3.Zero).ToLookup(IsOutlined);
        foreach (var triangle in triangles[true])
            AddToHull(triangle);
        foreach (var triangle in triangles[true].Concat(triangles[false]))
            Add(triangle);
        OutlinedIndexCount = 3 * triangles[true].Count();
    }

    public List<PackedVertex> Vertices { get; } = [];

    /// <summary>The outlined triangles come first.</summary>
    public List<int> Indices { get; } = [];

    public int OutlinedIndexCount { get; }

    private static bool IsOutlined(Vertex[] corners) => corners.Any(corner => corner.Outline > 0);

    private static Vector3 NormalOf(Vertex[] corners) =>
        Direction(Vector3.Cross(corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position));

    private static Vector3 Direction(Vector3 vector) => vector.LengthSquared() > 1e-18f ? Vector3.Normalize(vector) : Vector3.Zero;

    private static uint PackSigned(Vector4 value) => PackBytes(Vector4.Clamp(value, -Vector4.One, Vector4.One) * 127);

    private static uint PackBytes(Vector4 value)
    {
        uint packed = 0;
        for (int i = 0; i < 4; i++)
            packed |= (uint)((int)MathF.Round(value[i]) & 255) << (8 * i);
        return packed;
    }

    /// <summary>Weighs each face by its angle at the corner, so that the way a face was split into triangles does not matter.</summary>
    private void AddToHull(Vertex[] corners)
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

    private void Add(Vertex[] corners)
    {
        var bare = Array.ConvertAll(corners, PackWithoutNormal);
        int[] indices = Array.ConvertAll(bare, Share);
        uint normal = PackSigned(new Vector4(NormalOf(corners), corners[0].Glow));
        PackedVertex Leading(int corner) => bare[corner] with { NormalAndGlow = normal };

        int last = Enumerable.Range(0, 3).FirstOrDefault(corner => _leading.ContainsKey(Leading(corner)), -1);
        if (last < 0)
        {
            last = Enumerable.Range(0, 3).FirstOrDefault(corner => !_hasNormal.Contains(indices[corner]));
            int index = _hasNormal.Add(indices[last]) ? indices[last] : Append(bare[last]);
            Vertices[index] = Leading(last);
            _leading[Leading(last)] = index;
        }
        Indices.AddRange([indices[(last + 1) % 3], indices[(last + 2) % 3], _leading[Leading(last)]]);
    }

    private PackedVertex PackWithoutNormal(Vertex vertex)
    {
        var corner = new Corner(vertex);
        var hull = new Vector4(Direction(_hullNormals.GetValueOrDefault(corner)), vertex.Outline / 2);
        uint color = PackBytes(Vector4.Clamp(vertex.Color.ToVector(), Vector4.Zero, Vector4.One) * 255);
        return new PackedVertex(corner.Position, 0, color, PackSigned(hull), (uint)vertex.Bone);
    }

    private int Share(PackedVertex vertex) => _shared.TryGetValue(vertex, out int index) ? index : _shared[vertex] = Append(vertex);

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
