/*
 * Checks how RichText.Parse cuts marked-up text into spans, and that unknown or unopened tags do
 * no harm. Each span is written out as text, colour, scale and weight, so a whole parse compares
 * as one string.
 */
using Engine.UI;

namespace Engine.Tests.UI;

public sealed class RichTextTests
{
    /// <summary>Each stretch of text that is not empty, with its look: colour, scale and weight.</summary>
    [Theory]
    [InlineData("<color=#FF0000>9:59</color> left", "9:59 FF0000 1 False| left - 1 False")]
    [InlineData("<color=\"red\">a</color>", "a FF0000 1 False")]
    [InlineData("<b>bold</b> and <size=50%>half</size>", "bold - 1 True| and  - 1 False|half - 0.5 False")]
    [InlineData("<size=+20>big</size>", "big - 1.5 False")]
    [InlineData("<color=green><b>x</color>y</b>", "x 00FF00 1 True|y - 1 True")]
    [InlineData("</color>a <i>b</i>", "a <i>b</i> - 1 False")]
    [InlineData("a < b", "a < b - 1 False")]
    public void TagsSetTheLookOfTheTextBetweenThem(string text, string looks)
    {
        // The 40 is the base size that relative sizes build on: +20 gives 60 / 40 = 1.5.
        var spans = RichText.Parse(text, 40).Where(span => span.Length > 0 && span.Sprite is null);
        var seen = spans.Select(span =>
            $"{text.Substring(span.Start, span.Length)} {(span.Color is { } color ? Hex(color) : "-")} {span.Scale} {span.IsBold}"
        );

        Assert.Equal(looks, string.Join("|", seen));
    }

    /// <summary>
    /// Rounds each channel before the cast, which alone would cut 254.9 down to 254.
    /// </summary>
    private static string Hex(Color color) =>
        $"{(int)MathF.Round(color.R * 255):X2}{(int)MathF.Round(color.G * 255):X2}{(int)MathF.Round(color.B * 255):X2}";
}
