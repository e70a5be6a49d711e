using System.Numerics;
using System.Runtime.InteropServices;
using Engine.Rendering;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Engine.Desktop;

/// <summary>Draws the flat things of a draw list: all particle glyphs in one go, and the pictures one by one.</summary>
internal sealed unsafe class QuadPainter
{
    private readonly GL _gl;
    private readonly ShaderProgram _program;
    private readonly GpuCache<SKImage, GlTexture> _textures;

    // Room for the glyphs of a busy board from the start: grown by doubling, the list would make a new array in the first
    // drawn frame that shows more glyphs than any before, which at rest is whenever an effect happens to peak in one.
    private const int GlyphsMadeRoomFor = 256;
    private const int CornersOfAQuad = 6;

    private readonly List<Corner> _corners = new(GlyphsMadeRoomFor * CornersOfAQuad);
    private readonly uint _array;
    private readonly uint _buffer;

    public QuadPainter(GL gl)
    {
        (_gl, _array, _buffer) = (gl, gl.GenVertexArray(), gl.GenBuffer());
        _program = new ShaderProgram(gl, "quad.glsl");
        _textures = new(image => GlTexture.From(gl, image), framesToKeep: 1800);

        gl.BindVertexArray(_array);
        gl.BindBuffer(GLEnum.ArrayBuffer, _buffer);
        gl.VertexAttribPointer(0, 3, GLEnum.Float, false, (uint)sizeof(Corner), (void*)0);
        gl.VertexAttribPointer(1, 2, GLEnum.Float, false, (uint)sizeof(Corner), (void*)12);
        gl.VertexAttribPointer(2, 4, GLEnum.Float, false, (uint)sizeof(Corner), (void*)20);
        for (uint attribute = 0; attribute <= 2; attribute++)
            gl.EnableVertexAttribArray(attribute);
    }

    /// <summary>Follows the transparent meshes, whose blending and depth state it keeps.</summary>
    public void Draw(DrawList list, in Viewpoint view)
    {
        _gl.Disable(EnableCap.CullFace);
        _program.Use();
        _program.Set("viewProjection", view.ViewProjection);

        foreach (var renderer in list.Pictures)
        {
            if (renderer.LiesFlat)
                DrawPicture(renderer, renderer.Node.Right, renderer.Node.Up);
        }

        foreach (var stream in list.Glyphs)
        {
            for (int i = 0; i < stream.Count; i++)
                AddGlyph(stream[i], stream.Emitter, view);
        }
        Flush(ParticleAtlas.Image);

        _gl.Disable(EnableCap.DepthTest);
        foreach (var renderer in list.Pictures)
        {
            if (!renderer.LiesFlat)
                DrawPicture(renderer, view.Right, view.Up);
        }
    }

    public void EndFrame() => _textures.EndFrame();

    public void FreeCaches() => _textures.Clear();

    private static (Vector3 Right, Vector3 Up) AxesOf(in Particle particle, ParticleFacing facing, in Viewpoint view)
    {
        var (right, up) = facing switch
        {
            ParticleFacing.Ground => (Vector3.UnitX, Vector3.UnitZ),
            ParticleFacing.Upright => (view.Right, Vector3.UnitY),
            _ => (view.Right, view.Up),
        };
        float angle = particle.Rotation;
        if (facing == ParticleFacing.Velocity)
            angle = MathF.Atan2(-Vector3.Dot(particle.Velocity, right), Vector3.Dot(particle.Velocity, up));

        var (sin, cos) = MathF.SinCos(angle);
        return (right * cos + up * sin, up * cos - right * sin);
    }

    private static Vector4 Premultiply(Color color, float additive = 0) =>
        new Vector4(color.R, color.G, color.B, 1 - additive) * color.A;

    private void AddGlyph(in Particle particle, Emitter emitter, in Viewpoint view)
    {
        var (right, up) = AxesOf(particle, emitter.Facing, view);
        var (center, half) = (particle.Position, particle.Size / 2);
        if (emitter.Facing == ParticleFacing.Upright)
            center += up * (half * emitter.Stretch);
        else if (emitter.Facing != ParticleFacing.Ground)
        {
            // Drawn nearer and smaller, a glyph looks the same but is not sliced by the ground or the figure it is in.
            float nearer = MathF.Max(0.5f, 1 - half / Vector3.Distance(center, view.Eye));
            (center, half) = (Vector3.Lerp(view.Eye, center, nearer), half * nearer);
        }

        var cell = ParticleAtlas.CellOf(emitter.Glyph);
        var area = new Vector4(cell.Left, cell.Top, cell.Right, cell.Bottom) / ParticleAtlas.Size;
        AddQuad(
            center,
            right * half,
            up * (half * emitter.Stretch),
            area,
            Premultiply(particle.Color, emitter.Additive)
        );
    }

    private void DrawPicture(PictureRenderer renderer, Vector3 right, Vector3 up)
    {
        if (renderer.Picture is not { } picture)
            return;

        var half = renderer.Extent * renderer.Node.WorldScale.Y / 2;
        AddQuad(
            renderer.Node.Position,
            right * half.X,
            up * half.Y,
            new Vector4(0, 0, 1, 1),
            Premultiply(renderer.Color * renderer.Material.Color)
        );
        Flush(picture);
    }

    // The area is the left, top, right and bottom of the quad in its texture.
    private void AddQuad(Vector3 center, Vector3 right, Vector3 up, Vector4 area, Vector4 color)
    {
        var topLeft = new Corner(center - right + up, new(area.X, area.Y), color);
        var topRight = new Corner(center + right + up, new(area.Z, area.Y), color);
        var bottomRight = new Corner(center + right - up, new(area.Z, area.W), color);
        var bottomLeft = new Corner(center - right - up, new(area.X, area.W), color);
        _corners.AddRange(topLeft, topRight, bottomRight, topLeft, bottomRight, bottomLeft);
    }

    private void Flush(SKImage picture)
    {
        if (_corners.Count == 0)
            return;

        _textures[picture].Bind();
        _gl.BindVertexArray(_array);
        _gl.BindBuffer(GLEnum.ArrayBuffer, _buffer);
        _gl.BufferData<Corner>(GLEnum.ArrayBuffer, CollectionsMarshal.AsSpan(_corners), GLEnum.StreamDraw);
        _gl.DrawArrays(GLEnum.Triangles, 0, (uint)_corners.Count);
        _corners.Clear();
    }

    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct Corner(Vector3 Position, Vector2 TexturePoint, Vector4 Color);
}
