using System.Numerics;
using System.Runtime.InteropServices;
using Engine.Rendering;

namespace Engine.Desktop;

/// <summary>What one camera sees, sorted for drawing. One list is refilled for every pass.</summary>
internal sealed class DrawList
{
    public const int RowsPerBone = 3;

    // Below this many pixels across, the faces that a simpler mesh saves are too small to be told apart.
    private const float SimplerBelowPixels = 180;

    // A mesh built on first use may reach a little beyond the bounds that stand in for it until then.
    public const float BoundsSlack = 1.1f;

    private readonly List<DrawItem> _opaque = [];
    private readonly List<DrawItem> _transparent = [];
    private readonly List<Vector4> _bones = [];

    // The camera that tells how large a mesh is seen; none on a stage, which shows its models up close in a window.
    private Camera? _measuring;
    private Vector3 _eye;
    private int _layers;
    private Material? _override;
    private Frustum _frustum;

    public ReadOnlySpan<DrawItem> Opaque => CollectionsMarshal.AsSpan(_opaque);

    public ReadOnlySpan<DrawItem> Transparent => CollectionsMarshal.AsSpan(_transparent);

    /// <summary>The rows that give x, y and z in the world, for every bone of every item.</summary>
    public ReadOnlySpan<Vector4> Bones => CollectionsMarshal.AsSpan(_bones);

    public List<ParticleStream> Glyphs { get; } = [];

    public List<PictureRenderer> Pictures { get; } = [];

    public bool IsEmpty => _opaque.Count + _transparent.Count + Glyphs.Count + Pictures.Count == 0;

    /// <summary>The root of the private world that a camera stands in; none when it sees the open scene.</summary>
    public static Node? StageOf(Camera camera) =>
        camera.Node.GetInParents<Stage>()?.Node ?? (camera.Node.IsInScene ? null : camera.Node.Root);

    /// <param name="rows">The part of the picture's height that is drawn, in clip space; all of it when none is given.</param>
    public void Collect(Camera camera, Material? overrideMaterial, (float Bottom, float Top)? rows = null)
    {
        (_eye, _layers, _override) = (camera.Node.Position, camera.CullingMask, overrideMaterial);
        _frustum = new Frustum(Viewpoint.Of(camera, overrideMaterial, default).ViewProjection, rows);
        _opaque.Clear();
        _transparent.Clear();
        _bones.Clear();
        Glyphs.Clear();
        Pictures.Clear();

        var stage = StageOf(camera);
        _measuring = stage is null ? camera : null;
        if (stage is not null)
            Visit(stage);
        else
            VisitAll(Scenes.Roots);

        CollectionsMarshal.AsSpan(_opaque).Sort(DrawItem.CompareOpaque);
        CollectionsMarshal.AsSpan(_transparent).Sort(DrawItem.CompareTransparent);
    }

    private void VisitAll(IReadOnlyList<Node> nodes)
    {
        for (int i = 0; i < nodes.Count; i++)
        {
            if (nodes[i] is { IsActive: true } node and not RectNode && node.Get<Stage>() is null)
                Visit(node);
        }
    }

    private void Visit(Node node)
    {
        for (int i = 0; i < node.Components.Count && (_layers & (1 << node.Layer)) != 0; i++)
        {
            switch (node.Components[i])
            {
                case MeshRenderer { Enabled: true, Mesh: { } mesh } renderer:
                    AddRenderer(renderer, mesh);
                    break;
                case ParticleSystem { Enabled: true } particles when _override is null:
                    AddParticles(particles);
                    break;
                case PictureRenderer { Enabled: true } picture when _override is null:
                    Pictures.Add(picture);
                    break;
            }
        }
        VisitAll(node.Children);
    }

    private void AddRenderer(MeshRenderer renderer, Mesh mesh)
    {
        if (_override is not null && (!renderer.CastsShadow || renderer.Material.IsTransparent))
            return;

        var toWorld = renderer.Node.LocalToWorld;
        mesh = WithDetailFor(mesh, toWorld);
        float ink = InkOf(renderer);
        int firstBone = _bones.Count / RowsPerBone;
        bool isSeen = false;
        if (renderer is SkinnedMeshRenderer { Bones: [_, ..] bones })
        {
            foreach (var bone in bones)
            {
                bool isShown = IsShown(bone, renderer.Node);
                var pose = isShown ? bone.LocalToWorld : default;
                AddBone(pose);
                isSeen = isSeen || isShown && Sees(mesh, pose, ink);
            }
        }
        else
        {
            AddBone(toWorld);
            isSeen = Sees(mesh, toWorld, ink);
        }

        // Neither it nor its outline nor, in a shadow pass, its shadow reaches the picture.
        if (!isSeen)
        {
            _bones.RemoveRange(firstBone * RowsPerBone, _bones.Count - firstBone * RowsPerBone);
            return;
        }

        for (int i = 0; i < (_override is null ? renderer.Materials.Count : 1); i++)
            AddItem(mesh, _override ?? renderer.Materials[i], Color.White, firstBone, toWorld, isParticle: false);
    }

    /// <summary>
    /// A shadow needs no detail, and a stage keeps all of it; in the open scene the mesh is drawn as finely as its size
    /// on the screen calls for. That size is its bounds' diagonal, which for a model of parts about their bones is about
    /// the model's own.
    /// </summary>
    private Mesh WithDetailFor(Mesh mesh, in Matrix4x4 toWorld)
    {
        if (mesh.Simpler is not { } simpler)
            return mesh;
        if (_override is not null)
            return simpler;
        if (_measuring is not { } camera)
            return mesh;

        float depth = Vector3.Transform(Vector3.Transform(mesh.Bounds.Center, toWorld), camera.View).Z;
        float across =
            (mesh.DetailSize ?? mesh.Bounds.Size.Length())
            * new Vector3(toWorld.M11, toWorld.M12, toWorld.M13).Length();
        return depth > 0 && across * camera.PixelsPerUnitAt(depth) < SimplerBelowPixels ? simpler : mesh;
    }

    /// <summary>
    /// Whether the mesh, posed so, may reach into the camera's sight. Every vertex lies within the mesh's bounds in the
    /// space of its bone, so a ball about the bounds, posed by each bone in turn, holds the whole mesh.
    /// </summary>
    private bool Sees(Mesh mesh, in Matrix4x4 pose, float margin)
    {
        float scale = MathF.Max(
            new Vector3(pose.M11, pose.M12, pose.M13).LengthSquared(),
            MathF.Max(
                new Vector3(pose.M21, pose.M22, pose.M23).LengthSquared(),
                new Vector3(pose.M31, pose.M32, pose.M33).LengthSquared()
            )
        );
        float radius = mesh.Bounds.Size.Length() / 2 * BoundsSlack * MathF.Sqrt(scale) + margin;
        return _frustum.Sees(Vector3.Transform(mesh.Bounds.Center, pose), radius);
    }

    /// <summary>How far, in the world, an ink outline may stand out of the mesh: twice the material's width at most.</summary>
    private float InkOf(MeshRenderer renderer)
    {
        if (_override is not null)
            return 0;
        float widest = 0;
        for (int i = 0; i < renderer.Materials.Count; i++)
            widest = MathF.Max(widest, renderer.Materials[i].Outline);
        return 2 * widest;
    }

    private static bool IsShown(Node bone, Node renderer) =>
        renderer.IsActiveInHierarchy
            ? bone.IsActiveInHierarchy
            : bone.Parent is not { } parent || (bone.IsActive && IsShown(parent, renderer));

    private void AddParticles(ParticleSystem system)
    {
        foreach (var stream in system.Streams)
        {
            if (stream.Emitter.Mesh is not { } mesh)
            {
                Glyphs.Add(stream);
                continue;
            }

            for (int i = 0; i < stream.Count; i++)
            {
                var particle = stream[i];
                var toWorld = PoseOf(particle, stream.Emitter, system.Node);
                if (!Sees(mesh, toWorld, 2 * stream.Emitter.Material.Outline))
                    continue;
                AddBone(toWorld);
                AddItem(
                    mesh,
                    stream.Emitter.Material,
                    particle.Color,
                    _bones.Count / RowsPerBone - 1,
                    toWorld,
                    isParticle: true
                );
            }
        }
    }

    private static Matrix4x4 PoseOf(in Particle particle, Emitter emitter, Node node)
    {
        var spin = Quaternion.CreateFromAxisAngle(Vector3.Normalize(particle.SpinAxis), particle.Rotation);
        var heading =
            emitter.Facing == ParticleFacing.Velocity && particle.Velocity != Vector3.Zero
                ? Maths.LookRotation(particle.Velocity) * Maths.Euler(90, 0, 0)
                : node.Rotation;
        return Matrix4x4.CreateScale(particle.Size, particle.Size * emitter.Stretch, particle.Size)
            * Matrix4x4.CreateFromQuaternion(heading * spin)
            * Matrix4x4.CreateTranslation(particle.Position);
    }

    private void AddBone(in Matrix4x4 toWorld)
    {
        var rows = Matrix4x4.Transpose(toWorld);
        _bones.Add(rows.X);
        _bones.Add(rows.Y);
        _bones.Add(rows.Z);
    }

    private void AddItem(
        Mesh mesh,
        Material material,
        Color color,
        int firstBone,
        in Matrix4x4 toWorld,
        bool isParticle
    )
    {
        var tint = (material.Color * color).ToVector();
        if (material.Shader == Shader.Grey)
            tint.W *= material.Power;
        if (tint.W <= 0)
            return;

        var queue = material.IsTransparent || tint.W < 1 ? _transparent : _opaque;
        queue.Add(
            new DrawItem(mesh, material, tint, firstBone, _bones.Count / RowsPerBone - firstBone)
            {
                IsMirrored = toWorld.GetDeterminant() < 0,
                IsParticle = isParticle,
                Distance = Vector3.Distance(_eye, Vector3.Transform(mesh.Bounds.Center, toWorld)),
                Sequence = queue.Count,
            }
        );
    }
}
