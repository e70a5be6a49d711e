using Engine.UI;
using SkiaSharp.HarfBuzz;

namespace Engine.Tests.UI;

public sealed class ShapingTests
{
    /// <summary>The shaping that reads the glyphs in place places them as the library's own shaper does.</summary>
    [Theory]
    [InlineData("0:59 Hello, world")]
    [InlineData("Ta fi AV Wo ff")]
    [InlineData("12 345 678")]
    public void GlyphsAndAdvancesAreTheLibraryShapers(string text)
    {
        foreach (var font in new[] { Font.SemiBold, Font.ExtraBold })
        {
            var ours = TextShaper
                .Shape(text, RichText.Plain(text), font)
                .Select(glyph =>
                    (glyph.Id, glyph.Index, MathF.Round(glyph.Advance, 5), MathF.Round(glyph.Offset.Y, 5))
                );

            using var buffer = new HarfBuzzSharp.Buffer();
            buffer.AddUtf16(text);
            buffer.GuessSegmentProperties();
            font.Skia.Size = 1;
            var shaped = new SKShaper(font.Typeface).Shape(buffer, font.Skia);
            var theirs = shaped.Points.Select(
                (point, i) =>
                    (
                        (ushort)shaped.Codepoints[i],
                        (int)shaped.Clusters[i],
                        MathF.Round(
                            (i + 1 < shaped.Points.Length ? shaped.Points[i + 1].X : shaped.Width) - point.X,
                            5
                        ),
                        MathF.Round(point.Y, 5)
                    )
            );

            Assert.Equal(theirs, ours);
        }
    }
}
