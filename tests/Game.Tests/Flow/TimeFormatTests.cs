/*
 * Pins the texts that TimeFormatManager makes from seconds and from dates. Durations are tried in
 * three styles side by side, countdowns also for whether the string already shown is handed back,
 * and ages for their single unit.
 */
using Engine;
using Game.Managers;

namespace Game.Tests.Flow;

public sealed class TimeFormatTests
{
    /// <summary>
    /// For example, 3605 is 1 hour, 0 minutes and 5 seconds: the first two styles skip the empty
    /// minutes, while the dynamic one keeps the neighbouring unit and gives "1h 00m". Fractions are
    /// cut, so 59.9 stays 59s, and NaN or a negative number counts as zero.
    /// </summary>
    [Theory]
    [InlineData(float.NaN, "0s", "0s", "0s")]
    [InlineData(-3, "0s", "0s", "0s")]
    [InlineData(59.9f, "59s", "59s", "59s")]
    [InlineData(65, "1m 5s", "1m 05s", "1m 05s")]
    [InlineData(600, "10m", "10m", "10m 00s")]
    [InlineData(3605, "1h 5s", "1h 05s", "1h 00m")]
    [InlineData(90_061, "1d 1h", "1d 1h", "1d 01h")]
    [InlineData(604_805, "1w 5s", "1w 05s", "1w 00d")]
    public void DurationsShowTwoUnitsAtMost(float seconds, string plain, string timer, string dynamic)
    {
        FrameLoop.Reset();

        Assert.Equal(
            (plain, timer, dynamic),
            (
                TimeFormatManager.Format(seconds),
                TimeFormatManager.FormatTimer(seconds),
                TimeFormatManager.FormatDynamicTimer(seconds)
            )
        );
    }

    /// <summary>A countdown keeps the text it shows while its units read the same, and never shows an old one.</summary>
    [Theory]
    [InlineData(null, 2, "1h 00m", "1h 00m")]
    [InlineData(null, 2, "1h 01m", "1h 00m")]
    [InlineData("left", 3, "left 1h 00m 05s", "left 1h 00m 05s")]
    [InlineData("left", 3, "left 1h 00m 06s", "left 1h 00m 05s")]
    [InlineData("gone", 3, "left 1h 00m 05s", "gone 1h 00m 05s")]
    public void ACountdownMakesANewTextOnlyWhenItReadsOtherwise(string? label, int units, string before, string after)
    {
        FrameLoop.Reset();
        // A fresh string instead of the literal, so that reference equality below can only mean
        // that this very instance was returned.
        string shown = new([.. before]);

        string text = TimeFormatManager.FormatDynamicTimer(3605, units, shown, label);

        Assert.Equal((after, before == after), (text, ReferenceEquals(text, shown)));
    }

    /// <summary>
    /// Units are cut, not rounded: one second short of seven days is still "6d", and from seven
    /// days on a word without a number is shown.
    /// </summary>
    [Theory]
    [InlineData(0, "0s")]
    [InlineData(59, "59s")]
    [InlineData(3604, "1h")]
    [InlineData(7 * 86_400 - 1, "6d")]
    [InlineData(7 * 86_400, "weeks")]
    public void HowLongAgoShowsItsLargestUnitAlone(float seconds, string shown)
    {
        FrameLoop.Reset();
        Assert.Equal(shown, TimeFormatManager.FormatSince(seconds));
    }

    /// <summary>
    /// Some Arabic cultures default to a Hijri calendar, which would print another year. No
    /// language gives the same text as English.
    /// </summary>
    [Theory]
    [InlineData("en", "12/29/2026")]
    [InlineData("de", "29.12.2026")]
    [InlineData("ar", "29/12/2026")]
    [InlineData(null, "12/29/2026")]
    public void ADayIsWrittenAsThePlayersLanguageWritesItOnTheGregorianCalendar(string? language, string shown) =>
        Assert.Equal(shown, new DateTime(2026, 12, 29).ToString("d", TimeFormatManager.CultureOf(language)));
}
