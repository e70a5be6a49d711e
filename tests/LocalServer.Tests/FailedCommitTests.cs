/*
 * Makes the commits of a running server's SQLite file fail and checks that the action under way
 * leaves memory and file as they were, then counts once when commits work again. FailingCommits
 * sets a hook on the server's connection and returns an Undo that takes it off, so its using block
 * marks how long the store fails. Stored takes a Snapshot of memory and file, and equal snapshots
 * before and after show that nothing was kept. The paid actions share one theory fed by Cases,
 * while the other tests move the server's clock to reach timed changes, the end of a match or the
 * stop. Expected errors are read and then cleared before a test goes on.
 */
using System.Text.Json;
using LocalServer.Clans;
using LocalServer.Configuration;
using Microsoft.Data.Sqlite;
using Packet;
using Protocol.Classes;
using Protocol.Packets;
using Protocol.Packets.Account;
using Protocol.Packets.Match;
using SQLitePCL;
using ClanPackets = Protocol.Packets.Clan;
using Player = Protocol.Packets.Player;

namespace LocalServer.Tests;

/// <summary>A commit that fails, as on a full disk: nothing of the change is kept, in the file or in memory, and a retry applies it once.</summary>
public sealed class FailedCommitTests : IDisposable
{
    /// <summary>
    /// The first two are ids of shop lots, while WoodenChest is the ParamId of a chest item that a
    /// player owns.
    /// </summary>
    private const int Gold500 = 301;
    private const int SapphireChest = 101;
    private const int WoodenChest = 3;

    private static readonly GameConfiguration Configuration = TestServer.Configuration;
    /// <summary>
    /// Serves both to write the profile in memory and to read the one in the file. Snapshots
    /// compare text, so these options must give the very text that the server stores.
    /// </summary>
    private static readonly JsonSerializerOptions Json = StoredRecords.Options(includeFields: true);

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("brackwynd-commits");

    public void Dispose() => _folder.Delete(recursive: true);

    /// <summary>Each paid action: how it is readied, the request, and the count that it takes once.</summary>
    private static readonly Dictionary<string, Case> Cases = new()
    {
        ["a gold lot"] = new(
            (server, client) => Give(server, client, ItemType.Crystal, 0, 1000),
            new Player.BuyItem { LotID = Gold500 },
            Counting(ItemType.Crystal),
            LotPrice(Gold500)
        ),
        ["a chest lot"] = new(
            (server, client) => Give(server, client, ItemType.Crystal, 0, 1000),
            new Player.BuyItem { LotID = SapphireChest },
            Counting(ItemType.Crystal),
            LotPrice(SapphireChest)
        ),
        ["opening a chest"] = new(
            (server, client) => Give(server, client, ItemType.Chest, WoodenChest, 2),
            new Player.OpenChest { Id = WoodenChest },
            Counting(ItemType.Chest, WoodenChest),
            1
        ),
        ["a card upgrade"] = new(
            (server, client) =>
            {
                Give(server, client, ItemType.Gold, 0, 100_000);
                // Experience of five kinds is given, so the upgrade can be paid whichever of them
                // the figure's card asks for.
                for (var uniqueness = 1; uniqueness <= 5; uniqueness++)
                    Give(server, client, ItemType.CardExp, uniqueness, 1000);
            },
            new Player.UpFigureCardLevel { FigureID = Moves.Knight },
            (_, client) =>
                -(
                    client
                        .Send(new Player.Load())
                        .OfType<Player.FigureCards>()
                        .Single()
                        .Cards.FirstOrDefault(card => card.FigureID == Moves.Knight)
                        ?.Level
                    ?? 1
                ),
            1
        ),
        ["a paid spin"] = new(
            (server, client) =>
            {
                // The day's first spin is used up here, so that the request under test is one that
                // costs crystals.
                client.Send(new Player.FortuneSpin { Day = 1 });
                Give(server, client, ItemType.Crystal, 0, 1000);
            },
            new Player.FortuneSpin { Day = 1 },
            (_, _) => 0,
            1
        ),
        ["a donation"] = new(
            (server, client) =>
            {
                Found(server, client);
                // The clan's chest names the card experience it accepts, so it is asked first.
                // Three are given and a donation takes one, which leaves enough for a second to
                // show if the retry were applied twice.
                var chest = client.Send(new ClanPackets.OpenTab()).OfType<ClanPackets.Chest.WideInfo>().Single();
                Give(server, client, ItemType.CardExp, chest.ChestInfo.CardExperienceID, 3);
            },
            new ClanPackets.Chest.Donate(),
            (_, client) => client.Owned(ItemType.CardExp),
            1
        ),
        ["a clan founding"] = new(
            (server, client) => Give(server, client, ItemType.Gold, 0, Configuration.Clans.CreatePrice),
            new ClanPackets.Create { Name = "Keepers of the store", Type = ClanType.Open },
            Counting(ItemType.Gold),
            Configuration.Clans.CreatePrice
        ),
        ["claiming the clan chest"] = new(
            (server, client) =>
            {
                Found(server, client);
                // The reward is set on the member by hand and saved, which spares the test from
                // filling a chest. Claiming clears the flag, so the measure falls from 1 to 0.
                var clan = server.Server.Clans.ClanOf(client.Id)!;
                var self = clan.Member(client.Id)!;
                (self.Donation.Reward, self.Donation.RewardLevel, self.Donation.RewardGrades) = (true, 1, [1, 0, 0]);
                server.Server.Clans.Save(clan);
            },
            new ClanPackets.Chest.Open(),
            (server, client) => server.Server.Clans.ClanOf(client.Id)!.Member(client.Id)!.Donation.Reward ? 1 : 0,
            1
        ),
        ["a campaign start"] = new(
            (_, _) => { },
            new StartCampaign { ChapterID = 1, MissionID = 1 },
            Counting(ItemType.Energy),
            Configuration.Parameter("NEED_ENERGY_FOR_CAMPAIGN")
        ),
    };

    /// <summary>
    /// Only the names go to xUnit, and the test looks the case up, since a case holds delegates
    /// that cannot be serialized as test data.
    /// </summary>
    public static TheoryData<string> Actions => [.. Cases.Keys];

    /// <summary>
    /// Sends one request twice, first while commits fail and then while they work. The first must
    /// change nothing and tell the client so, and the second must take the price exactly once.
    /// </summary>
    [Theory]
    [MemberData(nameof(Actions))]
    public void AFailedCommitKeepsNothingTellsTheStoreAndARetryAppliesOnce(string action)
    {
        var test = Cases[action];
        using var server = new TestServer(dataDirectory: _folder.FullName);
        var client = server.LogIn("player");
        test.Ready(server, client);
        // Measured before the snapshot, because measuring sends requests of its own, and what
        // these change must not look like a trace of the failed action.
        var measured = test.Measure(server, client);
        var before = Stored(server, client);
        // If memory and file differed already here, the later comparisons could not tell what the
        // failed commit did.
        Assert.Equal(before.InMemory, before.InFile);

        ServerPacket[] answer;
        var logged = server.Logged.Count;
        using (FailingCommits(server))
            answer = client.Send(test.Request);
        // No line tells of a change that was not kept.
        Assert.DoesNotContain(
            server.Logged.Skip(logged),
            entry => entry.Level == ServerLogLevel.Info && entry.Message.StartsWith($"Player {client.Id} ")
        );
        // Copied before clearing, so that the lines can still be examined while the server's list
        // is empty for the retry.
        string[] errors = [.. server.Errors];
        server.Errors.Clear();

        Assert.Equal(ErrorType.STORAGE_FAILED, Assert.IsType<ErrorPacket>(answer[0]).Type);
        // The client may already show the purchase as done, so the answer carries its items as the
        // server still holds them. Energy is filtered from the told list alone, so the comparison
        // holds only while Profile.Items has no entry for it.
        var told = Assert.Single(answer.OfType<Player.PlayerItems>());
        Assert.Equivalent(
            server.Server.FindAccount(client.Id)!.Profile.Items,
            told.Items.Where(item => item.Type != ItemType.Energy)
        );
        Assert.DoesNotContain(answer, packet => packet is Player.Reward or Player.FortuneReward);
        // A member's failed clan request brings the clan chest back too. Founding a clan is
        // exempt, as the player had none before it.
        if (before.ClanOfAccount is not null && test.Request.GetType().Namespace!.StartsWith("Protocol.Packets.Clan"))
            Assert.Single(answer.OfType<ClanPackets.Chest.WideInfo>());
        // Matters for the campaign start: a match left running would have cost no energy.
        Assert.Null(server.Server.Matches.Of(client.Id));
        // Records compare member by member, so this covers the profile, the clan, the number of
        // clans and the player's membership at once.
        Assert.Equal(before, Stored(server, client));
        Assert.Contains(errors, line => line.Contains($"answering {test.Request.GetType().Name}"));
        Assert.All(errors, line => Assert.DoesNotContain('\n', line));

        var retried = client.Send(test.Request);

        Assert.DoesNotContain(retried, packet => packet is ErrorPacket);
        var after = Stored(server, client);
        Assert.Equal(after.InMemory, after.InFile);
        // The measure falls by what was taken, so two chests before and one after give 1. A spin
        // can win crystals back, which is why its price is worked out from the prize as well.
        var paid =
            action == "a paid spin" ? SpinsPaid(before, after, retried) : measured - test.Measure(server, client);
        Assert.Equal(test.Once, paid);
    }

    [Fact]
    public void ATimedChangeThatCannotBeStoredIsLoggedOnceInOneLineAndTriedAgain()
    {
        using var server = new TestServer(dataDirectory: _folder.FullName);
        // A new server already has clans, so none needs founding here. The variable stays the
        // server's own object, and its later changes show through it.
        var clan = server.Server.Clans.All.First();
        var stored = ClanStore.Write(clan);

        using (FailingCommits(server))
        {
            // Thirty steps of a second rather than one of thirty, so that the clock has many
            // chances to fail and to repeat its error line.
            for (var second = 0; second < 30; second++)
                server.Time.Advance(TimeSpan.FromSeconds(1));
            Assert.Equal(stored, ClanStore.Write(clan));
        }

        // Each part of the clock is told of once, however many of its ticks failed.
        string[] errors = [.. server.Errors];
        server.Errors.Clear();
        Assert.Single(errors, line => line.Contains("storing the clans"));
        // Parts of the clock other than the clans may fail as well, so the check is that no line
        // appears twice, not that there is only one.
        Assert.Equal(errors.Length, errors.Distinct().Count());
        Assert.All(errors, line => Assert.DoesNotContain('\n', line));
        // Long enough for the clan's timed change to come round again, now that commits work.
        server.Time.Advance(TimeSpan.FromHours(2));
        Assert.Contains(server.Logged, entry => entry.Message.Contains("stores the clans again"));
        Assert.NotEqual(stored, ClanStore.Write(clan));
    }

    [Fact]
    public void ASignInThatCannotBeStoredSaysSoAndLeavesNoAccountBehind()
    {
        using var server = new TestServer(dataDirectory: _folder.FullName);

        using (FailingCommits(server))
            Assert.Equal(ErrorType.STORAGE_FAILED, server.Connect().Refused(new Android { DeviceId = "new device" }));
        server.Errors.Clear();

        // The failed sign-in must not use up a number either: the same device then becomes account
        // 1 with the name that belongs to it.
        Assert.Null(server.Server.FindAccount(1));
        var client = server.LogIn("new device");
        Assert.Equal((1, "Player 1"), (client.Id, client.Profile().Player.Name));
    }

    [Fact]
    public void AMissionWhoseEndCannotBeStoredIsPaidOnceWhenTheStoreTakesIt()
    {
        using var server = new TestServer(dataDirectory: _folder.FullName);
        // Has to be attached before the campaign starts, since the match is created while that
        // request is answered.
        server.Server.Matches.Created += match => Moves.MakeInvincible(match.Seats[0]);
        var client = server.LogIn("player");
        client.OnRound = Moves.GetReady;
        client.Send(new StartCampaign { ChapterID = 1, MissionID = 1 });
        server.RunUntil(() => client.Status == GameStatus.InGame);
        // Taken after the start has been paid for, so that only the end of the mission can make a
        // difference.
        var before = Stored(server, client);

        // The match ends for the client while its pay cannot be stored. The client is then left
        // waiting for its report, without a reward.
        using (FailingCommits(server))
            server.RunUntil(() => client.Status == GameStatus.PendingReport);

        Assert.Equal(before, Stored(server, client));
        Assert.DoesNotContain(client.Received, packet => packet is Player.Reward);
        Assert.Single(server.Errors, line => line.Contains("storing the matches") && !line.Contains('\n'));
        server.Errors.Clear();

        server.RunUntil(() => client.Received.OfType<Player.Reward>().Any());
        // Gives a second payment time to happen, and CatchUp then fetches what was sent, so that
        // the Single checks below mean something.
        server.Time.Advance(TimeSpan.FromSeconds(10));
        client.CatchUp();

        var account = server.Server.FindAccount(client.Id)!;
        Assert.Single(account.Profile.KeptRewards);
        Assert.Equal(1, account.Profile.Own.MissionID);
        var after = Stored(server, client);
        Assert.Equal(after.InMemory, after.InFile);
        Assert.Single(client.Received.OfType<Player.Reward>());
        Assert.Contains(server.Logged, entry => entry.Message.Contains("stores the matches again"));
    }

    /// <summary>A player who falls in the first battle with one experience short of the next level.</summary>
    private static (BareClient, Accounts.Account, Matches.Match) FallingOneShortOfALevel(TestServer server)
    {
        var client = server.LogIn("player");
        var account = server.Server.FindAccount(client.Id)!;
        // One short of level 2, so that even the smallest pay brings a level-up that the tests can
        // see.
        account.Profile.Experience = Configuration.Info.PlayerLevels.First(level => level.Level == 2).Experience - 1;
        server.Server.Accounts.Save(account);
        var match = server.StartMatch(match => Moves.MakeDefenceless(match.Seats[0]), client);
        // The player has to be in the battle before commits begin to fail, or the start of the
        // match would be hit instead of its pay.
        server.RunUntil(() => match.Info.State == RoundState.Battle);
        return (client, account, match);
    }

    [Fact]
    public void APayStoredAfterItsPlayerHasGoneIsToldAtTheNextLoginOnce()
    {
        using var server = new TestServer(dataDirectory: _folder.FullName);
        var (client, account, match) = FallingOneShortOfALevel(server);

        using (FailingCommits(server))
        {
            // The player leaves before the outcome, so nobody is there to be told when the pay
            // goes through later.
            client.Dispose();
            server.RunUntil(() => match.Seats[0].Outcome is not null);
            // One more second lets the clock try to store the pay and fail while the hook is still
            // set.
            server.Time.Advance(TimeSpan.FromSeconds(1));
        }
        Assert.Equal(1, account.Profile.Level);
        Assert.Single(server.Errors, line => line.Contains("storing the matches"));
        server.Errors.Clear();
        // Owes turns false once the pay is stored, and only then may the level rise.
        server.RunUntil(() => !match.Owes);
        Assert.Equal(2, account.Profile.Level);

        var back = server.LogIn("player");
        var load = back.Send(new Player.Load());
        // The second load shows that telling the rewards also strikes them off the untold ones.
        var again = back.Send(new Player.Load());

        var rewards = load.OfType<Player.Reward>().ToArray();
        Assert.Contains(rewards, reward => reward.Type == RewardType.Match && reward.Items.Length > 0);
        Assert.Contains(rewards, reward => reward is { Type: RewardType.LevelUp, Param1: 2 });
        // Told before the items, which the client then takes as the server holds them.
        Assert.True(
            Array.FindLastIndex(load, packet => packet is Player.Reward)
                < Array.FindIndex(load, packet => packet is Player.PlayerItems)
        );
        Assert.DoesNotContain(
            again,
            packet => packet is Player.Reward { Type: RewardType.Match or RewardType.LevelUp }
        );
        Assert.Empty(server.Server.FindAccount(back.Id)!.Profile.UntoldRewards);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AtTheStopAPayHeldBackIsTriedOnceMoreAndWhatIsLostIsToldInOneLine(bool storesAtTheStop)
    {
        using var server = new TestServer(dataDirectory: _folder.FullName);
        var (client, account, match) = FallingOneShortOfALevel(server);
        // Not in a using block, because in one of the two cases the hook has to outlast the
        // server's stop.
        var failing = FailingCommits(server);
        server.RunUntil(() => match.Seats[0].Outcome is not null);
        // Clears the errors of the attempts made so far, so that what is counted below comes from
        // the stop alone.
        server.Errors.Clear();

        // Otherwise the commits fail until the file is closed.
        if (storesAtTheStop)
            failing.Dispose();
        server.Server.Dispose();

        string[] errors = [.. server.Errors];
        server.Errors.Clear();
        if (storesAtTheStop)
        {
            Assert.Empty(errors);
        }
        else
        {
            var line = Assert.Single(errors);
            Assert.Contains($"match {match.Info.MatchID} for player {client.Id} not stored", line);
            Assert.DoesNotContain('\n', line);
        }
        // A new server on the same folder knows only what the file holds, so the level it finds, 2
        // or 1, shows whether the last attempt was stored.
        using var next = new TestServer(dataDirectory: _folder.FullName);
        Assert.Equal(storesAtTheStop ? 2 : 1, next.Server.FindAccount(account.Id)!.Profile.Level);
    }

    /// <summary>How many times a spin's price was taken, from the crystals before and after and the prize it won.</summary>
    private static int SpinsPaid(Snapshot before, Snapshot after, ServerPacket[] answer)
    {
        // Crystals won come back in the same change, so they are added to the difference before
        // dividing by the price. With a price of 50 and a prize of 20, for example, 1000 crystals
        // become 970, and (1000 - 970 + 20) / 50 gives 1.
        var wheel = Configuration.Info.Fortune;
        var sector = answer.OfType<Player.FortuneReward>().Single().WinSector;
        var prize = wheel.Rewards.Single(reward => reward.Day == 1 && reward.SegmentId == sector).RewardItems;
        static int Crystals(IEnumerable<Item> items) =>
            items.Where(item => item.Type == ItemType.Crystal).Sum(item => item.Count);
        int Owned(string json) => Crystals(JsonSerializer.Deserialize<Accounts.Profile>(json, Json)!.Items);
        var spent = Owned(before.InFile) - Owned(after.InFile) + Crystals(prize);
        return spent / wheel.Prices.Single(price => price.Day == 1).Price;
    }

    /// <summary>
    /// Asks through a load request, so it counts what the server tells the client rather than what
    /// the profile holds. An item that is not owned counts as 0.
    /// </summary>
    private static Func<TestServer, BareClient, int> Counting(ItemType type, int paramId = 0) =>
        (_, client) =>
            client
                .Send(new Player.Load())
                .OfType<Player.PlayerItems>()
                .Single()
                .Items.Where(item => item.Type == type && item.ParamId == paramId)
                .Sum(item => item.Count);

    private static int LotPrice(int lotId) => LocalServer.Shop.ShopCatalog.PriceOf(Configuration.Shop.Lot(lotId)!);

    /// <summary>The player's profile and clan, as memory holds them and as the file does.</summary>
    private static Snapshot Stored(TestServer server, BareClient client)
    {
        var account = server.Server.FindAccount(client.Id)!;
        var clan = server.Server.Clans.ClanOf(client.Id);
        // A connection of its own sees only what has been committed, whereas the server's could
        // also see a change still in progress. Without pooling, it lets go of the file on return.
        using var file = new SqliteConnection(
            $"Data Source={server.Server.Accounts.Source};Pooling=false;Mode=ReadOnly"
        );
        file.Open();
        var inFile = (string)Sqlite.Scalar(file, "SELECT profile FROM accounts WHERE id = $1", client.Id)!;
        var clanInFile = clan is null
            ? null
            : (string?)Sqlite.Scalar(file, "SELECT body FROM clans WHERE id = $1", clan.Id);
        // Clans are counted on both sides, because a founding that failed halfway could leave a
        // clan that this player does not belong to.
        var clans = Convert.ToInt32(Sqlite.Scalar(file, "SELECT count(*) FROM clans"));
        return new(
            JsonSerializer.Serialize(account.Profile, Json),
            inFile,
            clan is null ? null : Unseen(ClanStore.Write(clan)),
            clanInFile is null ? null : Unseen(clanInFile),
            server.Server.Clans.All.Count(),
            clans,
            account.Clan?.ClanID
        );
    }

    /// <summary>A clan without the times its players were last seen, which showing a member brings up to now.</summary>
    private static string Unseen(string clan)
    {
        // The text is read into a record of its own, so resetting the times does not touch the
        // server's clan. Memory and file both pass through here and thus stay comparable.
        var record = ClanStore.Read(clan);
        record.Members.ForEach(member => member.LastSeen = default);
        return ClanStore.Write(record);
    }

    /// <summary>Makes every commit of the server's file fail, as SQLite's own check of a commit does.</summary>
    private static Undo FailingCommits(TestServer server)
    {
        var handle = server.Server.Accounts.Connection.Handle!;
        // SQLite turns a commit into a rollback when this hook returns anything but 0. The hook
        // belongs to one connection, so the reading connection of Stored is not affected, and
        // setting null removes it.
        raw.sqlite3_commit_hook(handle, _ => 1, null);
        return new(() => raw.sqlite3_commit_hook(handle, null, null));
    }

    private static void Found(TestServer server, BareClient client)
    {
        Give(server, client, ItemType.Gold, 0, Configuration.Clans.CreatePrice);
        client.Send(new ClanPackets.Create { Name = $"Clan of {client.Id}", Type = ClanType.Open });
    }

    private static void Give(TestServer server, BareClient client, ItemType type, int paramId, int count)
    {
        // Changes the server's own account object and then saves it, so memory and file agree
        // afterwards. It must run while commits work, which is why it is called only to ready a
        // test.
        var account = server.Server.Accounts.Find(client.Id)!;
        if (account.Profile.Items.Find(item => item.Type == type && item.ParamId == paramId) is { } owned)
            owned.Count += count;
        else
            account.Profile.Items.Add(
                new Item
                {
                    Type = type,
                    ParamId = paramId,
                    Count = count,
                }
            );
        server.Server.Accounts.Save(account);
    }

    /// <summary>
    /// Measure must fall by Once when the request is applied. A card's level rises instead, so its
    /// case measures it negated: from level 1 to 2 the difference is -1 - (-2) = 1.
    /// </summary>
    private sealed record Case(
        Action<TestServer, BareClient> Ready,
        ClientPacket Request,
        Func<TestServer, BareClient, int> Measure,
        int Once
    );

    /// <summary>
    /// Only strings and numbers, so that the equality of records compares contents. A list here
    /// would be compared by reference, and two snapshots would never be equal.
    /// </summary>
    private sealed record Snapshot(
        string InMemory,
        string InFile,
        string? ClanInMemory,
        string? ClanInFile,
        int Clans,
        int ClansInFile,
        int? ClanOfAccount
    );

    private sealed class Undo(Action undo) : IDisposable
    {
        public void Dispose() => undo();
    }
}
