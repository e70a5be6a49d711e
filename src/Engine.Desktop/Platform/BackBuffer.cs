using System.Runtime.InteropServices;

namespace Engine.Desktop;

/// <summary>
/// Asks the window system what the window's back buffer holds once the buffers are swapped: the frame shown so many swaps
/// before the one just shown, its age, or nothing that can be relied on. Asked under X11 alone, where OpenGL runs through
/// GLX: either the driver tells each buffer's age, or the window's pixel format says that a swap copies the back buffer
/// out and leaves it as it was, so that it always holds the frame just shown.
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
    private readonly delegate* unmanaged<nint, nuint, int, uint*, void> _queryDrawable;

    private BackBuffer(nint display, nuint drawable, delegate* unmanaged<nint, nuint, int, uint*, void> queryDrawable)
    {
        _display = display;
        _drawable = drawable;
        _queryDrawable = queryDrawable;
    }

    /// <summary>Whether each swap leaves the back buffer as it was, and its age is then always 1.</summary>
    public bool IsKept => _queryDrawable is null;

    /// <summary>
    /// Finds how the age of the current context's window's back buffer can be known, or null where it cannot, as off X11,
    /// where the driver tells nothing, or where a swap may leave anything in the buffer.
    /// </summary>
    public static BackBuffer? OfCurrentWindow()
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

        // What the screen offers to the context in this process, which is less than the library itself knows.
        var extensions = Marshal.PtrToStringUTF8(((delegate* unmanaged<nint, int, nint>)extensionsOf)(display, screen));
        var offered = (extensions ?? "").Split(' ');
        if (offered.Contains("GLX_EXT_buffer_age") && TryGet(gl, "glXQueryDrawable", out var queryDrawable))
            return new BackBuffer(display, drawable, (delegate* unmanaged<nint, nuint, int, uint*, void>)queryDrawable);
        if (offered.Contains("GLX_OML_swap_method") && SwapMethodOf(gl, display, screen, context, query) == SwapCopies)
            return new BackBuffer(display, drawable, null);
        return null;
    }

    /// <summary>How many swaps ago the back buffer's frame was shown, or 0 where what it holds is unknown.</summary>
    public int Age()
    {
        if (_queryDrawable is null)
            return 1;
        uint age = 0;
        _queryDrawable(_display, _drawable, BackBufferAgeAttribute, &age);
        return (int)Math.Min(age, int.MaxValue);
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
