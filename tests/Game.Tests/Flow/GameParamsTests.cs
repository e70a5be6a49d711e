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
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        float rate = parameters.GetParam("rate", 1f);
        CultureInfo.CurrentCulture = culture;

        Assert.Equal((0.5f, 7), (rate, parameters.GetParam("empty", 7)));
    }
}
