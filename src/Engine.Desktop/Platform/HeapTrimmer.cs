using System.Runtime.InteropServices;

namespace Engine.Desktop;

/// <summary>
/// Has the GNU C library hand its free pages back to the system now and then. Unasked, it keeps all that the compilers of the
/// runtime and the graphics driver have ever used.
/// </summary>
internal static unsafe class HeapTrimmer
{
    private static readonly TimeSpan Interval = TimeSpan.FromSeconds(3);

    /// <summary>Trims on a worker thread until disposed; none where the C library is another.</summary>
    public static IDisposable? TryStart() =>
        NativeLibrary.TryLoad("libc.so.6", out nint library)
        && NativeLibrary.TryGetExport(library, "malloc_trim", out nint trim)
            ? new Timer(_ => ((delegate* unmanaged<nuint, int>)trim)(0), null, Interval, Interval)
            : null;
}
