using System.Numerics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Engine.UI;

/// <summary>
/// Draws a block of text, with its shadow and outline, into one image. A label then costs a single quad a frame, and fades
/// as a whole rather than layer by layer. A block that the atlas would gather is drawn on one kept surface and copied off
/// it, and the lists, the paint and the blob builder of one drawing are kept for the next, so that a countdown's tick
/// leaves the collector only the handle of its new picture. Only the thread that draws the interface draws here.
/// </summary>
internal static class TextRaster
{
    private const int MaxPixels = 8192;
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly List<(SKTextBlob Blob, Color? Color)> Blobs = [];
    private static readonly List<ushort> Ids = [];
    private static readonly List<SKPoint> Points = [];
    private static readonly SKTextBlobBuilder Builder = new();
    private static readonly SKPaint Paint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
    private static SKSurface? _scratch;

    /// <summary>The room around the block for outlines and tall or overhanging letters, in pixels.</summary>
    public static float Margin(TextStyle style, float pixelSize) =>
        MathF.Ceiling(pixelSize * (0.2f + style.Outline + style.Drop));

    public static SKImage Draw(TextBlock block, TextStyle style, float pixelSize, float lead)
    {
        float margin = Margin(style, pixelSize);
        var size = Vector2.Min(block.Size * pixelSize + new Vector2(2 * margin + 1), new Vector2(MaxPixels));
        var area = SKRectI.Create((int)size.X, (int)size.Y);
        bool alone = area.Width > Atlas.MaxWidth || area.Height > Atlas.MaxHeight;
        using var own = alone ? SKSurface.Create(new SKImageInfo(area.Width, area.Height, SKColorType.Rgba8888)) : null;
        var surface = own ?? (_scratch ??= SKSurface.Create(Scratch));
        var canvas = surface.Canvas;
        int saved = canvas.Save();
        // What the last block left outside this one is never copied, and nothing is drawn over the area's edge.
        canvas.ClipRect(area);
        canvas.Clear();
        canvas.Translate(margin, margin);

        var runs = Runs(block, pixelSize, lead, canvas);
        var paint = Paint;
        if (style.Outline > 0 || style.Drop > 0)
        {
            paint.Style = SKPaintStyle.StrokeAndFill;
            paint.StrokeWidth = 2 * style.Outline * pixelSize;
            foreach (var (blob, color) in runs)
            {
                paint.Color = style.OutlineColor.WithAlpha(style.OutlineColor.A * (color?.A ?? 1)).ToSkia();
                canvas.DrawText(blob, 0, style.Drop * pixelSize, paint);
                canvas.DrawText(blob, 0, 0, paint);
            }
        }

        paint.Style = SKPaintStyle.Fill;
        foreach (var (blob, color) in runs)
        {
            paint.Color = (color ?? style.Color).ToSkia();
            canvas.DrawText(blob, 0, 0, paint);
            blob.Dispose();
        }
        runs.Clear();
        canvas.RestoreToCount(saved);
        return alone ? surface.Snapshot() : surface.Snapshot(area);
    }

    private static SKImageInfo Scratch => new(Atlas.MaxWidth, Atlas.MaxHeight, SKColorType.Rgba8888);

    /// <summary>Gathers neighbouring glyphs of one look into blobs, and draws the inline sprites on the way.</summary>
    private static List<(SKTextBlob Blob, Color? Color)> Runs(
        TextBlock block,
        float pixelSize,
        float lead,
        SKCanvas canvas
    )
    {
        var (runs, ids, points, builder) = (Blobs, Ids, Points, Builder);
        runs.Clear();
        ids.Clear();
        points.Clear();
        foreach (var line in block.Lines)
        {
            float x = (block.Size.X - line.Width) * lead * pixelSize;
            float baseline = MathF.Round(line.Baseline * pixelSize);
            for (int i = line.Start; i < line.End; i++)
            {
                var glyph = block.Glyphs[i];
                if (glyph.Span.Sprite is { } sprite)
                    DrawSprite(canvas, sprite, glyph, new SKPoint(x, baseline), pixelSize);
                else if (!char.IsControl(block.CharAt(i)))
                {
                    ids.Add(glyph.Id);
                    points.Add(new SKPoint(x, baseline + glyph.Offset.Y * pixelSize));
                }
                x += glyph.Advance * pixelSize;

                bool continues =
                    i + 1 < line.End
                    && block.Glyphs[i + 1].Font == glyph.Font
                    && block.Glyphs[i + 1].Span == glyph.Span;
                if (continues || ids.Count == 0)
                    continue;
                glyph.Font.Skia.Size = glyph.Span.Scale * pixelSize;
                builder.AddPositionedRun(
                    CollectionsMarshal.AsSpan(ids),
                    glyph.Font.Skia,
                    CollectionsMarshal.AsSpan(points)
                );
                if (builder.Build() is { } blob)
                    runs.Add((blob, glyph.Span.Color));
                ids.Clear();
                points.Clear();
            }
        }
        return runs;
    }

    private static void DrawSprite(SKCanvas canvas, Sprite sprite, Glyph glyph, SKPoint pen, float pixelSize)
    {
        const float shareAboveBaseline = 0.81f;
        float height = TextShaper.SpriteSize * glyph.Span.Scale * pixelSize;
        if (sprite.ImageAt(height / sprite.Size.Y) is not { } image)
            return;
        using var tint = SKColorFilter.CreateBlendMode(
            (glyph.Span.Color ?? Color.White).ToSkia(),
            SKBlendMode.Modulate
        );
        using var paint = new SKPaint { ColorFilter = tint };
        var area = SKRect.Create(pen.X, pen.Y - height * shareAboveBaseline, glyph.Advance * pixelSize, height);
        canvas.DrawImage(image, area, Smooth, paint);
    }
}
