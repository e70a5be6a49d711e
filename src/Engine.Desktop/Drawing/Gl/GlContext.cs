using SDL;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Engine.Desktop;

/// <summary>A window with its OpenGL context, which the 3D passes and Skia take turns to use.</summary>
internal sealed unsafe class GlContext : IDisposable
{
    private readonly SDL_GLContextState* _context;

    /// <summary>Opens a hidden window; SDL's video system must be running.</summary>
    public GlContext(int width, int height, SDL_WindowFlags flags = 0)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        // The window shows the world's finished picture and the interface over it, which clips with a stencil; nothing
        // is drawn into it that tests depth.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        flags |= SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        Window = SDL_CreateWindow(Application.ProductName, width, height, flags);
        _context = Window is null ? null : SDL_GL_CreateContext(Window);
        if (_context is null)
            throw new HostException(
                $"{Application.ProductName} needs OpenGL 3.3, which is not available: {SDL_GetError()}"
            );

        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        DeviceName = Gl.GetStringS(StringName.Renderer);
        IsSoftware = SoftwareRenderers.Any(mark => DeviceName.Contains(mark, StringComparison.OrdinalIgnoreCase));

        // GLX hands out a pointer for any name, so Skia must not be allowed to find EGL functions through it.
        using var functions = GRGlInterface.CreateOpenGl(name =>
            name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name)
        );
        Skia =
            GRContext.CreateGl(functions)
            ?? throw new HostException($"The graphics driver of {DeviceName} cannot be used.");
    }

    // Room, besides the atlas, for so many pictures of the screen's size: what a frame draws that is not on the atlas,
    // the sharp picture behind a window that is blurred among it, and the layers of masks. What is let go beyond it is
    // made again when it is next needed, which costs the driver an allocation; more room would keep closed windows'
    // pictures for nothing. A small window still gets some megabytes.
    private const int ScreensOfSpareTextures = 2;
    private const long LeastSpareBytes = 16 << 20;

    private static readonly string[] SoftwareRenderers =
    [
        "llvmpipe",
        "softpipe",
        "swiftshader",
        "software",
        "basic render",
    ];

    private long _cacheBudget;

    public SDL_Window* Window { get; }

    public GL Gl { get; }

    public GRContext Skia { get; }

    public string DeviceName { get; }

    /// <summary>
    /// The processor does the drawing, so every pixel counts. Told by the renderer's name, which the drivers that draw
    /// in software all give away.
    /// </summary>
    public bool IsSoftware { get; }

    public bool IsDisposed { get; private set; }

    /// <summary>What the targets made in this context hold now.</summary>
    public TargetMemory Targets { get; set; }

    /// <summary>Lets Skia finish, and undoes the state it leaves behind.</summary>
    public void TakeFromSkia()
    {
        Skia.Flush();
        UndoSkiaState();
    }

    /// <summary>Undoes what Skia may have set: it keeps track of its state only between resets.</summary>
    public void UndoSkiaState()
    {
        Gl.Disable(EnableCap.ScissorTest);
        Gl.Disable(EnableCap.StencilTest);
        Gl.Enable(EnableCap.Multisample);
        Gl.ColorMask(true, true, true, true);
        Gl.ActiveTexture(TextureUnit.Texture0);
        Gl.BindSampler(0, 0);
        Gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
        Gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
    }

    /// <summary>
    /// Skia keeps the textures of the images it has drawn, and of the targets it has drawn into, until its budget is
    /// spent, and only then lets the oldest go: by default a quarter of a gigabyte, which closed screens would fill. The
    /// atlas's pages and the sprites' pictures kept on the card are held, and the budget leaves the spare room beside
    /// them: as the atlas lets pages go, so does the budget, or the room they took would keep closed screens' pictures.
    /// </summary>
    public void BudgetFor(int screenWidth, int screenHeight)
    {
        long spare = Math.Max(LeastSpareBytes, ScreensOfSpareTextures * 4L * screenWidth * screenHeight);
        long budget = Engine.UI.Atlas.Bytes + Engine.UI.Sprite.BytesOnCards + spare;
        if (budget == _cacheBudget)
            return;
        _cacheBudget = budget;
        Skia.SetResourceCacheLimit(budget);
    }

    public void HandToSkia()
    {
        Gl.BindVertexArray(0);
        Skia.ResetContext();
    }

    /// <summary>Lets Skia draw into a framebuffer that has a stencil buffer; 0 is the window's.</summary>
    public SKSurface SurfaceOf(uint framebuffer, int width, int height)
    {
        using var target = new GRBackendRenderTarget(
            width,
            height,
            0,
            8,
            new GRGlFramebufferInfo(framebuffer, (uint)GLEnum.Rgba8)
        );
        return SKSurface.Create(Skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }

    public void Dispose()
    {
        IsDisposed = true;
        Engine.UI.Atlas.Drop();
        Skia.AbandonContext(releaseResources: true);
        Skia.Dispose();
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(Window);
    }
}
