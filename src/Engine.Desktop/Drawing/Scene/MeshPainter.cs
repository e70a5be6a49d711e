using System.Numerics;
using Engine.Rendering;
using Silk.NET.OpenGL;

namespace Engine.Desktop;

/// <summary>Draws the meshes of a draw list. An ink outline is the mesh again, a little larger and inside out.</summary>
internal sealed class MeshPainter
{
    // A packer keeps the size of the largest mesh that it packed; the few larger than this get one of their own.
    private const int TrianglesToPackInPlace = 4096;

    // A driver that draws in software starts on what it has been handed only at a flush, and until then the thread that
    // hands the draws over works alone. Handing them over every so many draws, and at the end of each pass, lets the
    // drawing threads fill the first figures while the others, and their outlines, are still being set up.
    private const int DrawsBetweenFlushes = 24;

    private readonly GL _gl;
    private readonly GpuCache<Mesh, GlMesh> _meshes;
    private readonly PackedMesh _packer = new();
    private readonly Dictionary<Variant, ShaderProgram> _programs = [];
    private readonly bool _flushesAsItGoes;
    private ShaderProgram? _current;
    private int _unflushedDraws;

    // The shadow map that the current program reads, set once for a run of draws rather than for each.
    private GlTarget? _currentShadows;

    public MeshPainter(GlContext context)
    {
        (_gl, _flushesAsItGoes) = (context.Gl, context.IsSoftware);
        _meshes = new(Upload, framesToKeep: 36000);
    }

    /// <summary>The renderer's count of frames, which tells a shadow map drawn in this frame from one drawn before.</summary>
    public int Frame { get; set; }

    /// <param name="kept">Which items a picture of them holds, by their place in the list; none when it holds none.</param>
    /// <param name="drawsKept">Draws those items, into that picture, and no others; otherwise only the others.</param>
    public void DrawOpaque(DrawList list, in Viewpoint view, ReadOnlySpan<bool> kept = default, bool drawsKept = false)
    {
        var opaque = list.Opaque;
        BeginOpaque();
        for (int i = 0; i < opaque.Length; i++)
        {
            if (IsKept(kept, i) == drawsKept)
                Draw(list, opaque[i], view, isInk: false);
        }
        HandOver();
        for (int i = 0; i < opaque.Length; i++)
        {
            if (IsKept(kept, i) == drawsKept)
                Draw(list, opaque[i], view, isInk: true);
        }
        HandOver();
    }

    private static bool IsKept(ReadOnlySpan<bool> kept, int index) => index < kept.Length && kept[index];

    /// <summary>
    /// Keeps the highest caster over every point of the ground. What a figure has painted on, its eyes and trims, lies
    /// within the shadow of the outlined pieces that it is painted on.
    /// </summary>
    public void DrawShadows(DrawList list, in Viewpoint view)
    {
        BeginShadows();
        foreach (ref readonly var item in list.Opaque)
            Draw(list, item, view, isInk: false, outlinedOnly: item.BoneCount > 1);
        HandOver();
    }

    public void DrawTransparent(DrawList list, in Viewpoint view)
    {
        BeginTransparent();
        foreach (ref readonly var item in list.Transparent)
        {
            if (item.Material.Shader == Shader.Lit)
                DrawDepth(list, item, view);
            Draw(list, item, view, isInk: false);
            Draw(list, item, view, isInk: true);
        }
        HandOver();
    }

    public void EndFrame() => _meshes.EndFrame();

    public void FreeCaches() => _meshes.Clear();

    private GlMesh Upload(Mesh mesh) =>
        new(_gl, (mesh.TriangleCount <= TrianglesToPackInPlace ? _packer : new PackedMesh()).Pack(mesh));

    /// <summary>
    /// Draws a triangle with every build of the shader in every pass that draws with it, into a picture and a shadow
    /// map made like those of a frame. A driver that draws in software compiles a program for each build and state that
    /// it meets, which takes milliseconds that the first frame to show a new coat could not spare.
    /// </summary>
    public void Rehearse(GlTarget picture, GlTarget shadowMap)
    {
        using var triangle = new GlMesh(_gl, new PackedMesh().Pack(Triangle));
        var view = new Viewpoint(Matrix4x4.Identity, -Vector3.UnitZ, Quaternion.Identity, Vector3.UnitY, Vector4.Zero);
        Shader?[] opaque = [Shader.Lit, Shader.Unlit, null];
        Shader?[] transparent = [Shader.Lit, Shader.Unlit, Shader.Additive, Shader.Rim, Shader.Grey, null];
        _gl.Disable(EnableCap.CullFace);

        shadowMap.Begin();
        BeginShadows();
        Rehearse(triangle, [Shader.Shadow], view, shadowMap: null);

        picture.Begin();
        BeginOpaque();
        Rehearse(triangle, opaque, view, shadowMap);
        BeginTransparent();
        Rehearse(triangle, transparent, view, shadowMap);
        _gl.ColorMask(false, false, false, false);
        _gl.DepthMask(true);
        Rehearse(triangle, [Shader.Lit], view, shadowMap);
        _gl.ColorMask(true, true, true, true);
        _current = null;
    }

    private static Mesh Triangle { get; } =
        new(
            "Rehearsal",
            [
                new(new(-0.5f, -0.5f, 0.5f), Color.White),
                new(new(0, 0.5f, 0.5f), Color.White),
                new(new(0.5f, -0.5f, 0.5f), Color.White),
            ]
        );

    private void Rehearse(GlMesh triangle, ReadOnlySpan<Shader?> shaders, in Viewpoint view, GlTarget? shadowMap)
    {
        ReadOnlySpan<Vector4> upright = [Vector4.UnitX, Vector4.UnitY, Vector4.UnitZ];
        foreach (var shader in shaders)
        {
            foreach (bool isSkinned in (ReadOnlySpan<bool>)[false, true])
            {
                int builds = shader == Shader.Lit && shadowMap is not null ? 2 : 1;
                for (int build = 0; build < builds; build++)
                {
                    bool isShadowed = build == 1;
                    var program = Use(new Variant(shader, isSkinned, isShadowed), view);
                    program.Set("bones", upright);
                    program.Set("tint", Vector4.One);
                    program.Set("outline", 0.01f);
                    if (isShadowed && shadowMap is not null)
                    {
                        program.Set("shadowProjection", Matrix4x4.Identity);
                        shadowMap.Texture.Bind();
                    }
                    triangle.Draw(outlinedOnly: false);
                }
            }
        }
    }

    private void Begin()
    {
        _current = null;
        _gl.Enable(EnableCap.DepthTest);
        _gl.DepthFunc(DepthFunction.Lequal);
    }

    private void BeginOpaque()
    {
        Begin();
        _gl.Disable(EnableCap.Blend);
        _gl.DepthMask(true);
    }

    private void BeginShadows()
    {
        Begin();
        _gl.Disable(EnableCap.DepthTest);
        _gl.Enable(EnableCap.Blend);
        _gl.BlendEquation(BlendEquationModeEXT.Max);
    }

    private void BeginTransparent()
    {
        Begin();
        _gl.Enable(EnableCap.Blend);
        _gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        _gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        _gl.DepthMask(false);
    }

    /// <summary>Makes a see-through solid hide its own far side, so that it fades as a whole.</summary>
    private void DrawDepth(DrawList list, in DrawItem item, in Viewpoint view)
    {
        _gl.ColorMask(false, false, false, false);
        _gl.DepthMask(true);
        Draw(list, item, view, isInk: false);
        _gl.DepthMask(false);
        _gl.ColorMask(true, true, true, true);
    }

    private void Draw(DrawList list, in DrawItem item, in Viewpoint view, bool isInk, bool? outlinedOnly = null)
    {
        var material = item.Material;
        var mesh = _meshes[item.Mesh];
        // A mesh with nothing outlined, such as a flat disc on the board, leaves an ink pass nothing to draw.
        if (isInk && material.Outline <= 0 || !mesh.HasTriangles(outlinedOnly ?? isInk))
            return;

        var shadows =
            !isInk && material.Shader == Shader.Lit
                ? (material.ShadowMap?.Storage as ShadowMaps)?.ShownIn(Frame)
                : null;
        var program = Use(new Variant(isInk ? null : material.Shader, item.BoneCount > 1, shadows is not null), view);
        program.Set(
            "bones",
            list.Bones.Slice(item.FirstBone * DrawList.RowsPerBone, item.BoneCount * DrawList.RowsPerBone)
        );
        program.Set("tint", item.Tint);
        if (isInk)
            program.Set("outline", material.Outline);
        if (shadows is not null && shadows != _currentShadows)
        {
            program.Set("shadowProjection", shadows.ViewProjection);
            shadows.Texture.Bind();
            _currentShadows = shadows;
        }

        if (material.DoubleSided && !isInk)
            _gl.Disable(EnableCap.CullFace);
        else
            _gl.Enable(EnableCap.CullFace);
        _gl.FrontFace(item.IsMirrored == isInk ? FrontFaceDirection.CW : FrontFaceDirection.Ccw);
        mesh.Draw(outlinedOnly ?? isInk);
        if (_flushesAsItGoes && ++_unflushedDraws == DrawsBetweenFlushes)
            HandOver();
    }

    private void HandOver()
    {
        if (!_flushesAsItGoes || _unflushedDraws == 0)
            return;
        _unflushedDraws = 0;
        _gl.Flush();
    }

    private ShaderProgram Use(Variant variant, in Viewpoint view)
    {
        if (!_programs.TryGetValue(variant, out var program))
            _programs[variant] = program = new ShaderProgram(_gl, "mesh.glsl", variant.Defines());
        if (program == _current)
            return program;

        program.Use();
        _currentShadows = null;
        program.Set("viewProjection", view.ViewProjection);
        program.Set("eye", view.Eye);
        program.Set("sun", view.Sun);
        program.Set("time", view.Time);
        return _current = program;
    }

    /// <summary>One build of the mesh shader; without a shader it draws ink.</summary>
    private readonly record struct Variant(Shader? Shader, bool IsSkinned, bool IsShadowed)
    {
        public string[] Defines() =>
            [
                $"BONES {(IsSkinned ? SkinnedMeshRenderer.MaxBones : 1)}",
                Shader?.ToString().ToUpperInvariant() ?? "INK",
                IsShadowed ? "SHADOWED" : "UNSHADOWED",
            ];
    }
}
