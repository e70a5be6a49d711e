using System.Numerics;
using Engine.Rendering;
using Engine.UI;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Engine.Desktop;

/// <summary>Draws whole frames, the cameras' pictures first and the canvases over them, and serves as the engine's graphics device.</summary>
internal sealed class FrameRenderer : IGraphicsDevice
{
    private const float BlurShareOfWidth = 0.008f;

    // Counted in the frames of the loop, drawn or not, so that a host that draws only some of them frees as soon.
    private const int FramesBetweenSweeps = 60;

    private readonly GlContext _context;
    private readonly GL _gl;
    private readonly ShaderProgram _copy;
    private readonly ShaderProgram _smooth;
    private readonly uint _noVertices;
    private readonly SceneSurvey _survey;
    private int _lastSweep;
    private bool _isFreeingCaches;

    // What the last frame drawn was drawn onto, so that a frame on another surface or of another size is drawn whole.
    private (SKSurface? Surface, SKSizeI Size, SKRectI Area) _lastDrawn;

    public FrameRenderer(GlContext context)
    {
        (_context, _gl) = (context, context.Gl);
        Scene = new SceneRenderer(context);
        _copy = new ShaderProgram(_gl, "present.glsl");
        _smooth = new ShaderProgram(_gl, "present.glsl", "SMOOTH");
        _noVertices = _gl.GenVertexArray();
        _survey = new SceneSurvey(Scene);
        context.HandToSkia();
    }

    /// <summary>The frames handed to the driver so far.</summary>
    public int FramesDrawn { get; private set; }

    /// <summary>
    /// Draws the screen as <see cref="Draw"/> does, unless nothing that it shows has changed since the frame last drawn
    /// onto the same surface: then the surface keeps that frame's picture, and false is returned. The cameras are asked
    /// first, and only when they would draw as before is the interface gone through.
    /// </summary>
    public bool DrawIfChanged(uint framebuffer, SKSurface surface, SKSizeI size, SKRectI area)
    {
        if (_isFreeingCaches || _lastDrawn != (surface, size, area))
            Forget();
        else
        {
            Scene.Uncovered = OpaqueCover.CoveredEdges();
            if (_survey.HasChanged())
                UiRenderer.ForgetSurvey();
            else if (!SurveyInterface(surface.Canvas, area))
                return false;
        }
        DrawFrame(framebuffer, surface, size, area);
        return true;
    }

    /// <summary>Makes the next frame be drawn whatever changed, as when the window's picture was lost.</summary>
    public void Invalidate() => _lastDrawn = default;

    public SceneRenderer Scene { get; }

    public string Name => _context.DeviceName;

    /// <summary>Draws the screen into an area of a framebuffer, given from its top left, and darkens what lies around it.</summary>
    public void Draw(uint framebuffer, SKSurface surface, SKSizeI size, SKRectI area)
    {
        // What the surveys wrote down may be older than what this frame shows.
        Forget();
        DrawFrame(framebuffer, surface, size, area);
    }

    private void Forget()
    {
        _survey.Forget();
        UiRenderer.ForgetSurvey();
    }

    private void DrawFrame(uint framebuffer, SKSurface surface, SKSizeI size, SKRectI area)
    {
        FramesDrawn++;
        _lastDrawn = (surface, size, area);
        _context.TakeFromSkia();
        _context.BudgetFor(Screen.Width, Screen.Height);
        var uncovered = OpaqueCover.CoveredEdges();
        Scene.Uncovered = uncovered;
        Scene.RenderFrame();
        // Skia records the interface and draws it at its flush, after the picture. Walking the canvases once the world
        // has been handed to the driver, while a processor that draws is at it on threads of its own, takes that walk
        // out of the frame's time.
        _gl.Flush();
        PaintInterface(surface.Canvas, area);
        _context.UndoSkiaState();
        _gl.BindFramebuffer(GLEnum.Framebuffer, framebuffer);
        var picture = Scene.ScreenPicture;
        // The picture covers every pixel of the area, so only a letterbox's margins need the backdrop.
        if (picture is null || area != SKRectI.Create(size))
        {
            _gl.ClearColor(Screen.Backdrop.R, Screen.Backdrop.G, Screen.Backdrop.B, 1);
            _gl.Clear(ClearBufferMask.ColorBufferBit);
        }
        var corner = new Vector2(area.Left, size.Height - area.Bottom);
        _gl.Viewport((int)corner.X, (int)corner.Y, (uint)area.Width, (uint)area.Height);
        if (picture is not null)
            Present(picture, corner, new Vector2(area.Width, area.Height), uncovered);
        // Handed over now, the copy of the picture is drawn while Skia hands over the interface.
        if (_context.IsSoftware)
            _gl.Flush();
        _context.HandToSkia();
        _context.Skia.Flush();
        Sprite.MoveOntoCard(_context.Skia);
        if (_isFreeingCaches)
        {
            _isFreeingCaches = false;
            UiRenderer.FreeLayers();
            _context.Skia.PurgeUnlockedResources(scratchResourcesOnly: false);
        }
        if (Time.FrameCount - _lastSweep is >= FramesBetweenSweeps or < 0)
        {
            _lastSweep = Time.FrameCount;
            if (LargeRasters.FreeUnused())
                FreeSpareTextures();
        }
    }

    public SKImage Capture(Camera camera)
    {
        var shadowCameras = DrawList.StageOf(camera)?.GetAllInChildren<Camera>() ?? Camera.All;
        _context.TakeFromSkia();
        RenderPipeline.BuiltIn.Render(Scene, [.. shadowCameras.Where(other => other.Replacement is not null), camera]);
        _context.HandToSkia();
        return camera.Target?.Image?.ToRasterImage(ensurePixelData: true)
            ?? throw new InvalidOperationException("The camera drew nothing to capture.");
    }

    public void FreeCaches()
    {
        Scene.FreeCachesBeforeNextFrame();
        _isFreeingCaches = true;
    }

    /// <summary>Onto targets like the frame's, which are let go at once.</summary>
    public void Rehearse()
    {
        _context.TakeFromSkia();
        Scene.Rehearse();
        var target = new GlTarget(
            _context,
            InterfaceRehearsal.Side,
            InterfaceRehearsal.Side,
            samples: 0,
            isForInterface: true
        );
        _context.HandToSkia();
        using (var surface = _context.SurfaceOf(target.Framebuffer, target.Width, target.Height))
            InterfaceRehearsal.Paint(surface.Canvas);
        _context.Skia.Flush(submit: true, synchronous: true);
        _context.TakeFromSkia();
        target.Dispose();
        _context.HandToSkia();
    }

    public void BlurBehind(Node cover, RenderTexture target)
    {
        var info = new SKImageInfo(target.Width, target.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(_context.Skia, budgeted: true, info);
        using var sharp = PaintBehind(cover);
        float sigma = BlurShareOfWidth * target.Width;
        using var blur = SKImageFilter.CreateBlur(sigma, sigma, SKShaderTileMode.Clamp, null, info.Rect);
        using var paint = new SKPaint { ImageFilter = blur };
        surface.Canvas.DrawImage(
            sharp,
            info.Rect,
            new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear),
            paint
        );
        target.Attach(null, surface.Snapshot());
    }

    private static bool SurveyInterface(SKCanvas canvas, SKRectI area)
    {
        int saved = canvas.Save();
        canvas.ClipRect(area);
        canvas.Translate(area.Left, area.Top);
        bool hasChanged = UiRenderer.Survey(canvas);
        canvas.RestoreToCount(saved);
        return hasChanged;
    }

    private static void PaintInterface(SKCanvas canvas, SKRectI area)
    {
        int saved = canvas.Save();
        canvas.ClipRect(area);
        canvas.Translate(area.Left, area.Top);
        UiRenderer.Paint(canvas);
        canvas.RestoreToCount(saved);
    }

    /// <summary>At a flush Skia learns which images are gone, and would then keep their textures for reuse.</summary>
    private void FreeSpareTextures()
    {
        _context.Skia.Flush();
        _context.Skia.PurgeUnlockedResources(scratchResourcesOnly: true);
    }

    private SKImage PaintBehind(Node cover)
    {
        using var surface = SKSurface.Create(
            _context.Skia,
            budgeted: true,
            new SKImageInfo(Screen.Width, Screen.Height)
        );
        using var world = Scene.ScreenPicture?.AsImage();
        surface.Canvas.Clear(new SKColorF(Screen.Backdrop.R, Screen.Backdrop.G, Screen.Backdrop.B));
        if (world is not null)
            surface.Canvas.DrawImage(world, 0, Scene.ScreenPicture?.Band.Top ?? 0, SKSamplingOptions.Default);
        UiRenderer.PaintBehind(surface.Canvas, cover);
        return surface.Snapshot();
    }

    /// <summary>Shows the picture, which holds a band of the screen's rows, over the area that the screen fills.</summary>
    private void Present(GlTarget picture, Vector2 corner, Vector2 size, (int Top, int Bottom) uncovered)
    {
        var (top, viewHeight) = picture.Band;
        // The rows under the opaque interface need no copy when the picture is shown pixel for pixel.
        bool isCut =
            (picture.Width, viewHeight) == ((int)size.X, (int)size.Y)
            && (uncovered.Top > 0 || uncovered.Bottom < viewHeight);
        if (isCut)
        {
            _gl.Enable(EnableCap.ScissorTest);
            _gl.Scissor(
                (int)corner.X,
                (int)corner.Y + viewHeight - uncovered.Bottom,
                (uint)picture.Width,
                (uint)(uncovered.Bottom - uncovered.Top)
            );
        }
        var program = picture.IsMultisampled ? _copy : _smooth;
        _gl.Disable(EnableCap.DepthTest);
        _gl.Disable(EnableCap.CullFace);
        _gl.Disable(EnableCap.Blend);
        program.Use();
        // The band's lowest row lies so many of the view's rows above the area's lowest.
        var scale = new Vector2(picture.Width / size.X, viewHeight / size.Y);
        var below = new Vector2(0, (viewHeight - top - picture.Height) / scale.Y);
        program.Set("placement", new Vector4(corner + below, scale.X, scale.Y));
        picture.Texture.Bind();
        _gl.BindVertexArray(_noVertices);
        _gl.DrawArrays(GLEnum.Triangles, 0, 3);
        if (isCut)
            _gl.Disable(EnableCap.ScissorTest);
    }
}
