/*
 * Runs a TestServer through card upgrades and checks their price, their limits and how levels are
 * stored. The main test wins the first mission, claims its reward, spends it on the knight, then
 * starts a second server on the same data directory to see that level and gold survived. A theory
 * covers refusals on a new account, and the last test strips a database of its newer parts before
 * reopening it. Tests that restart dispose the first server before starting the next, and log in
 * with the same Device to get the same account back.
 */
using LocalServer.Configuration;
using Microsoft.Data.Sqlite;
using Protocol.Classes;
using Protocol.Packets.Match;
using static LocalServer.Tests.Support.Moves;
using Player = Protocol.Packets.Player;

namespace LocalServer.Tests;

public sealed class CardTests : IDisposable
{
    private const string Device = "a collector's device";
    private const int Archer = 2;
    private const int Skeleton = 50;

    /// <summary>
    /// xUnit builds a new instance for each test case, so no two cases share this folder. The
    /// servers are disposed inside the tests, before Dispose deletes it.
    /// </summary>
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("cards-");

    public void Dispose() => _folder.Delete(recursive: true);

    /// <summary>
    /// The first mission pays 15 card experience of class 1 and 5 of class 5, and the knight's table stops at level 3.
    /// The knight then costs 5 and 10 experience with 50 and 100 gold, and the angel of class 5 costs 250 gold.
    /// </summary>
    private static GameConfiguration Collection()
    {
        var configuration = Configuration.ShippedConfiguration.Load();
        var knight = configuration.Info.Fight.Figures.First(figure => figure.ID == Knight);
        // Three entries leave indexes 1 and 2 as the only upgrades, so the 15 experience of class
        // 1 pays for exactly both: 5 + 10.
        knight.Cards = knight.Cards[..3];
        configuration.Info.Campaign.Chapters[0].Missions[0].Rewards =
        [
            new Item
            {
                Type = ItemType.CardExp,
                ParamId = 1,
                Count = 15,
            },
            new Item
            {
                Type = ItemType.CardExp,
                ParamId = 5,
                Count = 5,
            },
        ];
        return configuration;
    }

    [Fact]
    public void AnUpgradeChargesItsPriceExactlyAndItsLevelOutlivesTheServer()
    {
        var configuration = Collection();
        var knight = configuration.Info.Fight.Figures.First(figure => figure.ID == Knight).Cards;
        var data = Path.Combine(_folder.FullName, "data");
        // Declared outside the block because the second server's balance is compared with it too.
        var gold = 0;
        using (var server = new TestServer(dataDirectory: data, configuration: configuration))
        {
            var client = server.LogIn(Device);
            gold = client.Owned(ItemType.Gold);
            Assert.Equal(ErrorType.INSUFFICIENT_ITEM, client.Refused(Upgrade(Knight)));

            WinFirstMission(server, client);
            // Winning alone is not enough here: the card experience is claimed with this packet.
            client.Send(new Player.GetReward { Type = RewardType.CampaignMission });
            // The experience of class 5 is there but the gold is not. The refusal must leave that
            // experience alone, which the count of 5 below confirms.
            Assert.Equal(ErrorType.INSUFFICIENT_ITEM, client.Refused(Upgrade(Angel)));

            // A successful upgrade is answered with no packet, so the new level shows only in a
            // later Load.
            Assert.Empty(client.Send(Upgrade(Knight)));
            Assert.Empty(client.Send(Upgrade(Knight)));
            gold -= knight[1].Gold + knight[2].Gold;
            // The experience of class 1 is used up by now, so this also shows that the level limit
            // is tested before the price.
            Assert.Equal(ErrorType.MAX_CARD_LEVEL, client.Refused(Upgrade(Knight)));
            Assert.Equal(ErrorType.INSUFFICIENT_ITEM, client.Refused(Upgrade(Archer)));

            var items = Assert.Single(client.Send(new Player.Load()).OfType<Player.PlayerItems>()).Items;
            // 15 - 5 - 10 leaves 0.
            Assert.Equal(15 - knight[1].Count - knight[2].Count, CardExperience(items, 1));
            Assert.Equal(5, CardExperience(items, 5));
            Assert.Equal(gold, client.Owned(ItemType.Gold));
        }

        // The same configuration object is passed on, so the knight's table still ends at level 3.
        using var again = new TestServer(dataDirectory: data, configuration: configuration);
        var returned = again.LogIn(Device);
        var cards = Assert.Single(returned.Send(new Player.Load()).OfType<Player.FigureCards>()).Cards;
        Assert.Equal(3, cards.Single(card => card.FigureID == Knight).Level);
        Assert.All(cards.Where(card => card.FigureID != Knight), card => Assert.Equal(1, card.Level));
        Assert.Equal(gold, returned.Owned(ItemType.Gold));

        // The fights of the next match count the raised card.
        returned.Send(new StartCampaign { ChapterID = 1, MissionID = 1 });
        again.RunUntil(() => returned.Copy is not null);
        var own = returned
            .Received.OfType<MatchCards>()
            .Last()
            .Players.Single(player => player.PlayerId == returned.Id);
        Assert.Equal(3, own.Cards.Single(card => card.FigureID == Knight).Level);
    }

    /// <summary>
    /// Each case fails for one reason on a new account: no level left to buy, an unknown figure, or
    /// a level that exists but cannot be paid.
    /// </summary>
    [Theory]
    [InlineData(Skeleton, ErrorType.MAX_CARD_LEVEL)]
    [InlineData(999, ErrorType.INVALID_ITEM_ID)]
    [InlineData(Knight, ErrorType.INSUFFICIENT_ITEM)]
    public void AnUpgradeThatCannotBeMadeIsRefusedAndChangesNothing(int figure, ErrorType refusal)
    {
        using var server = new TestServer();
        var client = server.LogIn();
        var before = client.Owned(ItemType.Gold);

        Assert.Equal(refusal, client.Refused(Upgrade(figure)));

        Assert.Equal(before, client.Owned(ItemType.Gold));
        Assert.All(
            Assert.Single(client.Send(new Player.Load()).OfType<Player.FigureCards>()).Cards,
            card => Assert.Equal(1, card.Level)
        );
    }

    [Fact]
    public void ADatabaseFromBeforeCardLevelsAndKeptRewardsStillOpens()
    {
        var data = Path.Combine(_folder.FullName, "old");
        // This first start only creates the database and the account that the SQL below then ages.
        using (var server = new TestServer(dataDirectory: data))
            server.LogIn(Device);
        // Without pooling, disposing the connection really closes the file; a pooled one could
        // keep it open while the next server starts and the folder is deleted.
        using (var database = new SqliteConnection($"Data Source={Path.Combine(data, "server.db")};Pooling=false"))
        {
            database.Open();
            using var command = database.CreateCommand();
            command.CommandText = """
                DROP TABLE card_levels;
                UPDATE accounts SET profile = json_remove(profile, '$.KeptRewards', '$.EnergyStock');
                """;
            command.ExecuteNonQuery();
        }

        using var again = new TestServer(dataDirectory: data);
        var client = again.LogIn(Device);
        var loaded = client.Send(new Player.Load());
        Assert.All(Assert.Single(loaded.OfType<Player.FigureCards>()).Cards, card => Assert.Equal(1, card.Level));
        // A profile without KeptRewards must load as one with nothing waiting.
        Assert.DoesNotContain(loaded, packet => packet is Player.Reward);
        // A profile without EnergyStock must load with the full limit.
        Assert.Equal(TestServer.Configuration.Parameter("ENERGY_LIMIT"), client.Owned(ItemType.Energy));
    }

    private static Player.UpFigureCardLevel Upgrade(int figure) => new() { FigureID = figure };

    /// <summary>
    /// A missing stack and one with a count of 0 both give 0.
    /// </summary>
    private static int CardExperience(Item[] items, int uniqueness) =>
        items.Where(item => item.Type == ItemType.CardExp && item.ParamId == uniqueness).Sum(item => item.Count);

    private static void WinFirstMission(TestServer server, BareClient client)
    {
        // Subscribed before StartCampaign so that the new match is arranged as it is created, and
        // removed at the end so that later matches stay untouched.
        server.Server.Matches.Created += Arrange;
        client.OnRound = GetReady;
        client.Send(new StartCampaign { ChapterID = 1, MissionID = 1 });
        server.RunUntil(() => client.Status == GameStatus.PendingReport);
        client.Report();
        server.Server.Matches.Created -= Arrange;

        static void Arrange(LocalServer.Matches.Match match)
        {
            // Seat 0 cannot be beaten and the opponent has one hit point, so the client's win does
            // not hang on the course of the fight.
            MakeInvincible(match.Seats[0]);
            match.Seats[1].Player.Hp = 1;
        }
    }
}
