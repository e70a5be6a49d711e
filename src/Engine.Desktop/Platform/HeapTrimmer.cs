using System.Runtime.InteropServices;

namespace Engine.Desktop;

/// <summary>
/// Has the GNU C library keep few heaps, map its large blocks one by one, and hand its free pages back to the system now
/// and then. Unasked, it keeps all that the compilers of the runtime and the graphics driver have ever used.
/// </summary>
public static unsafe class HeapTrimmer
{
    private static readonly TimeSpan Interval = TimeSpan.FromSeconds(3);

    // mallopt's M_MMAP_THRESHOLD. Left to itself the library raises the bound to the largest block freed so far, up to
    // 32 MB, and from then on puts the textures and targets of a driver that draws in software on its heap, where a
    // freed one leaves a hole that stays resident until the next trim, or that smaller blocks keep resident for good.
    private const int MapThreshold = -3;
    private const int LeastMappedBlock = 1 << 20;

    // mallopt's M_ARENA_MAX, which counts the main thread's heap: one more is shared by all other threads.
    private const int ArenaMax = -8;
    private const int Arenas = 2;

    /// <summary>
    /// To be called first in a process, since a thread keeps the heap that it first allocated from. Unasked, the library
    /// gives each of the dozens of threads of the runtime, the local server and the software renderer a heap of its own,
    /// with pages to spare in each: some fifteen megabytes through a match, which a shared heap keeps within one or two.
    /// </summary>
    public static void ShareHeaps() => Set(ArenaMax, Arenas);

    /// <summary>Trims on a worker thread until disposed; none where the C library is another.</summary>
    internal static IDisposable? TryStart()
    {
        if (!NativeLibrary.TryLoad("libc.so.6", out nint library))
            return null;
        Set(MapThreshold, LeastMappedBlock);
        return NativeLibrary.TryGetExport(library, "malloc_trim", out nint trim)
            ? new Timer(_ => ((delegate* unmanaged<nuint, int>)trim)(0), null, Interval, Interval)
            : null;
    }

    private static void Set(int parameter, int value)
    {
        if (
            NativeLibrary.TryLoad("libc.so.6", out nint library)
            && NativeLibrary.TryGetExport(library, "mallopt", out nint mallopt)
        )
            ((delegate* unmanaged<int, int, int>)mallopt)(parameter, value);
    }
}
