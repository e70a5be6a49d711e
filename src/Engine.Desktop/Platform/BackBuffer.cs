using System.Runtime.InteropServices;
using SkiaSharp;

namespace Engine.Desktop;

/// <summary>
/// What the window system tells of the window's back buffer, asked under X11 alone, where OpenGL runs through GLX.
/// Either the driver tells what the buffer holds after a swap (the frame shown so many swaps before the one just shown,
/// its age), or the window's pixel format says that a swap copies the buffer out and leaves it as it was, or the driver
/// can copy parts of the buffer into the window without a swap, so that the buffer, never swapped, keeps every frame
/// drawn into it.
/// </summary>
internal sealed unsafe class BackBuffer
{
    // GLX's names for what is asked of drawables, contexts and pixel formats.
    private const int BackBufferAgeAttribute = 0x20F4;
    private const int ScreenAttribute = 0x800C;
    private const int PixelFormatIdAttribute = 0x8013;
    private const int SwapMethodAttribute = 0x8060;
    private const int SwapCopies = 0x8062;

    private readonly nint _display;
    private readonly nuint _drawable;
    private readonly delegate* unmanaged<nint, nuint, int, uint*, void> _queryAge;
    private readonly delegate* unmanaged<nint, nuint, int, int, int, int, void> _copyPart;

    private BackBuffer(
        nint display,
        nuint drawable,
        delegate* unmanaged<nint, nuint, int, uint*, void> queryAge,
        delegate* unmanaged<nint, nuint, int, int, int, int, void> copyPart
    )
    {
        _display = display;
        _drawable = drawable;
        _queryAge = queryAge;
        _copyPart = copyPart;
    }

    /// <summary>
    /// Whether the frames are shown by copying their parts out of the back buffer, which is then never swapped and keeps
    /// what was drawn into it, rather than by swapping the buffers.
    /// </summary>
    public bool IsShownInParts => _copyPart is not null;

    /// <summary>
    /// Finds what can be known of the current context's window's back buffer, or null where nothing can, as off X11, or
    /// where the driver tells nothing and a swap may leave anything in the buffer. Parts are copied out without a swap
    /// only where asked, since such copies do not wait for the display.
    /// </summary>
    public static BackBuffer? OfCurrentWindow(bool mayShowInParts)
    {
        if (
            SDL_GetCurrentVideoDriver() != "x11"
            || !NativeLibrary.TryLoad("libGL.so.1", out nint gl)
            || !TryGet(gl, "glXGetCurrentDisplay", out var currentDisplay)
            || !TryGet(gl, "glXGetCurrentDrawable", out var currentDrawable)
            || !TryGet(gl, "glXGetCurrentContext", out var currentContext)
            || !TryGet(gl, "glXQueryContext", out var queryContext)
            || !TryGet(gl, "glXQueryExtensionsString", out var extensionsOf)
        )
            return null;

        nint display = ((delegate* unmanaged<nint>)currentDisplay)();
        nuint drawable = ((delegate* unmanaged<nuint>)currentDrawable)();
        nint context = ((delegate* unmanaged<nint>)currentContext)();
        var query = (delegate* unmanaged<nint, nint, int, int*, int>)queryContext;
        int screen;
        if (display == 0 || drawable == 0 || context == 0 || query(display, context, ScreenAttribute, &screen) != 0)
            return null;

        // What the screen offers to the context in this process, which can be less than the library itself knows.
        var extensions = Marshal.PtrToStringUTF8(((delegate* unmanaged<nint, int, nint>)extensionsOf)(display, screen));
        var offered = (extensions ?? "").Split(' ');
        if (offered.Contains("GLX_EXT_buffer_age") && TryGet(gl, "glXQueryDrawable", out var queryDrawable))
            return new BackBuffer(
                display,
                drawable,
                (delegate* unmanaged<nint, nuint, int, uint*, void>)queryDrawable,
                null
            );
        if (offered.Contains("GLX_OML_swap_method") && SwapMethodOf(gl, display, screen, context, query) == SwapCopies)
            return new BackBuffer(display, drawable, null, null);
        if (
            mayShowInParts
            && offered.Contains("GLX_MESA_copy_sub_buffer")
            && TryGet(gl, "glXCopySubBufferMESA", out var copyPart)
        )
            return new BackBuffer(
                display,
                drawable,
                null,
                (delegate* unmanaged<nint, nuint, int, int, int, int, void>)copyPart
            );
        return null;
    }

    /// <summary>
    /// How many swaps ago the frame that the back buffer holds was shown: 1 for the frame just shown, or 0 where what it
    /// holds is unknown.
    /// </summary>
    public int Age()
    {
        if (_queryAge is null)
            return 1;
        uint age = 0;
        _queryAge(_display, _drawable, BackBufferAgeAttribute, &age);
        return (int)Math.Min(age, int.MaxValue);
    }

    /// <summary>
    /// Copies parts of the back buffer, given from the top left of a window of the given size, into the window, or the
    /// whole where none are given.
    /// </summary>
    public void Show(ReadOnlySpan<SKRectI> parts, SKSizeI window)
    {
        if (parts.IsEmpty)
        {
            _copyPart(_display, _drawable, 0, 0, window.Width, window.Height);
            return;
        }
        var bounds = SKRectI.Create(window);
        foreach (var part in parts)
        {
            var within = SKRectI.Intersect(part, bounds);
            if (ShownParts.HasPixels(within))
                _copyPart(_display, _drawable, within.Left, window.Height - within.Bottom, within.Width, within.Height);
        }
    }

    private static int SwapMethodOf(
        nint gl,
        nint display,
        int screen,
        nint context,
        delegate* unmanaged<nint, nint, int, int*, int> queryContext
    )
    {
        int id;
        if (
            queryContext(display, context, PixelFormatIdAttribute, &id) != 0
            || !TryGet(gl, "glXChooseFBConfig", out var choose)
            || !TryGet(gl, "glXGetFBConfigAttrib", out var attributeOf)
            || !NativeLibrary.TryLoad("libX11.so.6", out nint x11)
            || !TryGet(x11, "XFree", out var free)
        )
            return 0;

        int* wanted = stackalloc int[] { PixelFormatIdAttribute, id, 0 };
        int count;
        nint* formats = ((delegate* unmanaged<nint, int, int*, int*, nint*>)choose)(display, screen, wanted, &count);
        if (formats is null)
            return 0;
        int method = 0;
        if (count > 0)
            ((delegate* unmanaged<nint, nint, int, int*, int>)attributeOf)(
                display,
                formats[0],
                SwapMethodAttribute,
                &method
            );
        ((delegate* unmanaged<void*, int>)free)(formats);
        return method;
    }

    private static bool TryGet(nint library, string name, out nint function) =>
        NativeLibrary.TryGetExport(library, name, out function);
}
