/*
 * Checks that broken game data is refused with a message that names the fault. The main test takes
 * the shipped configuration, damages one record through an entry of Faults and expects
 * ConfigurationCheck.Run to throw with that entry's key as its whole message. The other tests feed
 * small JSON texts to the file reader and to LanguagePacks, using temporary folders where files
 * are needed, and look at the order of the shipped languages.
 */
using LocalServer.Configuration;
using Protocol.Packets;

namespace LocalServer.Tests.Configuration;

public sealed class ConfigurationCheckTests
{
    /// <summary>
    /// The key is the expected message to the letter, and the action is the damage that must cause
    /// it. The ids, indexes and names refer to shipped records, so a change to the data can break
    /// an entry without any change to the check.
    /// </summary>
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
        ["Figure 3 needs its card levels from 1 up, one after the other."] = info =>
        {
            // Taking out level 2 leaves a gap in the card levels, which is what the message
            // complains of; the other cards stay as they were.
            var figure = info.Fight.Figures.First(figure => figure.ID == 3);
            figure.Cards = [.. figure.Cards.Where(card => card.Level != 2)];
        },
        ["Figure 4 needs card experience and no negative gold for card level 2."] = info =>
            info.Fight.Figures.First(figure => figure.ID == 4).Cards[1].Count = 0,
        ["Chapter 2 has no missions, but only the last chapter may be empty."] = info =>
            info.Campaign.Chapters[1].Missions = [],
        ["Chapter 1, mission 3 rewards PlayerExp, which the campaign cannot show."] = info =>
            info.Campaign.Chapters[0].Missions[2].Rewards = [new() { Type = ItemType.PlayerExp, Count = 20 }],
        ["Chapter 1, mission 1 (replayed) rewards no Gold."] = info =>
            info.Campaign.Chapters[0].Missions[0].SecondRewards = [new() { Type = ItemType.Gold }],
        ["Chapter 2 names the chest 7, which does not exist."] = info =>
            info.Campaign.Chapters[1].Rewards = [
                new()
                {
                    // For a chest reward ParamId is the chest's id. Type and count are kept valid
                    // so that the unknown id is the only fault.
                    Type = ItemType.Chest,
                    ParamId = 7,
                    Count = 1,
                },
            ],
        ["Chapter 1 rewards card experience of class 6, which is not from 1 to 5."] = info =>
            info.Campaign.Chapters[0].Rewards = [
                new()
                {
                    // Here ParamId is read as a card class, so 6 lies just past the allowed range
                    // of 1 to 5.
                    Type = ItemType.CardExp,
                    ParamId = 6,
                    Count = 1,
                },
            ],
        ["The tutorial names the chest 2, which does not exist."] = info =>
            info.Chests = [.. info.Chests.Where(chest => chest.ID != 2)],
        ["The tutorial raises the card of figure 8 to level 2, which it needs."] = info =>
        {
            // Keeping only the first card leaves no gap in the levels, so the tutorial's need for
            // level 2 is reported and not the rule on card order tested with figure 3.
            var figure = info.Fight.Figures.First(figure => figure.ID == 8);
            figure.Cards = figure.Cards[..1];
        },
        ["The English texts lack \"nameless\"."] = info => info.Fight.Ultimates[3].Description = "nameless",
    };

    /// <summary>
    /// Only the messages are passed as test data, since a string can be serialised and listed as a
    /// case of its own while a delegate cannot. The test looks the action up again by its message.
    /// </summary>
    public static TheoryData<string> Messages => [.. Faults.Keys];

    [Theory]
    [MemberData(nameof(Messages))]
    public void AFaultyRecordIsNamedInOneLine(string message)
    {
        // Loaded inside the test because the action writes into the configuration; sharing one
        // object would carry a fault over into the next case.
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

        // The name is used for the message only; the data comes from the stream, and no world.json
        // is opened.
        var error = Assert.Throws<ConfigurationException>(() => DataFiles.Read<HeroSource>(file, "world.json"));

        Assert.StartsWith("world.json, line 2: ", error.Message);
        Assert.Contains("playabel", error.Message);
    }

    [Fact]
    public void AnAnnouncedChecksumIsThatOfThePackAndFollowsItsTexts()
    {
        var configuration = ShippedConfiguration.Load();
        Assert.Equal(configuration.Info.Languages[0].Checksum, configuration.Texts.Pack("en")?.Checksum);
        // The English pack exists, yet asking for it by a relative path gives null.
        Assert.Null(configuration.Texts.Pack("../en"));

        // Joined without a boundary, both texts read "abc": "a" + "bc" and "ab" + "c". The
        // checksums must differ all the same, so the split between key and value has to count.
        Assert.NotEqual(ChecksumOf("""{ "a": "bc" }"""), ChecksumOf("""{ "ab": "c" }"""));
    }

    /// <summary>
    /// English has a and b. The first case leaves out b and the second adds c, so a language may
    /// have neither fewer keys nor more.
    /// </summary>
    [Theory]
    [InlineData("""{ "a": "A" }""", "Not yet translated (1): b.")]
    [InlineData("""{ "a": "A", "b": "B", "c": "C" }""", "Unknown in English (1): c.")]
    public void ALanguageThatLacksAnEnglishTextOrHasOneOverIsRefusedByName(string german, string fault)
    {
        var texts = Directory.CreateTempSubdirectory();
        try
        {
            File.WriteAllText(
                Path.Combine(texts.CreateSubdirectory("en").FullName, "a.json"),
                """{ "a": "A", "b": "B" }"""
            );
            File.WriteAllText(Path.Combine(texts.CreateSubdirectory("de").FullName, "a.json"), german);

            // The constructor itself compares the languages, so faulty texts are refused before a
            // pack can be asked for.
            var refusal = Assert.Throws<ConfigurationException>(() => new LanguagePacks(texts.FullName));

            Assert.Contains("\"de\"", refusal.Message);
            Assert.EndsWith(fault, refusal.Message);
        }
        finally
        {
            // In a finally block so that the folder goes even when an assertion above throws.
            texts.Delete(recursive: true);
        }
    }

    [Fact]
    public void EveryShippedLanguageIsOfferedWithEnglishFirst()
    {
        var configuration = ShippedConfiguration.Load();

        // Compares the order as well as the ids, so adding a language means extending this list.
        Assert.Equal(["en", "ar", "de"], configuration.Info.Languages.Select(language => language.LanguageId));
    }

    private static string ChecksumOf(string json)
    {
        // The folder holds English alone, so there is no second language whose keys would have to
        // match.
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
