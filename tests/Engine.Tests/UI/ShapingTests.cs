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
    [InlineData("שלום עולם")]
    [InlineData("مرحبا بالعالم")]
    [InlineData("नमस्ते दुनिया")]
    [InlineData("こんにちは世界")]
    public void GlyphsAndAdvancesAreTheLibraryShapers(string text)
    {
        // Right-to-left words and those of other scripts are shaped in the font that has them.
        foreach (var font in new[] { Font.SemiBold.For(text[0]), Font.ExtraBold.For(text[0]) })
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
