/*
 * Checks that GetParam reads the stored text as the type of the default it is given: an int
 * default asks for a whole number, a float default for a fraction. The default itself comes back
 * when the name is absent or its text is empty or unreadable.
 */
using System.Globalization;

namespace Game.Tests.Flow;

public sealed class GameParamsTests
{
    [Fact]
    public void ParametersAreReadTheSameInEveryCulture()
    {
        var parameters = new GameParams();
        Assert.Equal(7, parameters.GetParam("empty", 7));
        parameters.Parse(new() { ["rate"] = "0.5", ["empty"] = "" });

        var culture = CultureInfo.CurrentCulture;
        // German writes a decimal comma, so a read that followed the current culture would not
        // turn "0.5" into 0.5.
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        float rate = parameters.GetParam("rate", 1f);
        CultureInfo.CurrentCulture = culture;

        Assert.Equal((0.5f, 7), (rate, parameters.GetParam("empty", 7)));
    }

    [Theory]
    [InlineData("-99999999999")]
    [InlineData("2147483648")]
    [InlineData("1.5")]
    [InlineData("ten")]
    public void AValueThatIsNotOfItsReadersKindGivesTheDefault(string text)
    {
        var parameters = new GameParams();
        // RATE shares the table to show that one unreadable value does not spoil the others.
        parameters.Parse(new() { ["ENERGY_LIMIT"] = text, ["RATE"] = "0.5" });

        Assert.Equal(60, parameters.GetParam("ENERGY_LIMIT", 60));
        Assert.Equal(0.5f, parameters.GetParam("RATE", 1f));
    }
}
