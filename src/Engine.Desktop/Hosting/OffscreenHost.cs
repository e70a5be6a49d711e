using Engine.Rendering;
using SDL;
using SkiaSharp;

namespace Engine.Desktop;

/// <summary>
/// Gives the engine pixels without a display, for tests and benchmarks. It draws only when asked, always on the thread that
/// started it, and one may run at a time.
/// </summary>
public sealed class OffscreenHost : IDisposable
{
    private readonly GlContext _context;
    private readonly FrameRenderer _renderer;
    private readonly IDisposable? _trimmer = HeapTrimmer.TryStart();
    private (GlTarget Target, SKSurface Surface)? _frame;

    private OffscreenHost()
    {
        _context = new GlContext(16, 16);
        Graphics.Device = _renderer = new FrameRenderer(_context);
    }

    public static OffscreenHost Start()
    {
        // Only Linux has a driver for OpenGL without a display; elsewhere the window simply stays hidden.
        if (OperatingSystem.IsLinux())
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen"u8, SDL_HintPriority.SDL_HINT_OVERRIDE);
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new HostException($"Offscreen drawing is not available: {SDL_GetError()}");
        return new OffscreenHost();
    }

    /// <summary>Draws the scene as it stands, at the size of the <see cref="Screen"/>, and waits until the pixels are there.</summary>
    public void DrawFrame()
    {
        Draw();
        _context.Gl.Finish();
    }

    /// <summary>
    /// Draws the scene as a window does, only if something that it shows changed since the frame last drawn, and waits
    /// until the pixels are there; false when nothing was drawn, and the picture is the last frame's.
    /// </summary>
    public bool DrawFrameIfChanged()
    {
        var surface = Surface();
        var size = new SKSizeI(Screen.Width, Screen.Height);
        if (!_renderer.DrawIfChanged(_frame!.Value.Target.Framebuffer, surface, size, SKRectI.Create(size)))
            return false;
        _context.Gl.Finish();
        return true;
    }

    /// <summary>The frames handed to the driver so far, screenshots' included.</summary>
    public int FramesDrawn => _renderer.FramesDrawn;

    /// <summary>Of those, the frames drawn only in the parts that changed.</summary>
    public int PartFramesDrawn => _renderer.PartFramesDrawn;

    /// <summary>The picture as the last frame drawn left it, without drawing another.</summary>
    public SKImage LastPicture()
    {
        using var pixels = new SKBitmap(
            new SKImageInfo(Screen.Width, Screen.Height, SKColorType.Rgba8888, SKAlphaType.Premul)
        );
        Surface().ReadPixels(pixels.Info, pixels.GetPixels(), pixels.RowBytes, 0, 0);
        return SKImage.FromBitmap(pixels);
    }

    public SKImage Screenshot()
    {
        // Not a snapshot: Skia would hand out its last one again unless Skia itself had drawn since.
        using var pixels = new SKBitmap(
            new SKImageInfo(Screen.Width, Screen.Height, SKColorType.Rgba8888, SKAlphaType.Premul)
        );
        Draw().ReadPixels(pixels.Info, pixels.GetPixels(), pixels.RowBytes, 0, 0);
        return SKImage.FromBitmap(pixels);
    }

    /// <summary>
    /// Whether the pipeline is told that the processor draws, as it is here; off, it draws as it would with a graphics
    /// card, which a benchmark compares with.
    /// </summary>
    public bool DrawsInSoftware
    {
        get => _renderer.Scene.DrawsInSoftware;
        set => _renderer.Scene.DrawsInSoftware = value;
    }

    /// <summary>
    /// Whether the still scenery is copied in from a picture of it, as it is here; off, it is drawn anew in every frame,
    /// which a benchmark and a test compare with.
    /// </summary>
    public bool KeepsStillScenery
    {
        get => _renderer.Scene.KeepsStillScenery;
        set => _renderer.Scene.KeepsStillScenery = value;
    }

    /// <summary>
    /// Whether the pictures of stages are multisampled, as they are with a graphics card; here they are smoothed instead,
    /// which a test compares with.
    /// </summary>
    public bool MultisamplesStages
    {
        get => _renderer.Scene.MultisamplesStages;
        set => _renderer.Scene.MultisamplesStages = value;
    }

    public void SaveScreenshot(string path)
    {
        using var image = Screenshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path)) ?? ".");
        File.WriteAllBytes(path, png.AsSpan());
    }

    /// <summary>
    /// What the graphics library keeps of images' textures and of targets, wrapped ones included; how much of it it could
    /// let go at once, since nothing holds it; its budget; and what it counts against the budget, which wrapped targets
    /// are not.
    /// </summary>
    public (long Bytes, long Purgeable, long Budget, long Budgeted) GraphicsCache
    {
        get
        {
            var sizes = new CacheSizes();
            _context.Skia.DumpMemoryStatistics(sizes);
            _context.Skia.GetResourceCacheUsage(out _, out long budgeted);
            return (sizes.Bytes, sizes.Purgeable, _context.Skia.GetResourceCacheLimit(), budgeted);
        }
    }

    /// <summary>
    /// The graphics library's cache by kind of resource and what it is for, largest first, with the sizes of those of a
    /// megabyte or more: the atlas's pages are scratch textures, and the frame's own target and stencil are among them.
    /// </summary>
    public IReadOnlyList<(string Kind, int Count, long Bytes, string Large)> GraphicsCacheByKind
    {
        get
        {
            var sizes = new CacheSizes();
            _context.Skia.DumpMemoryStatistics(sizes);
            return sizes.ByKind();
        }
    }

    /// <summary>What the targets drawn into hold now: the frame's, the cameras' and the shadow maps.</summary>
    public TargetMemory Targets => _context.Targets;

    /// <summary>What the pictures and meshes handed to the driver hold there.</summary>
    public UploadMemory Uploads => UploadMemory.Now;

    public void Dispose()
    {
        Graphics.Device = null;
        _trimmer?.Dispose();
        _frame?.Surface.Dispose();
        _context.Dispose();
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private SKSurface Draw()
    {
        var surface = Surface();
        var size = new SKSizeI(Screen.Width, Screen.Height);
        _renderer.Draw(_frame!.Value.Target.Framebuffer, surface, size, SKRectI.Create(size));
        return surface;
    }

    /// <summary>The surface of the frame, made anew at the size of the screen.</summary>
    private SKSurface Surface()
    {
        var size = new SKSizeI(Screen.Width, Screen.Height);
        if (_frame is not var (target, surface) || (target.Width, target.Height) != (size.Width, size.Height))
        {
            _context.TakeFromSkia();
            _frame?.Surface.Dispose();
            _frame?.Target.Dispose();
            target = new GlTarget(_context, size.Width, size.Height, samples: 0, isForInterface: true);
            surface = _context.SurfaceOf(target.Framebuffer, size.Width, size.Height);
            _frame = (target, surface);
        }
        return surface;
    }

    private sealed class CacheSizes() : SKTraceMemoryDump(detailedDump: false, dumpWrappedObjects: true)
    {
        public long Bytes { get; private set; }

        public long Purgeable { get; private set; }

        private readonly Dictionary<string, long> _sizes = [];
        private readonly Dictionary<string, string> _kinds = [];

        public List<(string Kind, int Count, long Bytes, string Large)> ByKind() =>
            [
                .. _sizes
                    .GroupBy(size => _kinds.GetValueOrDefault(size.Key, "?"))
                    .Select(kind =>
                        (kind.Key, kind.Count(), kind.Sum(size => size.Value), Large(kind.Select(size => size.Value)))
                    )
                    .OrderByDescending(kind => kind.Item3),
            ];

        private static string Large(IEnumerable<long> sizes)
        {
            var large = sizes.Where(size => size >= 1 << 20).ToList();
            var smaller = sizes.Count() - large.Count;
            return string.Join(
                ", ",
                large
                    .GroupBy(size => (size + (1 << 19)) >> 20)
                    .OrderByDescending(group => group.Key)
                    .Select(group => $"{group.Count()} of {group.Key} MB")
                    .Concat(large.Count > 0 && smaller > 0 ? [$"{smaller} smaller"] : [])
            );
        }

        protected override void OnDumpNumericValue(string dumpName, string valueName, string units, ulong value)
        {
            if (units != "bytes")
                return;
            if (valueName == "size")
            {
                Bytes += (long)value;
                _sizes[dumpName] = _sizes.GetValueOrDefault(dumpName) + (long)value;
            }
            else if (valueName == "purgeable_size")
                Purgeable += (long)value;
        }

        protected override void OnDumpStringValue(string dumpName, string valueName, string value)
        {
            if (valueName is "type" or "category")
                _kinds[dumpName] = _kinds.TryGetValue(dumpName, out var kind) ? $"{kind} {value}" : value;
        }
    }
}
