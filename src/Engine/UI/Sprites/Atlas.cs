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
    private const int MaxPages = 6;

    /// <summary>What the pages take at most, on the graphics card or in memory.</summary>
    public const long MaxBytes = MaxPages * AtlasPage.Side * AtlasPage.Side * 4L;

    private static readonly List<AtlasPage> Pages = [];

    /// <summary>What the pages made so far take.</summary>
    public static long Bytes => Pages.Count * AtlasPage.Side * AtlasPage.Side * 4L;
    private static GRRecordingContext? _context;

    /// <summary>A raster of the image, which the atlas copies onto a page before the next painting if one has room.</summary>
    internal static Raster Pack(SKImage image)
    {
        var raster = new Raster(image);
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
    internal static void Prepare(SKCanvas canvas)
    {
        var context = canvas.Context;
        if (!ReferenceEquals(context, _context))
            Drop();
        _context = context;
        foreach (var page in Pages)
            page.Write(context);
    }

    /// <summary>Lets the pages' pictures go, as the graphics card that holds them is about to; the next painting copies them again.</summary>
    public static void Drop()
    {
        foreach (var page in Pages)
            page.Drop();
        Sprite.ForgetCopiesOnCards();
        _context = null;
    }
}
