/*
 * Paints text once at a fixed pixel size, keeps the picture in a cache shared by all instances,
 * and scales it to world units through Extent. The cache is keyed by text alone, so changing Size
 * repaints nothing. ToMesh samples the same picture, so its triangles line up with what is drawn.
 */
using System.Numerics;
using Engine.UI;
using SkiaSharp;

namespace Engine.Rendering;

/// <summary>A short line of bold, inked text, for numbers in the world.</summary>
public sealed class TextMesh : PictureRenderer
{
    private const int MaxPictures = 512;
    private const float FontPixels = 96;
    private const float InkPixels = 9;
    private const float DropPixels = 6;

    private static readonly Dictionary<string, SKImage> Pictures = [];

    // A battle paints a new number every few frames; its tools are made once. All painting is on the main thread.
    private static readonly SKFont Typeface = new(Font.ExtraBold.Typeface, FontPixels);
    private static readonly SKPaint Fill = new() { Color = SKColors.White, IsAntialias = true };
    /// <summary>
    /// A stroke straddles the glyph's edge, so twice InkPixels leaves InkPixels showing outside it.
    /// </summary>
    private static readonly SKPaint Ink = new()
    {
        Color = new SKColor(0xFF2A1830),
        IsAntialias = true,
        Style = SKPaintStyle.StrokeAndFill,
        StrokeWidth = 2 * InkPixels,
        StrokeJoin = SKStrokeJoin.Round,
    };

    public string Text { get; set; } = "";

    /// <summary>The font size in the node's units.</summary>
    public float Size { get; set; } = 1;

    public override SKImage? Picture => Text.Length > 0 ? PictureOf(Text) : null;

    public override Vector2 Extent => new Vector2(PictureOf(Text).Width, PictureOf(Text).Height) * (Size / FontPixels);

    /// <summary>A coarse mosaic of the text's shape, for particles to be born on.</summary>
    public Mesh ToMesh()
    {
        const int tile = 8;
        using var pixels = SKBitmap.FromImage(PictureOf(Text));
        List<Vertex> corners = [];
        for (int x = 0; x < pixels.Width; x += tile)
        {
            for (int y = 0; y < pixels.Height; y += tile)
            {
                // Tests only the tile's top left pixel and adds one triangle, half the tile; blank
                // text yields an empty mesh.
                if (pixels.GetPixel(x, y).Alpha > 0)
                    corners.AddRange(At(x, y), At(x + tile, y), At(x, y + tile));
            }
        }
        return new Mesh(Text, [.. corners]);

        // Moves the origin to the picture's middle and flips y, since pixel rows run downwards.
        Vertex At(int x, int y) =>
            new(new Vector3(x - pixels.Width / 2, pixels.Height / 2 - y, 0) * (Size / FontPixels), Color.White);
    }

    private static SKImage PictureOf(string text)
    {
        if (Pictures.TryGetValue(text, out var picture))
            return picture;
        // A full cache is emptied whole, so texts still in use are painted again when next asked
        // for.
        if (Pictures.Count >= MaxPictures)
            Pictures.Clear();
        return Pictures[text] = Paint(text);
    }

    private static SKImage Paint(string text)
    {
        // Ink takes 9 pixels on each side, and the 36 added leave another 9 clear.
        var info = new SKImageInfo(
            (int)(Typeface.MeasureText(text) + 4 * InkPixels),
            (int)(1.4f * FontPixels),
            SKColorType.Rgba8888
        );
        using var surface = SKSurface.Create(info);
        // Centres the span from the capitals' top to the lowered copy's baseline.
        var (middle, baseline) = (info.Width / 2f, (info.Height + Typeface.Metrics.CapHeight - DropPixels) / 2);
        // The order matters: the lowered ink lies underneath, then the outline, then the white
        // fill, which would otherwise be covered.
        surface.Canvas.DrawText(text, middle, baseline + DropPixels, SKTextAlign.Center, Typeface, Ink);
        surface.Canvas.DrawText(text, middle, baseline, SKTextAlign.Center, Typeface, Ink);
        surface.Canvas.DrawText(text, middle, baseline, SKTextAlign.Center, Typeface, Fill);
        return surface.Snapshot();
    }
}
