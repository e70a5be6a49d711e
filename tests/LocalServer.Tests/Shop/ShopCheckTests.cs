/*
 * Shows that ShopCheck.Run reports a faulty shop with one exact message. Faults pairs each
 * expected message with a change that causes it, and Messages hands the keys to the test. Each
 * case loads the shipped configuration, applies its one change and then runs the check.
 */
using LocalServer.Configuration;
using LocalServer.Shop;
using LocalServer.Tests.Configuration;
using Protocol.Classes;
using Protocol.Packets;

namespace LocalServer.Tests.Shop;

public sealed class ShopCheckTests
{
    /// <summary>
    /// Most changes pick a lot or chest by its position: Lots[0] is lot 101, Lots[4] is 201,
    /// Lots[8] is 301 and Chests[1] is chest 2. Reordering the shipped configuration therefore
    /// breaks these cases even when its content is right.
    /// </summary>
    private static readonly Dictionary<string, Action<BasicInfo>> Faults = new()
    {
        ["The lot id 101 is used twice."] = info => info.Lots[1].LotID = 101,
        ["Lot 101 names the chest 40, which does not exist."] = info => info.Lots[0].Items[0].ParamId = 40,
        ["Lot 201 of Crystal must cost money."] = info => info.Lots[4].RequirementType = RequirementType.Crystal,
        ["Lot 101 of the group Chest cannot cost money."] = info => info.Lots[0].RequirementType = RequirementType.Cash,
        ["Lot 301 of the group Gold must give one item."] = info =>
            info.Lots[8].Items = [.. info.Lots[8].Items, new Item { Type = ItemType.Crystal, Count = 1 }],
        ["Lot 301 of the group Gold must give Gold."] = info => info.Lots[8].Items[0].Type = ItemType.Crystal,
        ["Lot 502 gives card experience of no class from 1 to 5."] = info => info.Lots[14].Items[0].ParamId = 6,
        ["Lot 501 has the price 3, which does not fit None."] = info => info.Lots[13].Price = 3,
        ["Chest 2 holds Gold from 9 to 4, which is no range."] = info =>
            (info.Chests[1].Rewards[0].MinCount, info.Chests[1].Rewards[0].MaxCount) = (9, 4),
        ["Chest 3 holds Gold from 130 to 160, but the shop shows one amount."] = info =>
            info.Chests[2].Rewards[0].MaxCount = 160,
        ["Chest 3: the English texts lack \"chest_nameless\"."] = info => info.Chests[2].Name = "chest_nameless",
        ["The daily offer names the lot 501, which does not exist."] = info =>
            info.Lots.Single(lot => lot.LotID == 501).LotID = 9501,
    };

    /// <summary>
    /// Only the strings go through xUnit; the test finds the matching change in Faults again.
    /// </summary>
    public static TheoryData<string> Messages => [.. Faults.Keys];

    [Theory]
    [MemberData(nameof(Messages))]
    public void AFaultyLotOrChestIsNamedInOneLine(string message)
    {
        // The change alters the loaded objects, so each case loads the configuration for itself.
        var configuration = ShippedConfiguration.Load();
        Faults[message](configuration.Info);

        var error = Assert.Throws<ConfigurationException>(() =>
            ShopCheck.Run(configuration.Info, configuration.Shop, configuration.Texts.TextsOf("en"))
        );

        // The whole text is compared, so a new wording in the check needs the same change in the
        // key above.
        Assert.Equal(message, error.Message);
    }
}
