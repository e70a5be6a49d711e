/*
 * Checks how Arabic text is turned from the order in which it is written into the order in which
 * it is drawn, left to right with joined letter forms, and how drawn text is then broken into
 * lines. ArabicLocalizationStringProvider does the first step and RtlLineBreaker the second, so
 * the breaker's inputs are already in drawing order. Its Tag pattern is also used here to measure
 * lines without their markup.
 */
using Engine.UI;
using Game.Managers;
using Game.UI.Components;

namespace Game.Tests.RightToLeft;

public sealed class ArabicTextTests
{
    // "Peace" and "door", as they are written and as they are drawn from left to right.
    private const string Peace = "سلام";
    /// <summary>
    /// Four letters become three characters, because lam and alef share one ligature. The word's
    /// last letter comes first, as it is drawn leftmost.
    /// </summary>
    private const string DrawnPeace = "\uFEE1\uFEFC\uFEB3";
    private const string Door = "باب";
    /// <summary>
    /// The last letter, drawn leftmost, has its isolated form, since the alef before it does not
    /// join to what follows.
    /// </summary>
    private const string DrawnDoor = "\uFE8F\uFE8E\uFE91";

    [Theory]
    [InlineData(null, "")]
    [InlineData("1,000 coins", "1000 coins")]
    [InlineData("بَيْت", "\uFE96\uFEF4\uFE91")]
    [InlineData($"{Peace} {Door}", $"{DrawnDoor} {DrawnPeace}")]
    [InlineData($"{Peace}\n{Door}", $"{DrawnPeace}\n{DrawnDoor}")]
    [InlineData($"{Peace} Old Wick 12 {Door}", $"{DrawnDoor} Old Wick 12 {DrawnPeace}")]
    [InlineData($"{Peace} 7 abc 12", $"abc 12 7 {DrawnPeace}")]
    [InlineData($"{Door} [abc] 12", $"12 [abc] {DrawnDoor}")]
    [InlineData($"{Peace} 50%", $"%50 {DrawnPeace}")]
    [InlineData($"{Peace} (12)", $"(12) {DrawnPeace}")]
    [InlineData($"{Peace}!! {Door}:", $":{DrawnDoor} !!{DrawnPeace}")]
    [InlineData($"{Peace}, {Door}...", $"…{DrawnDoor} ،{DrawnPeace}")]
    [InlineData($"[3] {Door} [12]AB", $"[12]AB {DrawnDoor} [3]")]
    [InlineData($"<b>{Peace}</b>", $"<b>{DrawnPeace}</b>")]
    [InlineData($"<b>{Peace} <i>{Door}</i></b> {Door}", $"{DrawnDoor} <b><i>{DrawnDoor}</i> {DrawnPeace}</b>")]
    [InlineData("٥ / ١٠", "٥ / ١٠")]
    [InlineData(
        $"PRESERVE_TMPL_Z {Door} PRESERVE_TMPL_A {Door} [3]",
        $"[3] {DrawnDoor} PRESERVE_TMPL_A {DrawnDoor} PRESERVE_TMPL_Z"
    )]
    public void TextIsJoinedAndPutInDrawingOrder(string? written, string drawn) =>
        Assert.Equal(drawn, new ArabicLocalizationStringProvider().Get(written));

    /// <summary>What a player wrote is guarded: its brackets are neither tags nor turned about, while its letters join.</summary>
    [Theory]
    [InlineData($"<i>Bob</i> {Peace}", $"{DrawnPeace} <i>Bob</i>")]
    [InlineData($"{Door} <i>Bob</i> {Peace}", $"{DrawnPeace} <i>Bob</i> {DrawnDoor}")]
    [InlineData($"<Bob> {Door}", $"{DrawnDoor} <Bob>")]
    [InlineData($"<{Peace}>", $"<{DrawnPeace}>")]
    [InlineData("<i>Bob</i>", "<i>Bob</i>")]
    public void BracketsThatAPlayerWroteStayAsWritten(string written, string drawn) =>
        Assert.Equal(
            drawn,
            new ArabicLocalizationStringProvider().Get(Markup.Escape(written)).Replace(Markup.Guard, "")
        );

    /// <summary>
    /// A line holds five characters, not counting tags. In the second row "c b a" fills the first
    /// line from the right end and "e d" is left for the next. A word over the limit gets a line of
    /// its own, and a tag pair that spans a break is closed and opened again on both lines.
    /// </summary>
    [Theory]
    [InlineData("e d c", "e d c")]
    [InlineData("e d c b a", "c b a\ne d")]
    [InlineData("c toolong a", "a\ntoolong\nc")]
    [InlineData("<b>dd cc</b> aa", "<b>cc</b> aa\n<b>dd</b>")]
    [InlineData("ccc <sprite=1 color=#fff> aaaa", "<sprite=1 color=#fff> aaaa\nccc")]
    public void LinesAreFilledFromTheRightWithoutSplittingTags(string drawn, string broken) =>
        Assert.Equal(
            broken,
            RtlLineBreaker.Break(drawn, line => ArabicLocalizationStringProvider.Tag.Replace(line, "").Length <= 5)
        );
}
