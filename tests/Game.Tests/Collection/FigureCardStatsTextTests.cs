/*
 * Pins the text of a card's stat: the current value, followed by a signed change in a colour tag
 * when the next value differs after rounding. Whole stats and attack speed round differently, so
 * each has its own cases. The decimal mark comes from a static setting that outlives a test.
 */
using Game.Managers;
using Game.UI.Windows;

namespace Game.Tests.Collection;

public sealed class FigureCardStatsTextTests
{
    /// <summary>
    /// The change is taken between the rounded values: -2.5 becomes -3 and -1.4 becomes -1, hence
    /// +2. A loss such as 10 to 9 carries the same colour.
    /// </summary>
    [Theory]
    [InlineData(260f, 268f, "", "260<color=#20E051FF> +8</color>")]
    [InlineData(2.5f, 3.5f, "", "3<color=#20E051FF> +1</color>")]
    [InlineData(-2.5f, -1.4f, "", "-3<color=#20E051FF> +2</color>")]
    [InlineData(10.4f, 10.4f, "", "10")]
    [InlineData(10f, 9.4f, "", "10<color=#20E051FF> -1</color>")]
    [InlineData(100f, 103f, "%", "100%<color=#20E051FF> +3%</color>")]
    public void WholeStatsRoundHalvesAwayFromZeroAndAnyGainIsGreen(
        float value,
        float next,
        string postfix,
        string text
    ) => Assert.Equal(text, FigureCardStatsText.Integer(value, next, postfix));

    [Theory]
    [InlineData(0.625f, 0.625f, "0.63")]
    // 0.625 rounds down to 0.62 and 0.375 up to 0.38: to the even neighbour.
    [InlineData(0.625f, 0.63f, "0.63<color=#20E051FF> +0.01</color>")]
    [InlineData(0.375f, 0.38f, "0.38")]
    [InlineData(0.5f, 0.48f, "0.5<color=#20E051FF> -0.02</color>")]
    public void TheAttackSpeedComparesTwoDecimalsRoundedToEven(float value, float next, string text) =>
        Assert.Equal(text, FigureCardStatsText.AttackSpeed(value, next));

    [Theory]
    [InlineData("de", "0,63<color=#20E051FF> +0,01</color>")]
    [InlineData("en", "0.63<color=#20E051FF> +0.01</color>")]
    [InlineData("ar", "0.63<color=#20E051FF> +0.01</color>")]
    public void DecimalsAreWrittenWithTheMarkOfTheLanguage(string language, string text)
    {
        try
        {
            NumberFormats.Follow(language);
            Assert.Equal(text, FigureCardStatsText.AttackSpeed(0.625f, 0.63f));
        }
        finally
        {
            // Restored even when the assertion fails, as other tests expect the decimal point.
            NumberFormats.Follow("en");
        }
    }
}
