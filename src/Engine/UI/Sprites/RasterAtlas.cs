using System.Runtime.InteropServices;
using Engine.Rendering;
using SkiaSharp;

namespace Engine.UI;

/// <summary>
/// Packs the small rasters of sprites and labels into a few large textures of the graphics card. The card's drawing merges
/// a run of image draws only when they read one texture, so a screen of icons, bars and labels costs a few draws instead of
/// hundreds. Drawing into a bitmap in memory uses the rasters themselves.
/// </summary>
internal static class RasterAtlas
{
    private const int PageSize = 1024;
    private const int MaxPages = 6;

    /// <summary>A larger raster keeps a texture of its own, since it would crowd the pages.</summary>
    private const int Largest = 256;

    // Each raster is framed by copies of its edge pixels, so that smoothing at its border reads what it would read at the
    // clamped edge of a texture of its own, and never a neighbour.
    private const int Margin = 2;

    private static readonly Dictionary<SKImage, (AtlasPage Page, SKRectI Slot)> Placed = new(
        ReferenceEqualityComparer.Instance
    );
    private static readonly List<AtlasPage> Pages = [];

    // Rasters are made, and so dropped, on workers too, though only the painting thread places them.
    private static readonly Lock Guard = new();
    private static GRRecordingContext? _context;
    private static object? _device;

    private static bool IsActive { get; set; }

    /// <summary>
    /// Pages belong to the graphics context that they were made in, and go with the device that made it: a context of a
    /// later device may come back at the same address. Painting without a context uses no pages.
    /// </summary>
    public static void Begin(GRRecordingContext? context)
    {
        IsActive = context is not null;
        if (context is null || (Graphics.Device == _device && context.Handle == _context?.Handle))
            return;
        Clear();
        (_context, _device) = (context, Graphics.Device);
    }

    /// <summary>The page that holds the raster and where, after placing it there when it is first drawn; null if it has no place.</summary>
    public static (SKImage Page, SKRectI Area)? Find(SKImage raster)
    {
        if (!IsActive || _context is null)
            return null;
        lock (Guard)
            return FindPlaced(raster);
    }

    private static (SKImage Page, SKRectI Area)? FindPlaced(SKImage raster)
    {
        if (!Placed.TryGetValue(raster, out var placed))
        {
            if (raster.Width > Largest || raster.Height > Largest || raster.IsTextureBacked)
                return null;
            if (Place(raster) is not { } found)
                return null;
            Placed[raster] = placed = found;
        }
        var (page, slot) = placed;
        return (page.Image, SKRectI.Inflate(slot, -Margin, -Margin));
    }

    /// <summary>Gives up the raster's place; call it before the raster is disposed or dropped.</summary>
    public static void Forget(SKImage raster)
    {
        lock (Guard)
        {
            if (Placed.Remove(raster, out var placed))
                placed.Page.Free(placed.Slot);
        }
    }

    private static (AtlasPage, SKRectI)? Place(SKImage raster)
    {
        int width = raster.Width + 2 * Margin;
        int height = raster.Height + 2 * Margin;
        foreach (var page in Pages)
        {
            if (page.Allocate(width, height) is { } slot)
                return Write(page, slot, raster);
        }
        if (Pages.Count == MaxPages || _context is null)
            return null;
        var surface = SKSurface.Create(
            _context,
            budgeted: false,
            new SKImageInfo(PageSize, PageSize, SKColorType.Rgba8888, SKAlphaType.Premul)
        );
        if (surface is null)
            return null;
        surface.Canvas.Clear(SKColors.Transparent);
        var added = new AtlasPage(surface, PageSize);
        Pages.Add(added);
        return added.Allocate(width, height) is { } first ? Write(added, first, raster) : null;
    }

    private static (AtlasPage, SKRectI)? Write(AtlasPage page, SKRectI slot, SKImage raster)
    {
        using var framed = Framed(raster);
        if (framed is null)
        {
            page.Free(slot);
            return null;
        }
        page.Draw(framed, slot.Location);
        return (page, slot);
    }

    /// <summary>The raster with its edge pixels repeated outwards by the margin.</summary>
    private static SKImage? Framed(SKImage raster)
    {
        int width = raster.Width + 2 * Margin;
        int height = raster.Height + 2 * Margin;
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var pixels = new uint[width * height];
        var handle = GCHandle.Alloc(pixels, GCHandleType.Pinned);
        try
        {
            nint start = handle.AddrOfPinnedObject() + (Margin * width + Margin) * sizeof(uint);
            var inner = new SKImageInfo(raster.Width, raster.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            if (!raster.ReadPixels(inner, start, width * sizeof(uint), 0, 0))
                return null;
            Extrude(pixels, width, height);
            return SKImage.FromPixelCopy(info, handle.AddrOfPinnedObject(), width * sizeof(uint));
        }
        finally
        {
            handle.Free();
        }
    }

    private static void Extrude(Span<uint> pixels, int width, int height)
    {
        for (int y = Margin; y < height - Margin; y++)
        {
            var row = pixels.Slice(y * width, width);
            row[..Margin].Fill(row[Margin]);
            row[(width - Margin)..].Fill(row[width - Margin - 1]);
        }
        var top = pixels.Slice(Margin * width, width);
        var bottom = pixels.Slice((height - Margin - 1) * width, width);
        for (int y = 0; y < Margin; y++)
        {
            top.CopyTo(pixels.Slice(y * width, width));
            bottom.CopyTo(pixels.Slice((height - 1 - y) * width, width));
        }
    }

    private static void Clear()
    {
        lock (Guard)
            ClearPages();
    }

    private static void ClearPages()
    {
        foreach (var page in Pages)
            page.Dispose();
        Pages.Clear();
        Placed.Clear();
        (_context, _device) = (null, null);
    }
}
