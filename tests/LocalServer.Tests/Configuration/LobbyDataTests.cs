/*
 * Checks the data behind the lobby: quests, the fortune wheel and the regions. Quest faults are
 * made by changing one shipped quest and comparing the message from QuestCatalog.Check with the
 * key it is filed under. The wheel and the region lists are built by hand with one thing wrong,
 * while the last test asks the shipped regions where a clock offset belongs.
 */
using LocalServer.Configuration;
using LocalServer.FortuneWheel;
using LocalServer.Quests;
using LocalServer.Regions;
using Protocol.Classes.Info;

namespace LocalServer.Tests.Configuration;

public sealed class LobbyDataTests
{
    /// <summary>
    /// The numbers that end the first three messages are the quest's parameters in order. Setting
    /// Param2 of quest 6 to 9 shows as the 9 in "1, 9, 5"; the 1 and the 5 come from the shipped
    /// quest, so editing it changes the expected text.
    /// </summary>
    private static readonly Dictionary<string, Action<GameConfiguration>> Faults = new()
    {
        ["Quest 4 asks for what no match can give: MatchFigureByID 77, 2, 2."] = data => Quest(data, 4).Param1 = 77,
        ["Quest 6 asks for what no match can give: FightFigureByPrice 1, 9, 5."] = data => Quest(data, 6).Param2 = 9,
        ["Quest 8 asks for what no match can give: ActivateElementByID 6, 3, 5."] = data => Quest(data, 8).Param2 = 3,
        ["Quest 1 needs a target above 0."] = data => Quest(data, 1).Param1 = 0,
        ["Quest 9 is about one element, and shows its icon element_nature."] = data =>
            Quest(data, 9).Icon = "element_fire",
        ["The English texts lack \"quest_9_title\"."] = data => Quest(data, 9).Name = "quest_9_title",
        ["Quest 2 rewards Chest 1, which cannot be shown."] = data =>
            Quest(data, 2).Reward = new()
            {
                Type = ItemType.Chest,
                ParamId = 1,
                Count = 1,
            },
        ["The quest id 1 is used twice."] = data => Quest(data, 3).ID = 1,
    };

    public static TheoryData<string> Messages => [.. Faults.Keys];

    [Theory]
    [MemberData(nameof(Messages))]
    public void AFaultyQuestIsNamed(string message)
    {
        var data = ShippedConfiguration.Load();
        Faults[message](data);

        var error = Assert.Throws<ConfigurationException>(() =>
            QuestCatalog.Check(data.Info.Quests, data.Info, data.Texts.TextsOf("en"))
        );

        Assert.Equal(message, error.Message);
    }

    /// <summary>
    /// Each row breaks one figure and leaves the others at 5 days, 6 segments and weight 1, so just
    /// one rule can fail.
    /// </summary>
    [Theory]
    [InlineData(4, 6, 1, "fortune.json has 4 days, but \"WHEEL_OF_FORTUNE_STAGES\" is 5.")]
    [InlineData(5, 5, 1, "Fortune day 1 needs 6 segments.")]
    [InlineData(5, 6, 0, "Fortune day 1, segment 1 needs a weight above 0.")]
    public void AFaultyWheelIsNamed(int days, int segments, int weight, string message)
    {
        // One prize fills each segment and one day fills the wheel, so a bad weight or segment
        // count is present throughout. The messages name day 1 and segment 1 because the first
        // place found is reported.
        var prize = new FortuneSegmentSource(weight, [new() { Type = ItemType.Gold, Count = 10 }]);
        var day = new FortuneDaySource(10, [.. Enumerable.Repeat(prize, segments)]);
        var wheel = new FortuneSource([.. Enumerable.Repeat(day, days)]);

        Assert.Equal(message, Assert.Throws<ConfigurationException>(() => wheel.Check(5)).Message);
    }

    [Fact]
    public void ARegionNeedsAKeyOfItsOwnAndItsText()
    {
        var texts = new Dictionary<string, string> { ["region_text_de"] = "Germany" };
        RegionSource germany = new("de", [60, 120]);

        // The lone region has to pass, which shows that the refusals below come from what is added
        // to it.
        new WorldRegions([germany]).Check(texts);
        Assert.Equal(
            "The region key \"de\" is used twice.",
            Assert.Throws<ConfigurationException>(() => new WorldRegions([germany, germany]).Check(texts)).Message
        );
        Assert.Equal(
            "The English texts lack \"region_text_fr\".",
            Assert
                .Throws<ConfigurationException>(() => new WorldRegions([germany, new("fr", [60])]).Check(texts))
                .Message
        );
    }

    /// <summary>
    /// The rows depend on the shipped regions, and an offset may be zero or negative.
    /// </summary>
    [Theory]
    [InlineData(60, "de")]
    [InlineData(120, "fi")]
    [InlineData(0, "gb")]
    [InlineData(345, "in")]
    [InlineData(-720, "us")]
    public void ADeviceIsPlacedByItsClock(int offset, string region) =>
        Assert.Equal(region, TestServer.Configuration.Regions.ForOffset(offset));

    /// <summary>
    /// Single throws unless exactly one quest has the id, so a fault aimed at a missing quest fails
    /// loudly.
    /// </summary>
    private static Quest Quest(GameConfiguration data, int id) => data.Info.Quests.Single(quest => quest.ID == id);
}
