/*
 * Checks the clans' numbers from both sides: ClanData.Checked must reject damaged copies, and the
 * shipped values must fit the rest of the game's configuration. Each entry of Faults spoils one
 * thing in Shipped, and the theory runs them one by one. The other tests compare Shipped with the
 * Info that belongs to the same configuration.
 */
using LocalServer.Clans;
using LocalServer.Configuration;

namespace LocalServer.Tests.Clans;

public sealed class ClanDataTests
{
    private static readonly ClanData Shipped = TestServer.Configuration.Clans;

    /// <summary>
    /// The with expressions and the new dictionary make copies, so Shipped stays intact for the
    /// other tests. The first part of each entry is only a label that a failed assertion prints.
    /// </summary>
    public static TheoryData<string, ClanData> Faults =>
        new()
        {
            { "price", Shipped with { Parameters = new(Shipped.Parameters) { ["CLAN_CREATE_PRICE"] = "lots" } } },
            {
                "level gap",
                Shipped with
                {
                    Chest = Shipped.Chest with { Levels = [.. Shipped.Chest.Levels.Where(level => level.Level != 3)] },
                }
            },
            { "grade", Shipped with { Chest = Shipped.Chest with { Iterations = Shipped.Chest.Iterations[..2] } } },
            { "no last level", Shipped with { Chest = Shipped.Chest with { Levels = Shipped.Chest.Levels[..^1] } } },
            { "seed", Shipped with { Seeds = [Shipped.Seeds[0] with { Members = 0 }] } },
            { "emblem beyond the drawn ones", Shipped with { Seeds = [Shipped.Seeds[0] with { Icon = "1_7_6" }] } },
            { "emblem of two parts", Shipped with { Seeds = [Shipped.Seeds[0] with { Icon = "1_2" }] } },
        };

    [Theory]
    [MemberData(nameof(Faults))]
    public void FaultyNumbersStopTheStart(string fault, ClanData data)
    {
        // Checked has to throw by itself, before a server is built from the data.
        var failure = Assert.Throws<ConfigurationException>(() => ClanData.Checked(data));

        // The prefix tells whoever reads the message which file to correct.
        Assert.True(failure.Message.StartsWith("clans.json: ", StringComparison.Ordinal), fault);
    }

    [Fact]
    public void EveryChestLevelNamesAChestAndEverySeedARegionOfTheGame()
    {
        var info = TestServer.Configuration.Info;

        // A level refers to its chest by ID only, so a wrong one would otherwise show up no
        // earlier than its use.
        Assert.All(info.ClanChest.Levels, level => Assert.Contains(info.Chests, chest => chest.ID == level.ChestID));
        Assert.All(Shipped.Seeds, seed => Assert.Contains(info.Regions, region => region.Key == seed.Region));
    }

    [Fact]
    public void TheClientIsSentTheClansNumbers()
    {
        var info = TestServer.Configuration.Info;

        Assert.Equal(Shipped.Parameters["CLAN_CREATE_PRICE"], info.GameParams["CLAN_CREATE_PRICE"]);
        Assert.Equal(
            Shipped.Chest.Levels.Select(level => level.Level),
            info.ClanChest.Levels.Select(level => level.Level)
        );
        // The order counts here as well as the values: grades 1, 2 and 3 in turn.
        Assert.Equal([1, 2, 3], info.ClanChest.IterationsInfo.Select(iteration => (int)iteration.CardPrice));
    }
}
