using System.Runtime.InteropServices;
using Engine.Rendering;
using SDL;
using SkiaSharp;

namespace Engine.Desktop;

/// <summary>Runs the engine in a resizable native window, with the machine's sound, clipboard and data folder.</summary>
public sealed unsafe class WindowHost : IDisposable
{
    private const int TallestStart = 1280;
    private const float ShareOfDisplay = 0.9f;
    private const int SmallestWidth = 270;
    private const int SmallestHeight = 480;
    private const int HiddenFrameRate = 10;
    private const int FastestFrameRate = 240;

    // Each part shown without a swap costs about as much as showing so many pixels more, as measured under X11 with a
    // driver that draws in software: parts that lie close are shown as one.
    private const long PixelsPerPartShown = 1 << 16;
    private const SDL_WindowFlags Unseen =
        SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    private readonly GlContext _context;
    private readonly FrameRenderer _renderer;
    private readonly InputTranslator _input;
    private readonly AudioDevice? _audio;

    // The frames are drawn into a picture that keeps them, so that the next may draw only what changed, and copied into
    // the window. Where the window system tells what the window's back buffer holds after a swap, only what changed since
    // the frame that it holds is copied; elsewhere the whole picture is, since the buffer may hold anything. Where the
    // parts that changed can be shown without a swap, the frames are drawn into the back buffer itself, which then keeps
    // them, and there is no picture.
    private readonly BackBuffer? _backBuffer;
    private readonly ShownParts _shown = new();
    private readonly List<SKRectI> _copies = [];
    private GlTarget? _picture;
    private SKSurface? _surface;
    private Letterbox _letterbox;
    private int? _swapInterval;
    private int? _sleepTimeout;

    private WindowHost(string dataFolder)
    {
        var size = StartingSize();
        _context = new GlContext(
            size.Width,
            size.Height,
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
        );
        Graphics.Device = _renderer = new FrameRenderer(_context);
        // Parts shown without a swap do not wait for the display, which a driver that draws in software never does.
        _backBuffer = BackBuffer.OfCurrentWindow(mayShowInParts: _context.IsSoftware);
        _input = new InputTranslator(_context.Window);
        _audio = AudioDevice.TryOpen();

        Application.DataFolder = dataFolder;
        ProtectedStore.Current = new EncryptedStore(dataFolder);
        Device.Current = new DesktopDevice
        {
            GraphicsDeviceName = _context.DeviceName,
            MemoryMegabytes = SDL_GetSystemRAM(),
        };

        SDL_SetWindowMinimumSize(_context.Window, SmallestWidth, SmallestHeight);
        FitToWindow();
    }

    private bool IsHidden => (SDL_GetWindowFlags(_context.Window) & Unseen) != 0;

    /// <summary>Prepares the window and the device ports. The window shows once <see cref="Run"/> is called.</summary>
    /// <exception cref="HostException">There is no display, or no OpenGL.</exception>
    public static WindowHost Open(string dataFolder)
    {
        bool wasDriverNamed = !string.IsNullOrEmpty(SDL_GetHint(SDL_HINT_VIDEO_DRIVER));
        SDL_SetAppMetadata(Application.ProductName, Application.Version, Application.Identifier);
        // The window's class, which task bars show and group windows by, is the game's name, not its identifier.
        SDL_SetHint(SDL_HINT_APP_ID, Application.ProductName);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition"u8);
        // Under a window manager X11's second input extension hands SDL some clicks twice, a moment apart. The game
        // needs one pointer, one button and the wheel, which the core events carry whole.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2"u8, "0"u8);
        try
        {
            // Left to itself SDL falls back on a driver that shows nothing, and the game would run unseen.
            bool started = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
            if (!started || (!wasDriverNamed && SDL_GetCurrentVideoDriver() is "offscreen" or "dummy"))
                throw new HostException(
                    $"{Application.ProductName} needs a display to open its window on, and found none."
                );
            return new WindowHost(dataFolder);
        }
        catch
        {
            SDL_Quit();
            throw;
        }
    }

    /// <summary>Shows the window's own picture in the task bar.</summary>
    public void SetIcon(SKImage icon)
    {
        using var pixels = new SKBitmap(
            new SKImageInfo(icon.Width, icon.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul)
        );
        icon.ReadPixels(pixels.Info, pixels.GetPixels());
        var surface = SDL_CreateSurfaceFrom(
            icon.Width,
            icon.Height,
            SDL_PIXELFORMAT_RGBA32,
            pixels.GetPixels(),
            pixels.RowBytes
        );
        SDL_SetWindowIcon(_context.Window, surface);
        SDL_DestroySurface(surface);
    }

    /// <summary>Runs frames until the window is closed or the game quits, and then shuts the scene down.</summary>
    public void Run()
    {
        Action draw = Draw;
        var pacer = new FramePacer();
        using var trimmer = HeapTrimmer.TryStart();
        SDL_ShowWindow(_context.Window);
        FrameLoop.Add(FramePhase.Draw, draw);
        try
        {
            while (!Application.IsQuitRequested)
            {
                FitToWindow();
                FollowDisplaySettings();
                PumpEvents();
                FrameLoop.Step();
                _input.FollowTextEntry(_letterbox);
                pacer.Wait(
                    IsHidden ? HiddenFrameRate
                    : Application.TargetFrameRate > 0 ? Application.TargetFrameRate
                    : FastestFrameRate
                );
            }
        }
        finally
        {
            FrameLoop.Remove(FramePhase.Draw, draw);
        }
        Application.Shutdown();
    }

    public void Dispose()
    {
        Graphics.Device = null;
        Device.Current = new Device();
        _audio?.Dispose();
        _surface?.Dispose();
        _picture?.Dispose();
        _context.Dispose();
        SDL_Quit();
    }

    private static SKSizeI StartingSize()
    {
        var display = SDL_GetPrimaryDisplay();
        float height = TallestStart * MathF.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect usable;
        if (SDL_GetDisplayUsableBounds(display, &usable))
            height = MathF.Min(height, ShareOfDisplay * MathF.Min(usable.h, usable.w / Letterbox.WidestAspect));

        int sixteenths = (int)height / 16;
        return new SKSizeI(9 * sixteenths, 16 * sixteenths);
    }

    private void PumpEvents()
    {
        SDL_Event happening;
        while (SDL_PollEvent(&happening))
        {
            switch (happening.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT:
                    Application.Quit();
                    break;
                // The window's picture was lost, or part of it: the next frame is drawn whole, whatever changed.
                case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED
                or SDL_EventType.SDL_EVENT_WINDOW_SHOWN
                or SDL_EventType.SDL_EVENT_WINDOW_RESTORED:
                    _renderer.Invalidate();
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                    Application.SetFocused(happening.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                    // The window hears no release of a key that comes up while another has the keyboard.
                    if (happening.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST)
                        InputQueue.ReleaseKeys();
                    break;
                default:
                    _input.Handle(happening, _letterbox);
                    break;
            }
        }
    }

    /// <summary>
    /// Applies what the game chose for vertical sync, the display's sleep and running unseen. Without vertical sync the
    /// pacer alone keeps frames to the target rate. Frames go on while the window is hidden either way; a game that does
    /// not run in the background is told that it is paused.
    /// </summary>
    private void FollowDisplaySettings()
    {
        // A driver that draws in software gains nothing from waiting for the display.
        int interval = _context.IsSoftware ? 0 : Math.Max(0, QualitySettings.VSyncCount);
        if (_swapInterval != interval)
        {
            SDL_GL_SetSwapInterval(interval);
            _swapInterval = interval;
        }

        if (_sleepTimeout != Screen.SleepTimeout)
        {
            if (Screen.SleepTimeout == Screen.NeverSleep)
                SDL_DisableScreenSaver();
            else
                SDL_EnableScreenSaver();
            _sleepTimeout = Screen.SleepTimeout;
        }

        Application.SetPaused(!Application.RunInBackground && IsHidden);
    }

    private void FitToWindow()
    {
        int width,
            height;
        SDL_GetWindowSizeInPixels(_context.Window, &width, &height);
        if (width <= 0 || height <= 0 || _letterbox.Window == new SKSizeI(width, height))
            return;

        _letterbox = new Letterbox(new SKSizeI(width, height));
        _shown.Forget();
        // A back buffer that is never swapped keeps its size: the driver learns the window's at the next swap.
        if (_backBuffer is { IsShownInParts: true })
            SDL_GL_SwapWindow(_context.Window);
        _surface?.Dispose();
        _picture?.Dispose();
        _context.TakeFromSkia();
        _picture = _backBuffer is { IsShownInParts: true }
            ? null
            : new GlTarget(_context, width, height, samples: 0, isForInterface: true);
        _context.HandToSkia();
        _surface = _context.SurfaceOf(_picture?.Framebuffer ?? 0, width, height);
        Screen.Resize(_letterbox.Area.Width, _letterbox.Area.Height);
    }

    /// <summary>
    /// Draws and shows a frame in which something changed. Where nothing did, the window keeps showing the last frame: the
    /// buffers are not swapped, so the one shown is the one that holds it, and no part is copied into it.
    /// </summary>
    private void Draw()
    {
        if (IsHidden || _surface is null)
        {
            _renderer.Invalidate();
            return;
        }

        if (!_renderer.DrawIfChanged(_picture?.Framebuffer ?? 0, _surface, _letterbox.Window, _letterbox.Area))
            return;
        if (_picture is null)
        {
            ShownParts.Gather(_renderer.LastParts, PixelsPerPartShown, _copies);
            _backBuffer!.Show(CollectionsMarshal.AsSpan(_copies), _letterbox.Window);
            return;
        }
        _shown.Add(_renderer.LastParts);
        int age = _backBuffer?.Age() ?? 0;
        _renderer.Show(_picture, framebuffer: 0, _shown.TryGetCopies(age, _letterbox.Window, _copies) ? _copies : null);
        SDL_GL_SwapWindow(_context.Window);
    }
}
