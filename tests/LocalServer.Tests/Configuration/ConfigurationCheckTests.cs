using LocalServer.Configuration;
using Protocol.Packets;

namespace LocalServer.Tests.Configuration;

public sealed class ConfigurationCheckTests
{
    private static readonly Dictionary<string, Action<BasicInfo>> Faults = new()
    {
        ["Figure 2 names the particle 999, which does not exist."] = info =>
            info.Fight.Figures.First(figure => figure.ID == 2).Levels[1].MissileId = 999,
        ["The figure id 1 is used twice."] = info => info.Fight.Figures[1].ID = 1,
        ["Figure 1 has the element Mech, which has no tiers."] = info =>
            info.Fight.Figures[0].Elements = [ElementType.Mech],
        ["The summoning \"Grave\" names the figure 77, which does not exist."] = info =>
            info.Fight.Effects.First(effect => effect.Command == "Grave").CreatureId = 77,
        ["Chapter 1, mission 2 names the hero 40, which does not exist."] = info =>
            info.Campaign.Chapters[0].Missions[1].HeroID = 40,
        ["The English texts lack \"nameless\"."] = info => info.Fight.Ultimates[3].Description = "nameless",
    };

    public static TheoryData<string> Messages => [.. Faults.Keys];

    [Theory]
    [MemberData(nameof(Messages))]
    public void AFaultyRecordIsNamedInOneLine(string message)
    {
        var configuration = ShippedConfiguration.Load();
        Faults[message](configuration.Info);

        var error = Assert.Throws<ConfigurationException>(() =>
            ConfigurationCheck.Run(configuration.Info, configuration.Texts.TextsOf("en"))
        );

        Assert.Equal(message, error.Message);
    }

    [Fact]
    public void AMisspeltPropertyIsReportedWithItsFileAndLine()
    {
        using var file = new MemoryStream("{ \"id\": 1, \"template\": \"King\",\n\"playabel\": true }"u8.ToArray());

        var error = Assert.Throws<ConfigurationException>(() => DataFiles.Read<HeroSource>(file, "world.json"));

        Assert.StartsWith("world.json, line 2: ", error.Message);
        Assert.Contains("playabel", error.Message);
    }

    [Fact]
    public void AnAnnouncedChecksumIsThatOfThePackAndFollowsItsTexts()
    {
        var configuration = ShippedConfiguration.Load();
        Assert.Equal(configuration.Info.Languages[0].Checksum, configuration.Texts.Pack("en")?.Checksum);
        Assert.Null(configuration.Texts.Pack("../en"));

        Assert.NotEqual(ChecksumOf("""{ "a": "bc" }"""), ChecksumOf("""{ "ab": "c" }"""));
    }

    private static string ChecksumOf(string json)
    {
        var texts = Directory.CreateTempSubdirectory();
        try
        {
            File.WriteAllText(Path.Combine(texts.CreateSubdirectory("en").FullName, "all.json"), json);
            return new LanguagePacks(texts.FullName).ChecksumOf("en");
        }
        finally
        {
            texts.Delete(recursive: true);
        }
    }
}
