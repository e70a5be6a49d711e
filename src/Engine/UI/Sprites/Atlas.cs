using SkiaSharp;

namespace Engine.UI;

/// <summary>
/// Gathers the small rasters of sprites and labels onto a few large pictures. The graphics library merges the draws
/// that read one picture into one, so the interface costs the graphics card a handful of draws rather than one for each
/// image, which a processor that draws pays for dearly.
/// </summary>
public static class Atlas
{
    /// <summary>The largest raster that is gathered; larger ones are few, and keep an image of their own.</summary>
    internal const int MaxWidth = 512;

    internal const int MaxHeight = 256;

    // Each page takes four megabytes.
    internal const int MaxPages = 6;

    private static readonly List<AtlasPage> Pages = [];

    /// <summary>What the pages take, and the pictures of those that went, kept for the next.</summary>
    public static long Bytes => (Pages.Count + AtlasPage.SpareCount) * AtlasPage.Side * AtlasPage.Side * 4L;
    private static GRRecordingContext? _context;

    // Every raster made here that may not have been freed yet, and the count when the freed were last taken out.
    private static readonly List<Raster> Made = [];
    private static readonly Predicate<Raster> IsFreed = raster => raster.IsFreed;
    private static int _madeAfterSweep;

    // The rasters that a page's gathering has moved so far, and the slots they had.
    private static readonly List<(Raster Raster, SKRectI Slot)> Moved = new(256);

    // The others' room and what the sparsest held when its rasters did not fit: they are not tried again until the
    // pages change.
    private static (long Room, long Filled) _whenGatheringFailed = (-1, -1);

    // The other pages must have this many times the room that the rasters of the page to go take.
    private const int SpareRoomForGathered = 2;

    /// <summary>How often the unshown rasters are looked for, and how long one may go undrawn, in paintings.</summary>
    internal const int PaintingsBetweenSweeps = 60;

    internal const int PaintingsKeptUnshown = 120;

    /// <summary>The paintings prepared so far.</summary>
    internal static int Paintings { get; private set; }

    /// <summary>A raster of the image, which the atlas copies onto a page before the next painting if one has room.</summary>
    internal static Raster Pack(SKImage image)
    {
        var raster = new Raster(image) { LastShown = Paintings };
        if (Made.Count >= 2 * _madeAfterSweep + 256)
            TakeOutFreed();
        Made.Add(raster);
        if (image.Width > MaxWidth || image.Height > MaxHeight)
            return raster;
        foreach (var page in Pages)
        {
            if (page.TryAdd(raster))
                return raster;
        }
        if (Pages.Count < MaxPages)
        {
            var added = new AtlasPage();
            Pages.Add(added);
            added.TryAdd(raster);
        }
        return raster;
    }

    /// <summary>
    /// Before a canvas is painted: makes the pages like it, on its graphics card or in memory, and copies what waits.
    /// </summary>
    /// <param name="counts">
    /// Off for a painting of a part of the screen, which leaves unpainted what it does not reach and so does not age it.
    /// </param>
    internal static void Prepare(SKCanvas canvas, bool counts = true)
    {
        var context = canvas.Context;
        if (!ReferenceEquals(context, _context))
            Drop();
        _context = context;
        bool sweeps = counts && ++Paintings % PaintingsBetweenSweeps == 0;
        if (sweeps)
            FreeUnshown(PaintingsKeptUnshown);
        foreach (var page in Pages)
            page.Write(context);
        while (sweeps && GatherSparsest(Pages, context)) { }
    }

    /// <summary>
    /// Moves the rasters of the page of these that holds the fewest onto the others, and lets it go, if they have room
    /// to spare beside them; true if it went. The pixels are copied from page to page, so they look as before, and
    /// nobody makes them again. Called after every page is written, so that the one that goes has all of its pixels.
    /// </summary>
    internal static bool GatherSparsest(List<AtlasPage> pages, GRRecordingContext? context)
    {
        if (pages.Count < 2)
            return false;
        var sparsest = pages[0];
        foreach (var page in pages)
            sparsest = page.Filled < sparsest.Filled ? page : sparsest;
        long room = 0;
        foreach (var page in pages)
            room += page == sparsest ? 0 : AtlasPage.Area - page.Filled;
        // Room to spare, or the next rasters packed would want a page again at once.
        if (sparsest.Filled * SpareRoomForGathered > room || (room, sparsest.Filled) == _whenGatheringFailed)
            return false;

        Moved.Clear();
        for (int i = 0; i < sparsest.Held.Count; i++)
        {
            if (!TakeElsewhere(sparsest.Held[i], sparsest, pages))
            {
                // The rows could not fit them after all: those moved go back where they were.
                foreach (var (back, slot) in Moved)
                {
                    back.Page!.Free(back);
                    (back.Page, back.Slot) = (sparsest, slot);
                }
                Moved.Clear();
                _whenGatheringFailed = (room, sparsest.Filled);
                return false;
            }
        }
        Moved.Clear();
        pages.Remove(sparsest);
        foreach (var page in pages)
            page.Write(context);
        sparsest.Dispose(KeepsPictureOfOneMore(pages));
        return true;
    }

    private static bool TakeElsewhere(Raster raster, AtlasPage from, List<AtlasPage> pages)
    {
        var slot = raster.Slot;
        foreach (var page in pages)
        {
            if (page == from || !page.TryTake(raster))
                continue;
            Moved.Add((raster, slot));
            return true;
        }
        return false;
    }

    /// <summary>
    /// Frees the rasters not drawn in the last so many paintings, such as a closed window's labels or a sprite at a size
    /// that an opening passed through, and the pages left empty but the first. Their owners make them again when they
    /// are next drawn, from what they were made of, so they look as before; true if any went.
    /// </summary>
    internal static bool FreeUnshown(int paintings)
    {
        bool freed = false;
        foreach (var raster in Made)
        {
            if (raster.IsFreed || Paintings - raster.LastShown < paintings)
                continue;
            raster.Free();
            freed = true;
        }
        TakeOutFreed();
        for (int i = Pages.Count - 1; i > 0; i--)
        {
            if (!Pages[i].IsEmpty)
                continue;
            var empty = Pages[i];
            Pages.RemoveAt(i);
            empty.Dispose(KeepsPictureOfOneMore(Pages));
        }
        return freed;
    }

    private static void TakeOutFreed()
    {
        Made.RemoveAll(IsFreed);
        _madeAfterSweep = Made.Count;
    }

    /// <summary>Lets the pages' pictures go, as the graphics card that holds them is about to; the next painting copies them again.</summary>
    public static void Drop()
    {
        foreach (var page in Pages)
            page.Drop();
        AtlasPage.FreeSpares();
        Sprite.ForgetCopiesOnCards();
        _context = null;
    }

    /// <summary>Lets the pictures kept for the next pages go, when memory runs short.</summary>
    public static void FreeSpares() => AtlasPage.FreeSpares();

    /// <summary>
    /// Whether a page that goes keeps its picture for the next: while the pages and the pictures kept take no more than
    /// the most pages there may be, what the atlas takes never grows beyond what it took at its fullest.
    /// </summary>
    private static bool KeepsPictureOfOneMore(List<AtlasPage> pages) => pages.Count + AtlasPage.SpareCount < MaxPages;
}
