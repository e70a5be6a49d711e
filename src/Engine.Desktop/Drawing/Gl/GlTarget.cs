using System.Numerics;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Engine.Desktop;

/// <summary>
/// A texture to draw into, with its depth buffer and, when it is multisampled, the larger buffers drawn first, its own
/// or those that it shares with others. A shadow map has neither, and only the two channels that it is read by: half
/// the memory to clear, blend and store.
/// </summary>
internal sealed class GlTarget : IDisposable
{
    private readonly GlContext _context;
    private readonly GL _gl;
    private readonly uint _drawFramebuffer;
    private readonly List<uint> _renderbuffers = [];
    private readonly SharedSamples? _shared;
    private readonly TargetMemory _memory;

    /// <param name="isForInterface">
    /// Gives it a stencil and no depth: the 2D library, which draws the interface, clips with a stencil but tests no depth.
    /// </param>
    public GlTarget(
        GlContext context,
        int width,
        int height,
        int samples,
        bool isShadowMap = false,
        bool isForInterface = false
    )
    {
        (_context, _gl, Width, Height) = (context, context.Gl, width, height);
        Texture = new GlTexture(_gl, width, height, isRedGreen: isShadowMap);
        _drawFramebuffer = Framebuffer = BindNewFramebuffer();
        _gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, GLEnum.Texture2D, Texture.Handle, 0);
        if (samples > 0)
        {
            _drawFramebuffer = BindNewFramebuffer();
            AttachBuffer(GLEnum.ColorAttachment0, GLEnum.Rgba8, samples);
        }
        if (isForInterface)
            AttachBuffer(GLEnum.StencilAttachment, GLEnum.StencilIndex8, samples);
        else if (!isShadowMap)
            AttachBuffer(GLEnum.DepthStencilAttachment, GLEnum.Depth24Stencil8, samples);
        long pixels = (long)width * height;
        _memory = new(
            1,
            pixels * (isShadowMap ? 2 : 4),
            isShadowMap ? 0
                : isForInterface ? pixels * (Math.Max(1, samples) + 4 * samples)
                : pixels * 4 * (Math.Max(1, samples) + samples),
            0
        );
        context.Targets = context.Targets.With(_memory.Targets, _memory.Pictures, _memory.Buffers, 0);
    }

    /// <summary>A picture alone, drawn in the shared buffers and resolved into it.</summary>
    public GlTarget(GlContext context, int width, int height, SharedSamples shared)
    {
        (_context, _gl, Width, Height, _shared) = (context, context.Gl, width, height, shared);
        Texture = new GlTexture(_gl, width, height);
        _drawFramebuffer = Framebuffer = BindNewFramebuffer();
        _gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, GLEnum.Texture2D, Texture.Handle, 0);
        _memory = new(1, (long)width * height * 4, 0, 0);
        context.Targets = context.Targets.With(1, _memory.Pictures, 0, 0);
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>
    /// The rows of a taller view that the picture holds, from the view's top, and that view's height: the picture's own
    /// rows by default. Drawn through the whole view, a band holds its rows as they would be in a picture of all of it.
    /// </summary>
    public (int Top, int ViewHeight) Band { get; init; }

    private int ViewHeight => Band.ViewHeight > 0 ? Band.ViewHeight : Height;

    public GlTexture Texture { get; }

    /// <summary>The one that holds the finished picture.</summary>
    public uint Framebuffer { get; }

    public bool IsMultisampled => _shared is not null || _drawFramebuffer != Framebuffer;

    /// <summary>Whether it is drawn with more than one sample a pixel, in buffers of its own or in shared ones.</summary>
    public bool HasSamples => _shared?.IsMultisampled ?? _drawFramebuffer != Framebuffer;

    /// <summary>Drawn in the shared buffers, which are cleared a row and a column beyond it for their smoothing.</summary>
    public bool IsShared => _shared is not null;

    /// <summary>The framebuffer that it is drawn in, its own or the shared buffers'.</summary>
    public uint DrawFramebuffer => _shared?.Framebuffer ?? _drawFramebuffer;

    /// <summary>
    /// What was drawn into it before is still there to draw over: always in buffers of its own, and in shared ones while
    /// nothing else has been drawn into them since.
    /// </summary>
    public bool KeepsItsDrawing => _shared is null || _shared.LastDrawn == this;

    /// <summary>From the world to the clip space of what was drawn last; a shadow map is read through it.</summary>
    public Matrix4x4 ViewProjection { get; set; }

    public bool BelongsTo(GlContext context) => context == _context;

    public void Begin()
    {
        if (_shared is not null)
        {
            _shared.Begin(this);
            return;
        }
        _gl.BindFramebuffer(GLEnum.Framebuffer, _drawFramebuffer);
        _gl.Viewport(0, Band.Top + Height - ViewHeight, (uint)Width, (uint)ViewHeight);
    }

    /// <summary>
    /// The parts of the picture, from its lower left, that the drawing since <see cref="Begin"/> was kept to; none when
    /// it was drawn whole.
    /// </summary>
    public IReadOnlyList<SKRectI>? DrawnParts { get; set; }

    public void End()
    {
        if (_shared is not null)
        {
            _shared.Resolve(this, DrawnParts);
            DrawnParts = null;
            return;
        }
        if (!IsMultisampled)
            return;

        _gl.BindFramebuffer(GLEnum.DrawFramebuffer, Framebuffer);
        _gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, ClearBufferMask.ColorBufferBit, GLEnum.Nearest);
    }

    /// <summary>A live view of the texture for Skia; it shows whatever was drawn last.</summary>
    public SKImage AsImage()
    {
        var info = new GRGlTextureInfo((uint)GLEnum.Texture2D, Texture.Handle, (uint)GLEnum.Rgba8);
        using var backend = new GRBackendTexture(Width, Height, false, info);
        return SKImage.FromTexture(
            _context.Skia,
            backend,
            GRSurfaceOrigin.BottomLeft,
            SKColorType.Rgba8888,
            SKAlphaType.Premul
        );
    }

    public void Dispose()
    {
        // A render texture may outlive the context, and then everything here has gone with it.
        if (_context.IsDisposed)
            return;

        _renderbuffers.ForEach(_gl.DeleteRenderbuffer);
        _gl.DeleteFramebuffers([Framebuffer, _drawFramebuffer]);
        Texture.Dispose();
        _shared?.Forget(this);
        _context.Targets = _context.Targets.With(-_memory.Targets, -_memory.Pictures, -_memory.Buffers, 0);
    }

    private uint BindNewFramebuffer()
    {
        uint framebuffer = _gl.GenFramebuffer();
        _gl.BindFramebuffer(GLEnum.Framebuffer, framebuffer);
        return framebuffer;
    }

    private void AttachBuffer(GLEnum attachment, GLEnum format, int samples)
    {
        uint buffer = _gl.GenRenderbuffer();
        _renderbuffers.Add(buffer);
        _gl.BindRenderbuffer(GLEnum.Renderbuffer, buffer);
        _gl.RenderbufferStorageMultisample(GLEnum.Renderbuffer, (uint)samples, format, (uint)Width, (uint)Height);
        _gl.FramebufferRenderbuffer(GLEnum.Framebuffer, attachment, GLEnum.Renderbuffer, buffer);
    }
}
