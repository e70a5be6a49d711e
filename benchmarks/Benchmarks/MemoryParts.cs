using System.Runtime.InteropServices;
using Engine.Desktop;

namespace Benchmarks;

/// <summary>
/// What the process's resident memory is made of at one moment, as far as Linux, the runtime, the C library, the
/// renderer and the graphics library tell.
/// </summary>
internal sealed record MemoryParts(
    long Resident,
    long Anonymous,
    long Files,
    long Shared,
    long ManagedCommitted,
    long ManagedHeap,
    long NativeInUse,
    long NativeFree,
    long GraphicsCache,
    long GraphicsPurgeable,
    long GraphicsBudget,
    TargetMemory Targets
)
{
    private const double BytesInMegabyte = 1024 * 1024;

    /// <summary>The resident set, cheaply, to be taken in every frame that is drawn.</summary>
    public static long ResidentNow() =>
        OperatingSystem.IsLinux()
            ? long.Parse(File.ReadAllText("/proc/self/statm").Split(' ')[1]) * Environment.SystemPageSize
            : Environment.WorkingSet;

    public static MemoryParts Take(OffscreenHost pixels)
    {
        var status = OperatingSystem.IsLinux() ? File.ReadAllLines("/proc/self/status") : [];
        long Status(string key) =>
            status.FirstOrDefault(line => line.StartsWith(key + ":", StringComparison.Ordinal)) is { } line
                ? long.Parse(line[(key.Length + 1)..].Trim().Split(' ')[0]) * 1024
                : 0;
        var managed = GC.GetGCMemoryInfo();
        var native = NativeHeap.Read();
        var cache = pixels.GraphicsCache;
        return new MemoryParts(
            ResidentNow(),
            Status("RssAnon"),
            Status("RssFile"),
            Status("RssShmem"),
            managed.TotalCommittedBytes,
            managed.HeapSizeBytes,
            native.InUse,
            native.Free,
            cache.Bytes,
            cache.Purgeable,
            cache.Budget,
            pixels.Targets
        );
    }

    public IEnumerable<string> Lines()
    {
        yield return Line("resident", Resident, "");
        yield return Line("  anonymous", Anonymous, "heaps, stacks, the renderer's buffers");
        yield return Line("  mapped files", Files, "the runtime, the libraries and the drivers' code");
        yield return Line("  shared", Shared, "the runtime's code written and run through two mappings");
        yield return Line("managed, committed", ManagedCommitted, $"{ManagedHeap / BytesInMegabyte:F0} MB of it heap");
        yield return Line("native heap in use", NativeInUse, "textures and targets of the software renderer among it");
        yield return Line(
            "  targets",
            Targets.Bytes,
            $"{Targets.Targets} drawn into: pictures {Targets.Pictures / BytesInMegabyte:F0} MB, their own depth and samples {Targets.Buffers / BytesInMegabyte:F0} MB, shared samples {Targets.SharedBuffers / BytesInMegabyte:F0} MB"
        );
        yield return Line("native heap free", NativeFree, "the C library's, whether given back to the system or not");
        yield return Line(
            "graphics cache",
            GraphicsCache,
            $"{GraphicsPurgeable / BytesInMegabyte:F0} MB of it purgeable; budget {GraphicsBudget / BytesInMegabyte:F0} MB"
        );
    }

    private static string Line(string what, long bytes, string note) =>
        FormattableString.Invariant($"  {what, -22}{bytes / BytesInMegabyte, 7:F0} MB  {note}");

    private static class NativeHeap
    {
        [StructLayout(LayoutKind.Sequential)]
        private struct Info
        {
            public nuint Arena,
                OrdinaryBlocks,
                SmallBlocks,
                MappedBlocks,
                Mapped,
                Unused,
                FastFree,
                InUse,
                Free,
                Top;
        }

        [DllImport("libc.so.6", EntryPoint = "mallinfo2")]
        private static extern Info MallInfo();

        /// <summary>In use counts the large blocks that the C library maps one by one.</summary>
        public static (long InUse, long Free) Read()
        {
            if (!OperatingSystem.IsLinux())
                return (0, 0);
            try
            {
                var info = MallInfo();
                return ((long)(info.InUse + info.Mapped), (long)info.Free);
            }
            catch (EntryPointNotFoundException)
            {
                return (0, 0);
            }
        }
    }
}
