/*
 * Collects captioned stills and draws them into one PNG grid when saved. It also offers two pixel
 * measures, Difference and Coverage, which the sheet tests use for their assertions. Add keeps
 * references and Save does the drawing, so stills must stay undisposed until then.
 */
using System.Reflection;
using SkiaSharp;

namespace Art.Tests.Sheets;

/// <summary>A grid of captioned stills, saved under artifacts/screens for a person to look at.</summary>
internal sealed class ContactSheet(string name, int columns, int cellWidth, int cellHeight)
{
    private static readonly SKColor Paper = new(0xff9fd8f0);

    private readonly List<(string Caption, SKImage Still)> _cells = [];

    public void Add(string caption, SKImage still) => _cells.Add((caption, still));

    public void Save()
    {
        // Rounds up so a part-filled last row gets its space: 13 cells in 8 columns make (13 + 7)
        // / 8 = 2 rows.
        var rows = (_cells.Count + columns - 1) / columns;
        using var surface = SKSurface.Create(new SKImageInfo(columns * cellWidth, rows * cellHeight));
        using var font = new SKFont(Engine.UI.Font.ExtraBold.Typeface, 13);
        using var ink = new SKPaint { Color = new SKColor(0xff2a1830), IsAntialias = true };
        surface.Canvas.Clear(Paper);
        foreach (var (index, (caption, still)) in _cells.Index())
        {
            // Cells fill row by row: in 8 columns of 200 pixels, index 9 lands at x 200, y 200.
            var cell = SKRect.Create(index % columns * cellWidth, index / columns * cellHeight, cellWidth, cellHeight);
            surface.Canvas.DrawImage(still, cell, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            surface.Canvas.DrawText(caption, cell.Left + 4, cell.Top + 14, SKTextAlign.Left, font, ink);
        }

        using var picture = surface.Snapshot();
        using var png = picture.Encode();
        File.WriteAllBytes(Path.Combine(Folder(), $"art-{name}.png"), png.AsSpan());
    }

    /// <summary>The share of pixels in which two stills of one size plainly differ.</summary>
    public static double Difference(SKImage first, SKImage second)
    {
        using SKBitmap a = SKBitmap.FromImage(first),
            b = SKBitmap.FromImage(second);
        // Pixels are paired by position, so both stills need the same dimensions. In a 200 by 200
        // still, 240 differing pixels give .006.
        return a.Pixels.Zip(b.Pixels, Differ).Count(differs => differs) / (double)(a.Width * a.Height);

        // The channel differences are added up and must exceed 40, so being 10 off in all four
        // does not count. This ignores faint shading noise.
        static bool Differ(SKColor x, SKColor y) =>
            Math.Abs(x.Red - y.Red)
                + Math.Abs(x.Green - y.Green)
                + Math.Abs(x.Blue - y.Blue)
                + Math.Abs(x.Alpha - y.Alpha)
            > 40;
    }

    /// <summary>The share of a still that is not transparent.</summary>
    public static double Coverage(SKImage still)
    {
        using var bitmap = SKBitmap.FromImage(still);
        // Pixels at most half opaque count as empty, which leaves out faint edges.
        return bitmap.Pixels.Count(pixel => pixel.Alpha > 128) / (double)(bitmap.Width * bitmap.Height);
    }

    private static string Folder()
    {
        // The output root comes from assembly metadata named Artifacts; Single throws if the build
        // did not set it exactly once.
        string root = typeof(ContactSheet)
            .Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .Single(data => data.Key == "Artifacts")
            .Value!;
        return Directory.CreateDirectory(Path.Combine(root, "screens")).FullName;
    }
}
