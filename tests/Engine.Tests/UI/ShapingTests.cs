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

    /// <summary>
    /// Mixed runs lie as the bidirectional algorithm draws them. Each case is the written text and the positions of
    /// its characters from the left, as drawn.
    /// </summary>
    [Theory]
    // "فارس 7 abc 12": the number after the Arabic word belongs to it, the Latin word and its number read on.
    [InlineData("فارس 7 abc 12", true, "7 8 9 10 11 12 6 5 4 3 2 1 0")]
    [InlineData("فارس 7 abc 12", false, "5 4 3 2 1 0 6 7 8 9 10 11 12")]
    [InlineData("abc فارس", false, "0 1 2 3 7 6 5 4")]
    [InlineData("abc فارس", true, "7 6 5 4 3 0 1 2")]
    [InlineData("abc 12", true, "0 1 2 3 4 5")]
    public void MixedRunsLieInTheOrderOfTheBidirectionalAlgorithm(string text, bool rightToLeft, string drawn)
    {
        var order = TextShaper
            .Shape(text, RichText.Plain(text), Font.SemiBold, [], rightToLeft)
            .Select(glyph => glyph.Index)
            .Distinct();

        Assert.Equal(drawn, string.Join(' ', order));
    }
}
