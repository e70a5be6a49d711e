/*
 * Paints the glyphs once, in a static initialiser, into a picture of 4 by 4 cells, and hands out
 * that picture, a glyph's rectangle in it or a cut-out of one glyph. A glyph's enum value picks
 * its cell, counted row by row, so the order of the enum decides the layout. The outer Paint moves
 * the canvas to the middle of each cell, and the inner one draws there, directly or through
 * OutlineOf and Spokes. Cut-outs are made on demand and kept.
 */
using SkiaSharp;

namespace Engine.Rendering;

/// <summary>One picture with every <see cref="ParticleGlyph"/>, so that all flat particles of a frame are drawn together.</summary>
public static class ParticleAtlas
{
    public const int Size = Columns * Cell;

    /// <summary>
    /// Gives 16 cells, one for each glyph; a seventeenth would fall below the picture and past the
    /// end of Cutouts, so raise this first.
    /// </summary>
    private const int Columns = 4;
    private const int Cell = 128;
    /// <summary>
    /// Pixels left free on each side of a cell, so that smoothed edges stay clear of the
    /// neighbours. CellOf takes in 2 of these 4.
    /// </summary>
    private const int Margin = 4;

    private static readonly SKImage?[] Cutouts = new SKImage?[Columns * Columns];

    public static SKImage Image { get; } = Paint();

    /// <summary>One glyph as a picture of its own.</summary>
    public static SKImage ImageOf(ParticleGlyph glyph) =>
        Cutouts[(int)glyph] ??= Image.Subset(SKRectI.Round(CellOf(glyph)));

    /// <summary>The glyph's square in pixels, from the top left.</summary>
    public static SKRect CellOf(ParticleGlyph glyph) =>
        SKRect.Inflate(SKRect.Create((int)glyph % Columns * Cell, (int)glyph / Columns * Cell, Cell, Cell), -2, -2);

    private static SKImage Paint()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Size, Size, SKColorType.Rgba8888));
        foreach (var glyph in Enum.GetValues<ParticleGlyph>())
        {
            using var paint = new SKPaint
            {
                Color = SKColors.White,
                IsAntialias = true,
                StrokeCap = SKStrokeCap.Round,
            };
            // The matrix carries over from glyph to glyph, so without the reset the moves and
            // scales would pile up.
            surface.Canvas.ResetMatrix();
            surface.Canvas.Translate(CellOf(glyph).MidX, CellOf(glyph).MidY);
            // (64 - 4) / 100 is 0.6, so the 200 units of a glyph's box cover 120 of the cell's 128
            // pixels.
            surface.Canvas.Scale((Cell / 2 - Margin) / 100f);
            Paint(surface.Canvas, paint, glyph);
        }
        return surface.Snapshot();
    }

    // Glyphs are drawn in a box from -100 to 100, y down.
    private static void Paint(SKCanvas canvas, SKPaint paint, ParticleGlyph glyph)
    {
        switch (glyph)
        {
            case ParticleGlyph.Glow:
                Halo([255, 170, 50, 0], [0, 0.3f, 0.65f, 1]);
                break;
            case ParticleGlyph.Shockwave:
                // Clear out to 45% of the radius, then rising to full strength at 92%.
                Halo([0, 70, 255, 255], [0.45f, 0.75f, 0.92f, 1]);
                break;
            case ParticleGlyph.Disc:
                canvas.DrawCircle(0, 0, 100, paint);
                break;
            case ParticleGlyph.Ring:
                (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, 14);
                canvas.DrawCircle(0, 0, 92, paint);
                break;
            case ParticleGlyph.Square:
                canvas.DrawRoundRect(-100, -100, 200, 200, 24, 24, paint);
                break;
            case ParticleGlyph.Smoke:
                // The gradient is fixed to the glyph's box, not to each circle, so the five
                // overlapping puffs shade as one body.
                paint.Shader = SKShader.CreateLinearGradient(
                    new(-30, -60),
                    new(40, 90),
                    [SKColors.White, new(0xFFD2CCE0)],
                    default
                );
                foreach (
                    var (x, y, radius) in new[]
                    {
                        (0, -38, 52),
                        (-48, -4, 48),
                        (48, 0, 50),
                        (-22, 42, 48),
                        (28, 44, 44),
                    }
                )
                    canvas.DrawCircle(x, y, radius, paint);
                break;
            case ParticleGlyph.Snowflake:
                (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, 15);
                Spokes(6, "M0 0V-92M-24-76L0-52L24-76");
                break;
            case ParticleGlyph.Beam:
                // DstIn multiplies the first gradient by the alpha of the second, so the sides
                // fade by the one, and the top and bottom by the other.
                paint.Shader = SKShader.CreateCompose(
                    SKShader.CreateLinearGradient(new(-100, 0), new(100, 0), Whites([0, 220, 255, 220, 0]), default),
                    SKShader.CreateLinearGradient(
                        new(0, -100),
                        new(0, 100),
                        Whites([0, 230, 255, 0]),
                        [0, 0.7f, 0.95f, 1],
                        default
                    ),
                    SKBlendMode.DstIn
                );
                canvas.DrawRect(-100, -100, 200, 200, paint);
                break;
            default:
                var (count, outline) = OutlineOf(glyph);
                Spokes(count, outline);
                break;
        }

        void Halo(byte[] alphas, float[] stops)
        {
            paint.Shader = SKShader.CreateRadialGradient(default, 100, Whites(alphas), stops, default);
            canvas.DrawCircle(0, 0, 100, paint);
        }

        // Draws an outline that points up count times about the centre; a count of 5 turns it by
        // 72 degrees each time.
        void Spokes(int count, string outline)
        {
            using var path = SKPath.ParseSvgPathData(outline);
            for (int i = 0; i < count; i++)
            {
                canvas.DrawPath(path, paint);
                canvas.RotateDegrees(360f / count);
            }
        }
    }

    /// <summary>
    /// A glyph needs an outline here or a case of its own in Paint; with neither, the throw makes
    /// the static initialiser fail, and the class with it.
    /// </summary>
    private static (int Spokes, string Outline) OutlineOf(ParticleGlyph glyph) =>
        glyph switch
        {
            ParticleGlyph.Sparkle => (1, "M0-100Q12-12 100 0Q12 12 0 100Q-12 12-100 0Q-12-12 0-100Z"),
            ParticleGlyph.Star => (5, "M-6-96Q0-104 6-96L32-36L0 14L-32-36Z"),
            ParticleGlyph.Streak => (1, "M0-100Q70-50 0 100Q-70-50 0-100Z"),
            ParticleGlyph.Flame => (
                1,
                "M6-100C14-44 70-24 70 34A70 66 0 0 1-70 34C-70 0-54-14-44-40Q-34-16-24-14Q-26-64 6-100Z"
            ),
            ParticleGlyph.Leaf => (1, "M0-100C76-44 70 56 6 76V100H-6V76C-70 56-76-44 0-100Z"),
            ParticleGlyph.Plus => (4, "M-28 10V-78Q-28-92-14-92H14Q28-92 28-78V10Z"),
            ParticleGlyph.Slash => (1, "M-98 16A99 108 0 0 1 98 16A116 112 0 0 0-98 16Z"),
            ParticleGlyph.Burst => (5, "M0-100L16-46L42-58L38-22L0 10L-18-42Z"),
            _ => throw new ArgumentOutOfRangeException(nameof(glyph)),
        };

    private static SKColor[] Whites(byte[] alphas) => Array.ConvertAll(alphas, SKColors.White.WithAlpha);
}
