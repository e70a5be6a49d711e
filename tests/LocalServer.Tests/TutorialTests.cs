/*
 * Checks how the server follows the tutorial: which reported step it keeps, when it credits the
 * chest and the raised card, and what survives a restart or a failed write. Tests send step
 * numbers with Report, read the kept step with Loaded, and take an Inventory snapshot before and
 * after to compare everything the player owns. Step 2700 is the regular end and 2800 the skip, and
 * the granting tests centre on these two. Tests that need a restart or direct database access keep
 * the server's data in a folder that belongs to the test and is deleted in Dispose.
 */
using LocalServer.Accounts;
using LocalServer.Quests;
using LocalServer.Tests.Configuration;
using Microsoft.Data.Sqlite;
using Protocol.Classes;
using Protocol.Classes.Info;
using Protocol.Packets;
using Protocol.Packets.Match;
using Player = Protocol.Packets.Player;

namespace LocalServer.Tests;

/// <summary>
/// The tutorial as the server meets it: a client that reports its steps and nothing else, and that gives itself what
/// the tutorial gives. The shipped chest 2 holds 40 to 80 gold and 15 to 25 card experience of class 1, and level 2 of
/// the hornhead's card costs 50 gold and 5 of that experience.
/// </summary>
public sealed class TutorialTests : IDisposable
{
    /// <summary>
    /// Logging in with the same device name returns the same account, also on a later server that
    /// uses the same data directory.
    /// </summary>
    private const string Device = "a newcomer's device";
    private const int Hornhead = 8;

    /// <summary>Every step that a client reports on its way through, before the end.</summary>
    private static readonly int[] TheWayThrough =
    [
        0,
        .. Enumerable.Range(1, 13).Select(step => step * 100),
        1500,
        1501,
        .. Enumerable.Range(16, 11).Select(step => step * 100),
    ];

    /// <summary>
    /// The test framework builds a new instance for each test case, so every case of a theory
    /// starts with an empty folder.
    /// </summary>
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("tutorial-");

    public void Dispose() => _folder.Delete(recursive: true);

    /// <summary>
    /// A lower step than the kept one changes nothing, so 2200, 1800, 1700 stays at 2200. Steps
    /// outside the range are dropped without an error: -100 and 2900 leave 0.
    /// </summary>
    [Theory]
    [InlineData(new[] { 100, 200, 300 }, 300)]
    [InlineData(new[] { 1500, 1501, 1600 }, 1600)]
    [InlineData(new[] { 2200, 1800, 1700 }, 2200)]
    [InlineData(new[] { 2800, 2700 }, 2800)]
    [InlineData(new[] { -100, 2900 }, 0)]
    public void TheStepOnlyGrowsIsAnsweredWithNothingAndComesBackWithEveryLoad(int[] reports, int kept)
    {
        var data = Path.Combine(_folder.FullName, "data");
        Inventory before;
        using (var server = new TestServer(dataDirectory: data))
        {
            var client = server.LogIn(Device);
            before = Inventory.Of(client);
            Assert.All(reports, step => Assert.Empty(client.Send(Report(step))));
            Assert.Equal(kept, Loaded(client).TutorialStep);
        }

        using var again = new TestServer(dataDirectory: data);
        var returned = again.LogIn(Device);
        Assert.Equal(kept, Loaded(returned).TutorialStep);
        // No case here earns anything. Even 2800 followed by 2700 gives nothing, since the skip
        // came before any chest had been shown and the late end no longer counts.
        Assert.Equal(before, Inventory.Of(returned));
    }

    [Fact]
    public void TheEndGrantsWhatTheClientGaveItselfOnceAndTheNextMissionCountsTheRaisedCard()
    {
        var data = Path.Combine(_folder.FullName, "data");
        Inventory finished;
        using (var server = new TestServer(dataDirectory: data))
        {
            var client = server.LogIn(Device);
            var start = Inventory.Of(client);
            foreach (var step in TheWayThrough)
                client.Send(Report(step));
            // Passing through the steps credits nothing by itself; the goods come only with the
            // end.
            Assert.Equal(start, Inventory.Of(client));

            Assert.Empty(client.Send(Report(2700)));

            finished = Inventory.Of(client);
            // The chest is worth the middle of its ranges: 40 to 80 gold gives 60, and 15 to 25
            // experience gives 20. Raising the card then takes 50 gold and 5 experience, so 10
            // gold and 15 experience remain. The chest itself is not left behind, as it counts as
            // opened.
            Assert.Equal(start.Gold + 60 - 50, finished.Gold);
            Assert.Equal(20 - 5, finished.CardExperience);
            Assert.Equal((0, 2), (finished.Chests, finished.HornheadLevel));
            Assert.Equal(start.Rest, finished.Rest);

            // Made again, before and after a new login, and then a skip: nothing more.
            client.Send(Report(2700));
            var again = server.LogIn(Device);
            again.Send(Report(2700));
            again.Send(Report(2800));
            Assert.Equal(finished, Inventory.Of(again));
        }

        using var restarted = new TestServer(dataDirectory: data);
        var returned = restarted.LogIn(Device);
        Assert.Equal(finished, Inventory.Of(returned));
        // Starts a match and waits for the client's copy of it, to show that the raised level
        // reaches the cards dealt there and not just the account's list.
        returned.Send(new StartCampaign { ChapterID = 1, MissionID = 1 });
        restarted.RunUntil(() => returned.Copy is not null);
        var own = returned
            .Received.OfType<MatchCards>()
            .Last()
            .Players.Single(player => player.PlayerId == returned.Id);
        Assert.Equal(2, own.Cards.Single(card => card.FigureID == Hornhead).Level);
    }

    /// <summary>
    /// A skip keeps what the player had been shown: the won chest, its contents once it opened, the card once raised.
    /// </summary>
    [Theory]
    [InlineData(1700, 0, 0, 0, 1)]
    [InlineData(1800, 1, 0, 0, 1)]
    [InlineData(1900, 1, 0, 0, 1)]
    [InlineData(2000, 0, 60, 20, 1)]
    [InlineData(2400, 0, 60, 20, 1)]
    [InlineData(2500, 0, 60 - 50, 20 - 5, 2)]
    [InlineData(2600, 0, 60 - 50, 20 - 5, 2)]
    public void ASkipGrantsWhatTheTutorialHadShownAsThePlayers(
        int reached,
        int chests,
        int gold,
        int experience,
        int level
    )
    {
        using var server = new TestServer();
        var client = server.LogIn(Device);
        var start = Inventory.Of(client);
        // Only this one step is reported, so the grant must follow from the highest step and not
        // from having seen each step before it.
        client.Send(Report(reached));

        Assert.Empty(client.Send(Report(2800)));
        // A repeated skip must not grant a second time; the snapshot below would show it.
        client.Send(Report(2800));

        var skipped = Inventory.Of(client);
        // The copy changes four fields and keeps Rest, so the comparison also fails if the skip
        // touches any other item or card.
        Assert.Equal(
            start with
            {
                Chests = start.Chests + chests,
                Gold = start.Gold + gold,
                CardExperience = start.CardExperience + experience,
                HornheadLevel = level,
            },
            skipped
        );
    }

    /// <summary>
    /// The chest counts once, whether the tutorial is ended, ended repeatedly or skipped after the
    /// opening. In the last case the skip comes at 1900, when the chest is still closed, so
    /// progress stays 0.
    /// </summary>
    [Theory]
    [InlineData(new[] { 2100, 2200, 2700 }, 1)]
    [InlineData(new[] { 2100, 2200, 2700, 2700, 2800 }, 1)]
    [InlineData(new[] { 2100, 2200, 2800 }, 1)]
    [InlineData(new[] { 1800, 1900, 2800 }, 0)]
    public void TheTutorialsChestCountsForTheChestQuestOnceTheAccountHoldsItsContents(int[] reports, int progress)
    {
        var configuration = ShippedConfiguration.Load();
        var chestQuest = configuration.Info.Quests.First(quest => quest.Type == QuestType.OpenTrophyChest);
        chestQuest.Param1 = 3;
        using var server = new TestServer(configuration: configuration);
        var client = server.LogIn();
        // The quest is put on the account directly, so the test knows which one is active when the
        // reports arrive.
        server.Server.FindAccount(client.Id)!.Profile.Quest = new QuestState { Id = chestQuest.ID };

        // ToArray makes the lazy query send all reports now, in order. Without it nothing would be
        // sent before the progress is asked for below.
        var told = reports.SelectMany(step => client.Send(Report(step))).OfType<Player.ActiveQuest>().ToArray();

        Assert.Equal(progress, client.Ask<Player.ActiveQuest>(new Player.GetQuest()).Progress);
        // The client must be told exactly once when the quest advances, and not at all when it
        // does not.
        Assert.Equal(progress == 0 ? [] : [progress], told.Select(quest => quest.Progress));
    }

    [Fact]
    public void AnEndWhoseCardCannotBePaidKeepsTheStepAndTheChestsContents()
    {
        var configuration = ShippedConfiguration.Load();
        // Index 1 is the card's second level. Its price is raised beyond what the account holds
        // even with the chest's 60 gold.
        var card = configuration.Info.Fight.Figures.Single(figure => figure.ID == Hornhead).Cards[1];
        card.Gold = 10_000;
        using var server = new TestServer(configuration: configuration);
        var client = server.LogIn();
        var start = Inventory.Of(client);

        client.Send(Report(2700));

        var finished = Inventory.Of(client);
        // The end still credits the full 60 gold and 20 experience; only the raise is left out, so
        // nothing is deducted and the level stays 1.
        Assert.Equal((start.Gold + 60, 20, 1), (finished.Gold, finished.CardExperience, finished.HornheadLevel));
        Assert.Equal(2700, Loaded(client).TutorialStep);
    }

    [Fact]
    public void AnEndThatCannotBeStoredLeavesTheAccountAsItWasUntilItIsReportedAgain()
    {
        var data = Path.Combine(_folder.FullName, "data");
        using var server = new TestServer(dataDirectory: data);
        var client = server.LogIn(Device);
        client.Send(Report(2600));
        var start = Inventory.Of(client);
        // With its table renamed, storing the card's level fails after the chest's contents were
        // credited, which shows whether the whole end is undone together.
        Execute(data, "ALTER TABLE card_levels RENAME TO card_levels_away");

        Assert.Equal(ErrorType.STORAGE_FAILED, client.Refused(Report(2700)));
        // The failure must also appear among the server's errors; this takes that entry off the
        // queue.
        Assert.True(server.Errors.TryDequeue(out _));
        // The table has to be back before the end is reported again, as that attempt writes to it.
        Execute(data, "ALTER TABLE card_levels_away RENAME TO card_levels");

        // The chest's contents were credited in the transaction that was rolled back, so the log does not claim them.
        Assert.Empty(Credits(server, client));
        Assert.Equal(2600, Loaded(client).TutorialStep);
        Assert.Equal(start, Inventory.Of(client));
        // The failed attempt left the step at 2600, so this report counts as a new one and grants
        // everything once.
        client.Send(Report(2700));
        Assert.Equal((2, 2700), (Inventory.Of(client).HornheadLevel, Loaded(client).TutorialStep));
        Assert.Equal([$"Player {client.Id} was credited 60 Gold/0, 20 CardExp/1"], Credits(server, client));
    }

    /// <summary>
    /// The configured step applies to new accounts only: the account kept at 300 stays there,
    /// whether the server starts newcomers below it at 0 or above it at 1700 or 2800.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1700)]
    [InlineData(2800)]
    public void ANewAccountStartsAtTheServersStepAndAnOlderOneKeepsItsOwn(int step)
    {
        var data = Path.Combine(_folder.FullName, "data");
        // The server is disposed at the end of this one statement, so its data is released before
        // the second server opens the same directory.
        using (var first = new TestServer(dataDirectory: data))
            first.LogIn("an older device").Send(Report(300));

        using var server = new TestServer(dataDirectory: data, tutorialStep: step);
        Assert.Equal(step, Loaded(server.LogIn(Device)).TutorialStep);
        Assert.Equal(300, Loaded(server.LogIn("an older device")).TutorialStep);
    }

    /// <summary>
    /// The nearest values outside the accepted range of 0 to 2800. The option itself rejects them,
    /// before any server is built.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(2801)]
    public void NoServerStartsAccountsOutsideTheTutorialsSteps(int step) =>
        Assert.Throws<ArgumentOutOfRangeException>(() => new ServerOptions { NewAccountTutorialStep = step });

    /// <summary>
    /// A middle is rounded down: 10 to 15 gives 12 and 7 to 8 gives 7. Without a gold entry 60 is
    /// shown, and without a class 1 entry 8; Grade12 and Grade2 do not stand in for Grade1. Of
    /// several matching entries the first counts, so the last case gives 1 and 3, not 150 and 50.
    /// </summary>
    [Theory]
    [InlineData("Gold 40-80, Grade1 15-25, Grade2 5-10", 60, 20)]
    [InlineData("Grade12 1-2, Grade1 10-15", 60, 12)]
    [InlineData("Crystal 2-5, Gold 7-8, Grade2 5-10", 7, 8)]
    [InlineData("Grade1 3-3, Gold 1-2, Gold 100-200, Grade1 50-50", 1, 3)]
    public void TheChestShowsTheMiddleOfItsFirstGoldAndClassOneRangesOrWhatTheClientShowsWithout(
        string rewards,
        int gold,
        int experience
    )
    {
        // Splitting at the space and the hyphen turns "Gold 40-80" into the type, the minimum and
        // the maximum.
        var chest = new ChestInfo
        {
            Rewards =
            [
                .. rewards
                    .Split(", ")
                    .Select(reward => reward.Split(' ', '-'))
                    .Select(parts => new ChestReward
                    {
                        Type = Enum.Parse<ChestRewardType>(parts[0]),
                        MinCount = int.Parse(parts[1]),
                        MaxCount = int.Parse(parts[2]),
                    }),
            ],
        };

        // The list pattern requires exactly two entries, gold first and class 1 experience second.
        Assert.True(
            TutorialProgress.ContentsOf(chest)
                is [
                    { Type: ItemType.Gold, ParamId: 0, Count: var shownGold },
                    { Type: ItemType.CardExp, ParamId: 1, Count: var shownExperience },
                ]
                && (shownGold, shownExperience) == (gold, experience)
        );
    }

    private static Player.TutorialStep Report(int step) => new() { Number = step };

    /// <summary>
    /// The text after the id belongs to the match, so player 1 does not pick up the lines of player
    /// 12.
    /// </summary>
    private static string[] Credits(TestServer server, BareClient client) =>
        [
            .. server
                .Logged.Select(entry => entry.Message)
                .Where(line => line.StartsWith($"Player {client.Id} was credited")),
        ];

    /// <summary>
    /// Single also checks that a load is answered with exactly one status.
    /// </summary>
    private static Player.Status Loaded(BareClient client) =>
        Assert.Single(client.Send(new Player.Load()).OfType<Player.Status>());

    /// <summary>
    /// Changes the database file beside the running server. Pooling is off so that disposing the
    /// connection really closes the file; a pooled handle could get in the way of deleting the
    /// folder.
    /// </summary>
    private static void Execute(string data, string sql)
    {
        using var database = new SqliteConnection($"Data Source={Path.Combine(data, "server.db")};Pooling=false");
        database.Open();
        using var command = database.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    /// <summary>What a player owns that the tutorial gives or takes, and all the rest.</summary>
    private sealed record Inventory(int Gold, int CardExperience, int Chests, int HornheadLevel, string Rest)
    {
        /// <summary>
        /// Reads the account through a full load, as a client sees it. The record's equality
        /// compares field by field, so a single Assert.Equal covers everything.
        /// </summary>
        public static Inventory Of(BareClient client)
        {
            var loaded = client.Send(new Player.Load());
            var items = Assert.Single(loaded.OfType<Player.PlayerItems>()).Items;
            var cards = Assert.Single(loaded.OfType<Player.FigureCards>()).Cards;
            // Sums over all matching stacks and gives 0 when there is none.
            int Count(ItemType type, int paramId) =>
                items.Where(item => item.Type == type && item.ParamId == paramId).Sum(item => item.Count);
            // The other items and cards are joined into one string because a collection in a
            // record would be compared by reference. The items are sorted first, so their order in
            // the answer does not matter.
            return new(
                Count(ItemType.Gold, 0),
                Count(ItemType.CardExp, 1),
                items.Where(item => item.Type == ItemType.Chest).Sum(item => item.Count),
                cards.Single(card => card.FigureID == Hornhead).Level,
                string.Join(
                    ", ",
                    [
                        .. items
                            .Where(item => item.Type is not (ItemType.Gold or ItemType.CardExp or ItemType.Chest))
                            .Select(item => $"{item.Count} {item.Type} {item.ParamId}")
                            .Order(),
                        .. cards
                            .Where(card => card.FigureID != Hornhead)
                            .Select(card => $"{card.FigureID}:{card.Level}"),
                    ]
                )
            );
        }
    }
}
