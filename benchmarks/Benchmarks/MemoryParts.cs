/*
 * Takes a snapshot of the process's memory from several independent sources and turns it into a
 * readable table. Take gathers the kernel's figures under /proc/self, the collector's, the C
 * library's through NativeHeap, and the renderer's from the host it is given. Lines then formats
 * only what the record holds, so it can be enumerated later without measuring again. The sources
 * are read one after another and overlap, so the rows are different cuts of the same memory and
 * not a sum. Outside Linux the figures of the kernel's files and of the C library are zero or
 * empty.
 */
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
    long GraphicsBudgeted,
    TargetMemory Targets,
    UploadMemory Uploads,
    long SpritesInMemory,
    long ImageCache,
    long GlyphCache,
    MemoryParts.Arenas Heaps,
    long AtlasBytes,
    long SpritesOnCards,
    IReadOnlyList<(string Kind, int Count, long Bytes, string Large)> CacheByKind,
    IReadOnlyList<(string Name, long Resident)> Mappings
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
        // Read once, so that the three Rss figures below come from the same reading.
        var status = OperatingSystem.IsLinux() ? File.ReadAllLines("/proc/self/status") : [];
        // Finds the line of a key and converts its kibibytes to bytes: "RssAnon:   51200 kB" gives
        // 51200 * 1024 = 52428800. A key that is absent gives 0.
        long Status(string key) =>
            status.FirstOrDefault(line => line.StartsWith(key + ":", StringComparison.Ordinal)) is { } line
                ? long.Parse(line[(key.Length + 1)..].Trim().Split(' ')[0]) * 1024
                : 0;
        // These figures describe the heap as of the latest collection, not as of this call.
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
            cache.Budgeted,
            pixels.Targets,
            pixels.Uploads,
            Engine.UI.Sprite.BytesInMemory,
            SkiaSharp.SKGraphics.GetResourceCacheTotalBytesUsed(),
            SkiaSharp.SKGraphics.GetFontCacheUsed(),
            NativeHeap.ReadArenas(),
            Engine.UI.Atlas.Bytes,
            Engine.UI.Sprite.BytesOnCards,
            pixels.GraphicsCacheByKind,
            LargestMappings()
        );
    }

    /// <summary>
    /// Deeper indentation marks a row as a part of the one above it. The notes repeat figures from
    /// the record, so a change to a field's meaning has to be followed in the text here too.
    /// </summary>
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
        yield return Line(
            "  uploads",
            Uploads.TextureBytes + Uploads.MeshBytes,
            $"{Uploads.Textures} pictures of the 3D scenes {Uploads.TextureBytes / BytesInMegabyte:F0} MB, {Uploads.Meshes} meshes {Uploads.MeshBytes / BytesInMegabyte:F0} MB"
        );
        yield return Line(
            "  sprites in memory",
            SpritesInMemory,
            "rasters that are drawn from memory, not from the card"
        );
        yield return Line("  image cache", ImageCache, "the 2D library's decoded images and their smaller copies");
        yield return Line("  glyph cache", GlyphCache, "the 2D library's outlines and images of glyphs");
        // This is another view of the native heap, divided by arena instead of by user, which is
        // why the remainder below doesn't subtract it.
        yield return Line(
            "  arenas",
            Heaps.Main + Heaps.Others,
            $"the main thread's {Heaps.Main / BytesInMegabyte:F0} MB, {Heaps.Count - 1} other threads' {Heaps.Others / BytesInMegabyte:F0} MB; blocks mapped one by one {Heaps.Mapped / BytesInMegabyte:F0} MB"
        );
        // What is left of the native heap after the named users. GraphicsBudgeted is subtracted
        // and not GraphicsCache, because the cache also wraps the targets, which Targets.Bytes has
        // already taken off. With 400 MB in use and 100, 80, 60, 20, 40, 30 and 10 MB named, 60 MB
        // remain. A new row for a native user needs its own subtraction here.
        yield return Line(
            "  the rest",
            NativeInUse
                - Targets.Bytes
                - GraphicsBudgeted
                - Uploads.TextureBytes
                - Uploads.MeshBytes
                - SpritesInMemory
                - ImageCache
                - GlyphCache,
            "the driver's compiled programs and their builds for each state, the libraries' own"
        );
        yield return Line("native heap free", NativeFree, "the C library's, whether given back to the system or not");
        yield return "  resident by mapping:";
        foreach (var (name, resident) in Mappings)
            yield return Line("  " + name, resident, "");
        yield return Line(
            "graphics cache",
            GraphicsCache,
            $"{GraphicsPurgeable / BytesInMegabyte:F0} MB of it purgeable; {GraphicsBudgeted / BytesInMegabyte:F0} MB counted against a budget of {GraphicsBudget / BytesInMegabyte:F0} MB, the targets that it wraps not"
        );
        yield return Line("  atlas", AtlasBytes, "the pages that gather small rasters, scratch textures below");
        yield return Line("  sprites on the card", SpritesOnCards, "larger rasters, each a texture of its own");
        // Kinds below one megabyte are left out, so these rows need not add up to the whole cache.
        foreach (var (kind, count, bytes, large) in CacheByKind.Where(kind => kind.Bytes >= BytesInMegabyte))
            yield return Line("  " + kind, bytes, large.Length > 0 ? $"{count} of them: {large}" : $"{count} of them");
    }

    /// <summary>The C library's heaps, each thread's arena as the system has it, and its blocks mapped one by one.</summary>
    internal readonly record struct Arenas(int Count, long Main, long Others, long Mapped);

    /// <summary>The resident memory of the largest mappings, anonymous ones together, from /proc/self/smaps.</summary>
    private static List<(string Name, long Resident)> LargestMappings()
    {
        const int Shown = 12;
        if (!OperatingSystem.IsLinux())
            return [];
        Dictionary<string, long> resident = [];
        // Holds the mapping whose header was read last. The Rss line comes after its header in
        // smaps, so it is credited to this name.
        string name = "";
        foreach (string line in File.ReadLines("/proc/self/smaps"))
        {
            if (line.StartsWith("Rss:", StringComparison.Ordinal))
            {
                long kilobytes = long.Parse(line[4..].Trim().Split(' ')[0]);
                // Adds instead of assigning, because one library is usually mapped in several
                // segments, each with its own header and Rss line.
                resident[name] = resident.GetValueOrDefault(name) + kilobytes * 1024;
            }
            else if (line.Length > 0 && char.IsAsciiHexDigit(line[0]) && line.Split(' ', 6) is { Length: 6 } fields)
            {
                // A header holds the address range, permissions, offset, device, inode and path.
                // Splitting into at most six keeps a path with spaces whole, and the trim removes
                // the padding before it.
                string path = fields[5].Trim();
                // "/usr/lib/libc.so.6" becomes "libc.so.6", while a kernel label such as "[heap]"
                // stays as it is. Files of the same name in different folders share one entry.
                name =
                    path.Length == 0 ? "anonymous"
                    : path.StartsWith('/') ? Path.GetFileName(path)
                    : path;
            }
        }
        return [.. resident.OrderByDescending(pair => pair.Value).Take(Shown).Select(pair => (pair.Key, pair.Value))];
    }

    /// <summary>
    /// Pads the name to 22 columns and the figure to 7, rounded to whole megabytes of 1024 * 1024
    /// bytes, so that rows line up. A longer name pushes its figure to the right.
    /// </summary>
    private static string Line(string what, long bytes, string note) =>
        FormattableString.Invariant($"  {what, -22}{bytes / BytesInMegabyte, 7:F0} MB  {note}");

    private static class NativeHeap
    {
        /// <summary>
        /// Mirrors the structure that mallinfo2 returns by value: ten fields of the C type size_t.
        /// Their order and width are the contract with the library, so fields that nothing reads
        /// must stay, or later ones would be read from the wrong place.
        /// </summary>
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

        [DllImport("libc.so.6", EntryPoint = "malloc_info")]
        private static extern int MallocInfo(int options, nint stream);

        /// <summary>
        /// malloc_info writes to a C stream, which a .NET stream can't stand in for, hence the
        /// library's own fopen and fclose.
        /// </summary>
        [DllImport("libc.so.6", EntryPoint = "fopen")]
        private static extern nint Open(string path, string mode);

        [DllImport("libc.so.6", EntryPoint = "fclose")]
        private static extern int Close(nint stream);

        /// <summary>From the library's own report of its heaps, in XML.</summary>
        public static Arenas ReadArenas()
        {
            if (!OperatingSystem.IsLinux())
                return default;
            // This creates the file at once, so the finally block deletes it on every way out from
            // here, early returns included.
            string path = Path.GetTempFileName();
            try
            {
                nint stream = Open(path, "w");
                if (stream == 0)
                    return default;
                MallocInfo(0, stream);
                // Closing flushes the stream's buffer, so it has to come before the report is
                // loaded, or the XML could be cut short.
                Close(stream);
                var report = System.Xml.Linq.XElement.Load(path);
                // Sums only the sizes marked "current" of one heap, passing over other types such
                // as its maximum. A missing size counts as 0.
                long Current(System.Xml.Linq.XElement heap) =>
                    heap.Elements("system")
                        .Where(system => (string?)system.Attribute("type") == "current")
                        .Sum(system => (long?)system.Attribute("size") ?? 0);
                var heaps = report.Elements("heap").ToList();
                // Elements looks at direct children of the root only, so totals nested in the
                // single heaps are not counted here.
                long mapped = report
                    .Elements("total")
                    .Where(total => (string?)total.Attribute("type") == "mmap")
                    .Sum(total => (long?)total.Attribute("size") ?? 0);
                // The first heap of the report is taken as the main thread's and the rest are
                // added together. Take and Skip give 0 for an empty report, where indexing would
                // throw.
                return new Arenas(heaps.Count, heaps.Take(1).Sum(Current), heaps.Skip(1).Sum(Current), mapped);
            }
            catch (EntryPointNotFoundException)
            {
                // A C library without this function yields zeros, so the rest of the snapshot can
                // still be taken.
                return default;
            }
            finally
            {
                File.Delete(path);
            }
        }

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
