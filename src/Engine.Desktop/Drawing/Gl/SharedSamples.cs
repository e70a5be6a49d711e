using System.Numerics;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Engine.Desktop;

/// <summary>
/// The colour and depth that every render texture is drawn into before the picture is resolved into its own texture.
/// Each such draw clears what it uses first and resolves it at its end, so one set serves all of them in turn: a texture
/// keeps only its picture, four bytes a pixel, where its own set would add eight for every sample. The set is as large as
/// the largest texture drawn lately; when none has been drawn for a while it shrinks, or goes.
/// Multisampled, it is resolved by averaging the samples. A driver that draws in software pays for every sample as for
/// a pixel, so there it holds one sample a pixel, and the resolve smooths the stair steps along the edges instead, as
/// the screen's picture is smoothed on such a driver.
/// </summary>
internal sealed class SharedSamples(GlContext context, int samples) : IDisposable
{
    private int _samples = samples;

    private readonly GL _gl = context.Gl;
    private readonly List<uint> _renderbuffers = [];

    // Made with the renderer, so that the first picture smoothed does not wait for it to compile.
    private readonly ShaderProgram _smoothing = new(context.Gl, "present.glsl", "SMOOTH");
    private readonly uint _noVertices = context.Gl.GenVertexArray();
    private GlTexture? _colour;
    private uint _framebuffer;
    private (int Width, int Height) _largestLately;

    public int Width { get; private set; }

    public int Height { get; private set; }

    /// <summary>None for one sample a pixel, smoothed; a change lets the buffers go, for the next picture to make anew.</summary>
    public int Samples
    {
        get => _samples;
        set
        {
            if (value == _samples)
                return;
            Free();
            _samples = value;
        }
    }

    public bool IsMultisampled => _samples > 0;

    /// <summary>The buffers' framebuffer; none while they are not made.</summary>
    public uint Framebuffer => _framebuffer;

    /// <summary>The picture drawn into them last, whose drawing they still hold.</summary>
    public GlTarget? LastDrawn { get; private set; }

    /// <summary>
    /// Binds the buffers to draw the picture into their lower left corner, which alone is cleared, and, for the smoothing
    /// that reads the neighbours of the corner's edges, a row and a column beyond it.
    /// </summary>
    public void Begin(GlTarget picture)
    {
        var (width, height) = (picture.Width, picture.Height);
        _largestLately = (Math.Max(_largestLately.Width, width), Math.Max(_largestLately.Height, height));
        if (width > Width || height > Height)
            Make(Math.Max(width, Width), Math.Max(height, Height));
        LastDrawn = picture;
        _gl.BindFramebuffer(GLEnum.Framebuffer, _framebuffer);
        _gl.Viewport(0, 0, (uint)width, (uint)height);
        _gl.Enable(EnableCap.ScissorTest);
        int margin = IsMultisampled ? 0 : 1;
        _gl.Scissor(0, 0, (uint)Math.Min(Width, width + margin), (uint)Math.Min(Height, height + margin));
    }

    /// <summary>Resolves the corner that <see cref="Begin"/> bound into the picture's texture.</summary>
    /// <param name="parts">The parts of the picture drawn anew, from its lower left, which alone are smoothed into it.</param>
    public void Resolve(GlTarget picture, IReadOnlyList<SKRectI>? parts = null)
    {
        var (width, height) = (picture.Width, picture.Height);
        _gl.Disable(EnableCap.ScissorTest);
        if (!IsMultisampled)
        {
            if (parts is null)
                Smooth(picture);
            else
            {
                _gl.Enable(EnableCap.ScissorTest);
                for (int i = 0; i < parts.Count; i++)
                {
                    _gl.Scissor(parts[i].Left, parts[i].Top, (uint)parts[i].Width, (uint)parts[i].Height);
                    Smooth(picture);
                }
                _gl.Disable(EnableCap.ScissorTest);
            }
            return;
        }
        _gl.BindFramebuffer(GLEnum.ReadFramebuffer, _framebuffer);
        _gl.BindFramebuffer(GLEnum.DrawFramebuffer, picture.Framebuffer);
        _gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, GLEnum.Nearest);
    }

    /// <summary>A picture that goes is not the one drawn last, whatever takes its place.</summary>
    public void Forget(GlTarget picture)
    {
        if (LastDrawn == picture)
            LastDrawn = null;
    }

    /// <summary>Fits the buffers to the largest picture drawn since the last call: none, when nothing was.</summary>
    public void Fit()
    {
        var largest = _largestLately;
        _largestLately = default;
        if (largest == (Width, Height))
            return;
        if (largest.Width == 0 || largest.Height == 0)
            Free();
        else
            Make(largest.Width, largest.Height);
    }

    public void Dispose()
    {
        if (context.IsDisposed)
            return;
        Free();
        _gl.DeleteVertexArray(_noVertices);
    }

    /// <summary>Lets the buffers go now; the next picture drawn makes them anew.</summary>
    public void Free()
    {
        LastDrawn = null;
        if (_framebuffer == 0)
            return;
        _renderbuffers.ForEach(_gl.DeleteRenderbuffer);
        _renderbuffers.Clear();
        _colour?.Dispose();
        _colour = null;
        _gl.DeleteFramebuffer(_framebuffer);
        context.Targets = context.Targets.With(0, 0, 0, -Bytes);
        (_framebuffer, Width, Height) = (0, 0, 0);
    }

    private void Make(int width, int height)
    {
        Free();
        (Width, Height) = (width, height);
        _framebuffer = _gl.GenFramebuffer();
        _gl.BindFramebuffer(GLEnum.Framebuffer, _framebuffer);
        if (IsMultisampled)
            Attach(GLEnum.ColorAttachment0, GLEnum.Rgba8);
        else
        {
            _colour = new GlTexture(_gl, width, height);
            _gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, GLEnum.Texture2D, _colour.Handle, 0);
        }
        Attach(GLEnum.DepthStencilAttachment, GLEnum.Depth24Stencil8);
        context.Targets = context.Targets.With(0, 0, 0, Bytes);
    }

    // Colour and depth, four bytes each for every sample.
    private long Bytes => (long)Width * Height * 8 * Math.Max(1, _samples);

    private void Attach(GLEnum attachment, GLEnum format)
    {
        uint buffer = _gl.GenRenderbuffer();
        _renderbuffers.Add(buffer);
        _gl.BindRenderbuffer(GLEnum.Renderbuffer, buffer);
        _gl.RenderbufferStorageMultisample(GLEnum.Renderbuffer, (uint)_samples, format, (uint)Width, (uint)Height);
        _gl.FramebufferRenderbuffer(GLEnum.Framebuffer, attachment, GLEnum.Renderbuffer, buffer);
    }

    /// <summary>Copies the corner into the picture, smoothing its stair steps.</summary>
    private void Smooth(GlTarget picture)
    {
        _gl.BindFramebuffer(GLEnum.Framebuffer, picture.Framebuffer);
        _gl.Disable(EnableCap.DepthTest);
        _gl.Disable(EnableCap.CullFace);
        _gl.Disable(EnableCap.Blend);
        _smoothing.Use();
        _smoothing.Set("placement", new Vector4(0, 0, 1, 1));
        _colour!.Bind();
        _gl.BindVertexArray(_noVertices);
        _gl.DrawArrays(GLEnum.Triangles, 0, 3);
    }
}
