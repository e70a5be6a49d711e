using Silk.NET.OpenGL;

namespace Engine.Desktop;

/// <summary>
/// The multisampled colour and depth that every render texture is drawn into before the picture is resolved into its
/// own texture. Each such draw clears what it uses first and resolves it at its end, so one set serves all of them in
/// turn: a texture keeps only its picture, four bytes a pixel, where its own set would add eight for every sample. The
/// set is as large as the largest texture drawn lately; when none has been drawn for a while it shrinks, or goes.
/// </summary>
internal sealed class SharedSamples(GlContext context, int samples) : IDisposable
{
    private readonly GL _gl = context.Gl;
    private readonly List<uint> _renderbuffers = [];
    private uint _framebuffer;
    private (int Width, int Height) _largestLately;

    public int Width { get; private set; }

    public int Height { get; private set; }

    /// <summary>The picture drawn into them last, whose drawing they still hold.</summary>
    public GlTarget? LastDrawn { get; private set; }

    /// <summary>Binds the buffers to draw the picture into their lower left corner, which alone is cleared.</summary>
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
        _gl.Scissor(0, 0, (uint)width, (uint)height);
    }

    /// <summary>Resolves the corner that <see cref="Begin"/> bound into the picture's texture.</summary>
    public void Resolve(GlTarget picture)
    {
        var (width, height) = (picture.Width, picture.Height);
        _gl.Disable(EnableCap.ScissorTest);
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
        if (!context.IsDisposed)
            Free();
    }

    /// <summary>Lets the buffers go now; the next picture drawn makes them anew.</summary>
    public void Free()
    {
        LastDrawn = null;
        if (_framebuffer == 0)
            return;
        _renderbuffers.ForEach(_gl.DeleteRenderbuffer);
        _renderbuffers.Clear();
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
        Attach(GLEnum.ColorAttachment0, GLEnum.Rgba8);
        Attach(GLEnum.DepthStencilAttachment, GLEnum.Depth24Stencil8);
        context.Targets = context.Targets.With(0, 0, 0, Bytes);
    }

    // Colour and depth, four bytes each for every sample.
    private long Bytes => (long)Width * Height * 8 * samples;

    private void Attach(GLEnum attachment, GLEnum format)
    {
        uint buffer = _gl.GenRenderbuffer();
        _renderbuffers.Add(buffer);
        _gl.BindRenderbuffer(GLEnum.Renderbuffer, buffer);
        _gl.RenderbufferStorageMultisample(GLEnum.Renderbuffer, (uint)samples, format, (uint)Width, (uint)Height);
        _gl.FramebufferRenderbuffer(GLEnum.Framebuffer, attachment, GLEnum.Renderbuffer, buffer);
    }
}
