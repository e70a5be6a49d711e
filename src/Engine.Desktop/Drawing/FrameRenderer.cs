using System.Numerics;
using System.Runtime.InteropServices;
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
    private readonly List<SKRectI> _lastParts = [];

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

    /// <summary>Of those, the frames drawn only in the parts that changed.</summary>
    public int PartFramesDrawn { get; private set; }

    /// <summary>
    /// Draws the screen as <see cref="Draw"/> does, unless nothing that it shows has changed since the frame last drawn
    /// onto the same surface: then the surface keeps that frame's picture, and false is returned. The cameras are asked
    /// first, and only when they would draw as before is the interface gone through.
    /// </summary>
    public bool DrawIfChanged(uint framebuffer, SKSurface surface, SKSizeI size, SKRectI area)
    {
        Scene.DrawsChangesOnly = false;
        if (_isFreeingCaches || _lastDrawn != (surface, size, area))
        {
            Forget();
            DrawFrame(framebuffer, surface, size, area);
            return true;
        }

        Scene.Uncovered = OpaqueCover.CoveredEdges();
        bool hasSceneChanged = _survey.HasChanged();
        // The screen's world changed: the frame is drawn whole, and the interface need not be compared.
        if (hasSceneChanged && !_survey.ChangesOnlyStages)
        {
            UiRenderer.ForgetSurvey();
            DrawFrame(framebuffer, surface, size, area);
            return true;
        }
        // The stages whose pictures change have been told so, and where; the interface's survey finds where it shows
        // them. The other stages' pictures stand as they are.
        Scene.DrawsChangesOnly = true;
        bool hasInterfaceChanged = SurveyInterface(surface.Canvas, area);
        if (!hasInterfaceChanged)
        {
            // A stage that changed but shows nowhere waits for the frame that shows it, which draws it anew.
            return false;
        }
        if (!UiRenderer.TryGetChangedParts(out var parts) || IsMostOf(parts, area))
            DrawFrame(framebuffer, surface, size, area);
        else
            DrawFrame(framebuffer, surface, size, area, parts);
        return true;
    }

    // Past this share of the screen, drawing the changed parts one by one costs more than drawing it whole.
    private const float MostOfTheScreen = 0.9f;

    private static bool IsMostOf(ReadOnlySpan<SKRectI> parts, SKRectI area)
    {
        long covered = 0;
        foreach (var part in parts)
            covered += (long)part.Width * part.Height;
        return covered > MostOfTheScreen * area.Width * area.Height;
    }

    /// <summary>
    /// Copies a picture that a frame was drawn into onto a framebuffer of its size, such as the window's: whole, or only
    /// the parts given, from the top left, where the framebuffer holds the rest already.
    /// </summary>
    public void Show(GlTarget picture, uint framebuffer, IReadOnlyList<SKRectI>? parts = null)
    {
        _context.TakeFromSkia();
        _gl.BindFramebuffer(GLEnum.ReadFramebuffer, picture.Framebuffer);
        _gl.BindFramebuffer(GLEnum.DrawFramebuffer, framebuffer);
        if (parts is null)
            Copy(0, 0, picture.Width, picture.Height);
        else
        {
            foreach (var part in parts)
                Copy(part.Left, picture.Height - part.Bottom, part.Right, picture.Height - part.Top);
        }
        _gl.BindFramebuffer(GLEnum.Framebuffer, framebuffer);
        _context.HandToSkia();

        void Copy(int left, int bottom, int right, int top) =>
            _gl.BlitFramebuffer(
                left,
                bottom,
                right,
                top,
                left,
                bottom,
                right,
                top,
                ClearBufferMask.ColorBufferBit,
                GLEnum.Nearest
            );
    }

    /// <summary>The parts that the last frame drawn was drawn in, from the top left; none where it was drawn whole.</summary>
    public ReadOnlySpan<SKRectI> LastParts => CollectionsMarshal.AsSpan(_lastParts);

    /// <summary>Makes the next frame be drawn whatever changed, as when the window's picture was lost.</summary>
    public void Invalidate() => _lastDrawn = default;

    public SceneRenderer Scene { get; }

    public string Name => _context.DeviceName;

    /// <summary>Draws the screen into an area of a framebuffer, given from its top left, and darkens what lies around it.</summary>
    public void Draw(uint framebuffer, SKSurface surface, SKSizeI size, SKRectI area)
    {
        // What the surveys wrote down may be older than what this frame shows.
        Scene.DrawsChangesOnly = false;
        Forget();
        DrawFrame(framebuffer, surface, size, area);
    }

    private void Forget()
    {
        _survey.Forget();
        UiRenderer.ForgetSurvey();
    }

    /// <summary>
    /// Draws the frame onto a surface that keeps what it was last drawn: whole, or, given the parts of the area that
    /// changed since, only within them.
    /// </summary>
    private void DrawFrame(
        uint framebuffer,
        SKSurface surface,
        SKSizeI size,
        SKRectI area,
        ReadOnlySpan<SKRectI> parts = default
    )
    {
        FramesDrawn++;
        bool isWhole = parts.IsEmpty;
        if (!isWhole)
            PartFramesDrawn++;
        _lastDrawn = (surface, size, area);
        _lastParts.Clear();
        foreach (var part in parts)
            _lastParts.Add(part);
        _context.TakeFromSkia();
        _context.BudgetFor(Screen.Width, Screen.Height);
        var uncovered = OpaqueCover.CoveredEdges();
        Scene.Uncovered = uncovered;
        Scene.RenderFrame();
        // Skia records the interface and draws it at its flush, after the picture. Walking the canvases once the world
        // has been handed to the driver, while a processor that draws is at it on threads of its own, takes that walk
        // out of the frame's time.
        _gl.Flush();
        if (isWhole)
            PaintInterface(surface.Canvas, area);
        else
        {
            foreach (var part in parts)
                PaintInterface(surface.Canvas, area, part);
        }
        _context.UndoSkiaState();
        _gl.BindFramebuffer(GLEnum.Framebuffer, framebuffer);
        var picture = Scene.ScreenPicture;
        var corner = new Vector2(area.Left, size.Height - area.Bottom);
        if (isWhole)
            DrawWorld(picture, size, area, corner, uncovered, scissor: null);
        else
        {
            foreach (var part in parts)
                DrawWorld(
                    picture,
                    size,
                    area,
                    corner,
                    uncovered,
                    new(part.Left, size.Height - part.Bottom, part.Width, part.Height)
                );
            _gl.Disable(EnableCap.ScissorTest);
        }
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
            Atlas.FreeSpares();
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

    /// <summary>
    /// Lays the world's picture, or the backdrop where there is none, under the interface: over the whole framebuffer, or
    /// within a scissor, given from the framebuffer's lower left.
    /// </summary>
    private void DrawWorld(
        GlTarget? picture,
        SKSizeI size,
        SKRectI area,
        Vector2 corner,
        (int Top, int Bottom) uncovered,
        (int X, int Y, int Width, int Height)? scissor
    )
    {
        if (scissor is { } cut)
        {
            _gl.Enable(EnableCap.ScissorTest);
            _gl.Scissor(cut.X, cut.Y, (uint)cut.Width, (uint)cut.Height);
        }
        // The picture covers every pixel of the area, so only a letterbox's margins need the backdrop.
        if (picture is null || area != SKRectI.Create(size))
        {
            _gl.ClearColor(Screen.Backdrop.R, Screen.Backdrop.G, Screen.Backdrop.B, 1);
            _gl.Clear(ClearBufferMask.ColorBufferBit);
        }
        _gl.Viewport((int)corner.X, (int)corner.Y, (uint)area.Width, (uint)area.Height);
        if (picture is not null)
            Present(picture, corner, new Vector2(area.Width, area.Height), uncovered, scissor);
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

    private static void PaintInterface(SKCanvas canvas, SKRectI area, SKRectI? part = null)
    {
        int saved = canvas.Save();
        canvas.ClipRect(area);
        if (part is { } within)
            canvas.ClipRect(within);
        canvas.Translate(area.Left, area.Top);
        if (part is null)
            UiRenderer.Paint(canvas);
        else
            UiRenderer.PaintPart(canvas);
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
    private void Present(
        GlTarget picture,
        Vector2 corner,
        Vector2 size,
        (int Top, int Bottom) uncovered,
        (int X, int Y, int Width, int Height)? scissor = null
    )
    {
        var (top, viewHeight) = picture.Band;
        // The rows under the opaque interface need no copy when the picture is shown pixel for pixel.
        bool isCut =
            (picture.Width, viewHeight) == ((int)size.X, (int)size.Y)
            && (uncovered.Top > 0 || uncovered.Bottom < viewHeight);
        if (isCut || scissor is not null)
        {
            var rows = isCut
                ? SKRectI.Create(
                    (int)corner.X,
                    (int)corner.Y + viewHeight - uncovered.Bottom,
                    picture.Width,
                    uncovered.Bottom - uncovered.Top
                )
                : SKRectI.Create(0, 0, int.MaxValue / 2, int.MaxValue / 2);
            if (scissor is { } cut)
                rows.Intersect(SKRectI.Create(cut.X, cut.Y, cut.Width, cut.Height));
            if (rows.IsEmpty)
                return;
            _gl.Enable(EnableCap.ScissorTest);
            _gl.Scissor(rows.Left, rows.Top, (uint)rows.Width, (uint)rows.Height);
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
        if (isCut || scissor is not null)
            _gl.Disable(EnableCap.ScissorTest);
    }
}
