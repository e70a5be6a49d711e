using System.Numerics;
using Engine.Rendering;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Engine.Desktop;

/// <summary>Carries out a pipeline's passes. The screen's cameras draw into a picture of their own, which is kept between frames.</summary>
internal sealed class SceneRenderer(GlContext context) : IRenderContext
{
    private const int Samples = 4;

    // A shadow map is drawn anew in every frame that uses it, so one that has not been drawn for a second can go.
    private const int FramesToKeepShadowMaps = 60;

    // The shared samples are fitted to what was drawn in them once a second, counted in the frames of the loop, drawn
    // or not, so that a host that draws only some of them frees as soon.
    private const int FramesBetweenFittings = 60;

    private readonly GL _gl = context.Gl;
    private readonly DrawList _list = new();
    private readonly MeshPainter _meshes = new(context);
    private readonly QuadPainter _quads = new(context.Gl);
    private readonly StillScenery _still = new(context);

    // The still scenery of each stage's picture, and the frame in which it was last drawn.
    private readonly Dictionary<RenderTexture, (StillScenery Still, int LastDrawn)> _stageStills = [];
    private readonly List<RenderTexture> _unusedStageStills = [];
    private readonly List<SKRectI> _drawnParts = [];
    private readonly List<SKRectI> _copiedParts = [];
    private readonly List<SKRectI> _clearedParts = [];
    private readonly Dictionary<RenderTexture, int> _shadowMaps = [];
    private readonly List<RenderTexture> _unusedShadowMaps = [];

    // A driver that draws in software pays for every sample as for a pixel.
    private readonly SharedSamples _samples = new(context, context.IsSoftware ? 0 : Samples);
    private int _lastFitting;
    private int _frame;
    private bool _isFreeingCaches;
    private GlTarget? _screen;
    private bool _isScreenShown;

    // The screen's picture is smoothed with its neighbouring pixels as it is shown, so it is drawn a little beyond what shows.
    private const int SmoothingReach = 2;

    public Vector4 TimeParam { get; set; }

    /// <summary>
    /// The rows of the screen, from the top, that the interface leaves to be seen, from <c>Top</c> to <c>Bottom</c>. The
    /// screen's cameras draw only these, and what lies under the opaque interface above and below is left out.
    /// </summary>
    public (int Top, int Bottom) Uncovered { get; set; } = (0, int.MaxValue);

    /// <summary>Off, a pipeline treats a driver that draws in software as it would a graphics card.</summary>
    public bool DrawsInSoftware { get; set; } = context.IsSoftware;

    /// <summary>
    /// Off, the still scenery is drawn anew in every frame instead of being copied in from a picture of it. A driver that
    /// draws in software pays more for the triangles than for the copy.
    /// </summary>
    public bool KeepsStillScenery { get; set; } = context.IsSoftware;

    /// <summary>Off, the screen's picture has hard edges, for the presenter to smooth more cheaply.</summary>
    public bool MultisamplesScreen { get; set; } = !context.IsSoftware;

    /// <summary>Off, the pictures that the shared buffers draw are smoothed along their edges as they are resolved.</summary>
    public bool MultisamplesStages
    {
        get => _samples.IsMultisampled;
        set => _samples.Samples = value ? Samples : 0;
    }

    /// <summary>
    /// What the screen's cameras drew in the last frame, in the rows of the screen given by its band; none when there was
    /// no such camera.
    /// </summary>
    public GlTarget? ScreenPicture => _isScreenShown ? _screen : null;

    public void RenderFrame()
    {
        if (_isFreeingCaches)
            FreeCaches();
        // A camera that neither clears nor draws leaves its last picture standing.
        _isScreenShown = Camera.Main is { ClearFlags: ClearFlags.Nothing };
        _meshes.Frame = _frame;
        Graphics.Pipeline.Render(this, Camera.All);
        _meshes.EndFrame();
        _quads.EndFrame();
        FreeUnusedTargets();
    }

    /// <summary>
    /// Before the next frame, frees the meshes, pictures and shadow maps kept for the worlds drawn so far. That frame makes
    /// again what it draws.
    /// </summary>
    public void FreeCachesBeforeNextFrame() => _isFreeingCaches = true;

    /// <summary>Draws with every program and state of the passes once, into small targets made like a frame's.</summary>
    public void Rehearse()
    {
        using var picture = new GlTarget(context, 16, 16, MultisamplesScreen ? Samples : 0);
        using var shadowMap = new GlTarget(context, 16, 16, 0, isShadowMap: true);
        _meshes.Rehearse(picture, shadowMap);
        picture.End();
    }

    public void Draw(Camera camera, DrawSettings settings)
    {
        bool isShadowPass = settings.OverrideMaterial is { Shader: Shader.Shadow };
        // Under an interface that hides the whole screen, the screen's world is neither drawn nor lit, and its picture
        // and shadow maps go; the first frame that shows it again makes them anew.
        if (
            Uncovered.Top >= Uncovered.Bottom
            && (camera.Target is null || isShadowPass)
            && DrawList.StageOf(camera) is null
        )
            return;
        // What the scissor leaves out of the screen's picture is left out of the list as well, so that neither its
        // vertices are shaded nor its triangles set up.
        bool isScreen = !isShadowPass && camera.Target is null;
        var changed = ChangedPartOf(camera, settings, isShadowPass);
        if (changed is { IsEmpty: true })
            return;
        _list.Collect(camera, settings.OverrideMaterial, isScreen ? DrawnRows(Screen.Height) : null);
        if (_list.IsEmpty && !settings.ClearColor)
            return;

        var view = Viewpoint.Of(camera, settings.OverrideMaterial, TimeParam);
        var target = camera.Target switch
        {
            { } maps when isShadowPass => ShadowMapsOf(maps).Draw(_frame),
            { } texture => TargetOf(texture, clearsAll: settings.ClearColor && settings.ClearDepth),
            null => ShowScreen(),
        };
        if (isShadowPass && camera.Target is { } map)
            _shadowMaps[map] = _frame;
        var scenery =
            isShadowPass ? null
            : isScreen ? _still
            : StillSceneryOf(camera.Target!);
        var still = scenery is null
            ? StillScenery.Use.None
            : KeepStill(scenery, camera, settings, target, view, isScreen);
        target.ViewProjection = view.ViewProjection;
        target.Begin();
        // Only the parts of a stage's picture that change are drawn anew, with the pixels around them that their
        // smoothing reads, and only they are smoothed into the picture, which keeps the rest. The items are drawn once,
        // over all the parts, and what they leave between them is not smoothed in.
        var drawn =
            changed is { } union && target is { IsShared: true, HasSamples: false } ? Within(union, target) : null;
        if (drawn is { } all)
        {
            _drawnParts.Clear();
            _copiedParts.Clear();
            _clearedParts.Clear();
            foreach (var part in camera.Target!.ChangedParts)
            {
                if (Within(part, target) is not { } cut)
                    continue;
                _drawnParts.Add(cut.Part);
                if (still == StillScenery.Use.None)
                {
                    _clearedParts.Add(cut.Reach);
                    continue;
                }
                // The copy covers what of the part lies within the picture, cleared as this one would be, and only the
                // row and the column beyond the picture that the smoothing reads are left to clear.
                _copiedParts.Add(cut.Within);
                if (cut.Reach.Right > cut.Within.Right)
                    _clearedParts.Add(SKRectI.Create(cut.Within.Right, cut.Reach.Top, 1, cut.Reach.Height));
                if (cut.Reach.Bottom > cut.Within.Bottom)
                    _clearedParts.Add(SKRectI.Create(cut.Reach.Left, cut.Within.Bottom, cut.Reach.Width, 1));
            }
            // The copies go first, one after another, for none of them to wait for a clear drawn before it.
            if (_copiedParts.Count > 0)
                scenery!.CopyInto(target, _copiedParts);
            foreach (var strip in _clearedParts)
            {
                _gl.Scissor(strip.Left, strip.Top, (uint)strip.Width, (uint)strip.Height);
                Clear(camera.Background, settings);
            }
            _gl.Enable(EnableCap.ScissorTest);
            _gl.Scissor(all.Reach.Left, all.Reach.Top, (uint)all.Reach.Width, (uint)all.Reach.Height);
            target.DrawnParts = _drawnParts;
        }
        // The copy of the still scenery's picture, which was cleared as this one would be, covers every pixel of it,
        // though not the row and the column beyond that the shared buffers smooth with.
        bool isCut = false;
        if (drawn is null)
        {
            if (still == StillScenery.Use.None || target.IsShared)
                Clear(camera.Background, settings);
            isCut = isScreen && CutToUncovered(target);
            if (still != StillScenery.Use.None)
                scenery!.CopyInto(target);
        }

        if (isShadowPass)
            _meshes.DrawShadows(_list, view);
        else if (settings.Queues != RenderQueues.Transparent)
            _meshes.DrawOpaque(_list, view, still != StillScenery.Use.None ? scenery!.IsKept : default);
        if (!isShadowPass && settings.Queues != RenderQueues.Opaque)
        {
            _meshes.DrawTransparent(_list, view);
            _quads.Draw(_list, view);
        }
        if (isCut)
            _gl.Disable(EnableCap.ScissorTest);
        target.End();
    }

    /// <summary>
    /// While set, by a frame whose survey found which stages' pictures change and where, a stage's picture is drawn only
    /// where it was told to change, and not at all when it was told nothing; otherwise every picture is drawn whole.
    /// </summary>
    public bool DrawsChangesOnly { get; set; }

    /// <summary>
    /// The part of a stage's picture to draw, from its top left: a rectangle of no pixels when nothing in it changes, and
    /// none when it is to be drawn whole. What it was told to change is taken either way.
    /// </summary>
    private SKRectI? ChangedPartOf(Camera camera, DrawSettings settings, bool isShadowPass)
    {
        if (isShadowPass || camera.Target is not { } picture || DrawList.StageOf(camera) is null)
            return null;
        var changed = picture.TakeChangedPart();
        bool isFresh = picture.Storage is not GlTarget existing || !existing.BelongsTo(context);
        bool isWhole = changed == SKRectI.Create(picture.Width, picture.Height);
        if (
            !DrawsChangesOnly
            || isFresh
            || settings is not { ClearColor: true, ClearDepth: true, Queues: RenderQueues.All }
        )
            return null;
        return isWhole ? null : changed;
    }

    /// <summary>
    /// A part of a picture given from its top left, from its lower left instead: the part itself, the pixels around it
    /// that are drawn for its smoothing, and those of them within the picture.
    /// </summary>
    private static (SKRectI Part, SKRectI Reach, SKRectI Within)? Within(SKRectI fromTop, GlTarget target)
    {
        var part = SKRectI.Create(fromTop.Left, target.Height - fromTop.Bottom, fromTop.Width, fromTop.Height);
        part.Intersect(SKRectI.Create(target.Width, target.Height));
        if (part.IsEmpty)
            return null;
        var reach = SKRectI.Inflate(part, 1, 1);
        reach.Intersect(SKRectI.Create(target.Width + 1, target.Height + 1));
        var within = reach;
        within.Intersect(SKRectI.Create(target.Width, target.Height));
        return (part, reach, within);
    }

    /// <summary>
    /// Finds the still scenery of the screen or of a stage's picture, and draws it into a picture of its own when that is
    /// to be made anew. Only a picture cleared whole and drawn with one sample a pixel can take a copy of it.
    /// </summary>
    private StillScenery.Use KeepStill(
        StillScenery scenery,
        Camera camera,
        DrawSettings settings,
        GlTarget target,
        in Viewpoint view,
        bool isScreen
    )
    {
        if (
            !KeepsStillScenery
            || target.HasSamples
            || settings is not { ClearColor: true, ClearDepth: true, Queues: RenderQueues.All }
        )
        {
            scenery.Free();
            return StillScenery.Use.None;
        }

        var rows = isScreen ? CutRows(Screen.Height) : (0, target.Height);
        var use = scenery.Prepare(_list, view, camera.Background, target, rows);
        if (use == StillScenery.Use.Draw)
        {
            scenery.Begin();
            Clear(camera.Background, settings);
            bool isCut = isScreen && CutToUncovered(target);
            _meshes.DrawOpaque(_list, view, scenery.IsKept, drawsKept: true);
            if (isCut)
                _gl.Disable(EnableCap.ScissorTest);
        }
        return use;
    }

    /// <summary>The still scenery of a stage's picture, made on its first frame and kept while the picture is drawn.</summary>
    private StillScenery StillSceneryOf(RenderTexture texture)
    {
        if (!_stageStills.TryGetValue(texture, out var kept))
            kept.Still = new StillScenery(context);
        _stageStills[texture] = (kept.Still, _frame);
        return kept.Still;
    }

    /// <summary>The rows of a picture so high that the scissor keeps, from the top.</summary>
    private (int Top, int Bottom) CutRows(int height) =>
        (
            Math.Clamp(Uncovered.Top - SmoothingReach, 0, height),
            (int)Math.Clamp((long)Uncovered.Bottom + SmoothingReach, 0, height)
        );

    /// <summary>The rows that the scissor keeps, in clip space; none when it keeps them all.</summary>
    private (float Bottom, float Top)? DrawnRows(int height)
    {
        var (top, bottom) = CutRows(height);
        if (height <= 0 || top == 0 && bottom == height || top >= bottom)
            return null;
        return (1 - 2f * bottom / height, 1 - 2f * top / height);
    }

    private bool CutToUncovered(GlTarget target)
    {
        var (top, bottom) = CutRows(Screen.Height);
        (top, bottom) = (Math.Max(0, top - target.Band.Top), Math.Min(target.Height, bottom - target.Band.Top));
        if (top == 0 && bottom == target.Height)
            return false;
        _gl.Enable(EnableCap.ScissorTest);
        _gl.Scissor(0, target.Height - bottom, (uint)target.Width, (uint)Math.Max(0, bottom - top));
        return true;
    }

    private void Clear(Color background, DrawSettings settings)
    {
        _gl.DepthMask(true);
        _gl.ClearColor(
            background.R * background.A,
            background.G * background.A,
            background.B * background.A,
            background.A
        );
        _gl.Clear(
            (settings.ClearColor ? ClearBufferMask.ColorBufferBit : 0)
                | (settings.ClearDepth ? ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit : 0)
        );
    }

    /// <summary>
    /// The screen's picture, once no camera draws it, and the shadow maps of the worlds that are no longer shown, take
    /// megabytes each (in main memory, when the processor draws). The next frame that needs one makes it anew.
    /// </summary>
    private void FreeUnusedTargets()
    {
        if (!_isScreenShown && _screen is { } screen)
        {
            _still.Free();
            screen.Dispose();
            _screen = null;
        }

        if (Time.FrameCount - _lastFitting is >= FramesBetweenFittings or < 0)
        {
            _lastFitting = Time.FrameCount;
            _samples.Fit();
        }

        if (++_frame % FramesToKeepShadowMaps != 0)
            return;
        // A stage's picture that has not been drawn for as long lets its still scenery go too.
        foreach (var (texture, (_, lastDrawn)) in _stageStills)
        {
            if (_frame - lastDrawn > FramesToKeepShadowMaps)
                _unusedStageStills.Add(texture);
        }
        foreach (var texture in _unusedStageStills)
        {
            _stageStills[texture].Still.Dispose();
            _stageStills.Remove(texture);
        }
        _unusedStageStills.Clear();
        foreach (var (map, lastDrawn) in _shadowMaps)
        {
            if (_frame - lastDrawn > FramesToKeepShadowMaps)
                _unusedShadowMaps.Add(map);
        }
        foreach (var map in _unusedShadowMaps)
        {
            _shadowMaps.Remove(map);
            map.Dispose();
        }
        _unusedShadowMaps.Clear();
    }

    private void FreeCaches()
    {
        _isFreeingCaches = false;
        _meshes.FreeCaches();
        _quads.FreeCaches();
        _samples.Free();
        _still.Free();
        foreach (var (still, _) in _stageStills.Values)
            still.Dispose();
        _stageStills.Clear();
        foreach (var map in _shadowMaps.Keys)
            map.Dispose();
        _shadowMaps.Clear();
    }

    /// <summary>
    /// A picture that each draw clears first is drawn in the shared buffers. One that a camera may go on drawing over,
    /// the picture of another camera that clears only its depth, gets buffers of its own; so does one that a draw finds
    /// drawn over by another picture in the shared buffers, for that draw and every later one.
    /// </summary>
    private GlTarget TargetOf(RenderTexture texture, bool clearsAll)
    {
        var (width, height) = (texture.Width, texture.Height);
        if (texture.Storage is GlTarget existing && existing.BelongsTo(context))
        {
            if (clearsAll || existing.KeepsItsDrawing)
                return existing;
            return Attach(texture, new GlTarget(context, width, height, Samples));
        }
        bool shares = clearsAll && !IsDrawnOver(texture);
        return Attach(
            texture,
            shares ? new GlTarget(context, width, height, _samples) : new GlTarget(context, width, height, Samples)
        );
    }

    private static bool IsDrawnOver(RenderTexture texture)
    {
        foreach (var camera in Camera.All)
        {
            if (camera.Target == texture && camera.ClearFlags != ClearFlags.SolidColor)
                return true;
        }
        return false;
    }

    private static GlTarget Attach(RenderTexture texture, GlTarget target)
    {
        texture.Attach(target, target.AsImage());
        return target;
    }

    private ShadowMaps ShadowMapsOf(RenderTexture texture)
    {
        if (texture.Storage is ShadowMaps existing && existing.BelongsTo(context))
            return existing;

        var maps = new ShadowMaps(context, texture.Width, texture.Height);
        texture.Attach(maps, null);
        return maps;
    }

    /// <summary>
    /// Only the rows that the scissor keeps: a picture of them that is up to so many rows taller is kept while the bands
    /// over the world grow, rather than made anew in every frame of their move.
    /// </summary>
    private const int SpareRows = 64;

    private GlTarget ShowScreen()
    {
        _isScreenShown = true;
        var (top, bottom) = CutRows(Screen.Height);
        if (
            _screen is { } screen
            && (screen.Width, screen.Band.ViewHeight, screen.IsMultisampled)
                == (Screen.Width, Screen.Height, MultisamplesScreen)
            && screen.Band.Top <= top
            && screen.Band.Top + screen.Height >= bottom
            && screen.Height <= bottom - top + SpareRows
        )
            return screen;

        _screen?.Dispose();
        _still.Free();
        bottom = Math.Max(bottom, top + 1);
        return _screen = new GlTarget(context, Screen.Width, bottom - top, MultisamplesScreen ? Samples : 0)
        {
            Band = (top, Screen.Height),
        };
    }
}
