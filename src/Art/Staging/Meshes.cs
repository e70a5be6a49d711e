namespace Art.Staging;

/// <summary>Turns a model's pieces into one mesh, which the engine draws in one call.</summary>
public static class Meshes
{
    public static Mesh Of(string name, Action<Sculpt> model) => Of(name, Sculpt.Of(model));

    /// <summary>With a rig, each vertex is given in the space of its bone.</summary>
    public static Mesh Of(
        string name,
        IEnumerable<Piece> model,
        Rig? rig = null,
        Mesh? simpler = null,
        float? detailSize = null
    )
    {
        var (vertices, indices) = Geometry(model, rig);
        return new Mesh(name, vertices, indices) { Simpler = simpler, DetailSize = detailSize };
    }

    /// <summary>
    /// A model that is only seen up close, over a simpler one of the same shape: it is built the first time that it is
    /// drawn, and until then stands in the simpler one's bounds.
    /// </summary>
    public static Mesh Later(string name, Func<IEnumerable<Piece>> model, Rig? rig, Mesh simpler) =>
        new(name, simpler.Bounds, () => Geometry(model(), rig)) { Simpler = simpler };

    private static (Vertex[] Vertices, int[] Indices) Geometry(IEnumerable<Piece> model, Rig? rig)
    {
        Piece[] pieces = [.. model];
        var vertices = new Vertex[pieces.Sum(piece => piece.Solid.Points.Length)];
        var indices = new int[pieces.Sum(piece => piece.Solid.Triangles.Length)];
        var (vertexCount, indexCount) = (0, 0);
        foreach (var (solid, paint, bone, outlined) in pieces)
        {
            var pivot = rig?.Pivot(bone) ?? default;
            var corner = new Vertex(default, paint.ToColor(), paint.Glows ? 1 : 0, (int)bone, outlined ? 1 : 0);
            foreach (var index in solid.Triangles)
                indices[indexCount++] = vertexCount + index;
            foreach (var point in solid.Points)
                vertices[vertexCount++] = corner with { Position = point - pivot };
        }

        return (vertices, indices);
    }

    public static Color ToColor(this Paint paint, float alpha = 1) => new(paint.Rgb.X, paint.Rgb.Y, paint.Rgb.Z, alpha);

    /// <summary>Adds a child node that shows the mesh.</summary>
    public static Node Show(
        this Node parent,
        Mesh mesh,
        Xyz at = default,
        Material? material = null,
        bool castsShadow = true
    )
    {
        var node = parent.Child(mesh.Name);
        node.LocalPosition = at;
        node.Add(
            new MeshRenderer
            {
                Mesh = mesh,
                Material = material ?? Material.Default,
                CastsShadow = castsShadow,
            }
        );
        return node;
    }

    public static Node Child(this Node parent, string name)
    {
        var node = new Node(name);
        node.SetParent(parent);
        return node;
    }

    public static void Place(this Node node, Joint joint) =>
        (node.LocalPosition, node.LocalRotation, node.LocalScale) = joint;
}
