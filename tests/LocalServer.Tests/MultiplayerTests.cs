/*
 * Plays whole matches between clients and bots and checks that the server and each client's own
 * copy of the match agree on places, rewards and states. Tests start a match with StartMatch,
 * whose callback may change the seats beforehand, then let RunUntil drive the game until a
 * condition holds. Clients act through OnRound at each round or through single requests. Seats
 * follow the order in which the clients are passed, so index 0 is the first client.
 */
using LocalServer.Matches;
using Protocol.Packets.Match;
using Protocol.Packets.Match.Actions;
using Rules;
using static LocalServer.Tests.Support.Moves;
using Player = Protocol.Packets.Player;

namespace LocalServer.Tests;

public sealed class MultiplayerTests
{
    /// <summary>
    /// One, two and four people leave three, two and no bots to fill the match.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(3, 4)]
    public void EveryClientStaysInStepThroughAWholeMatch(int seed, int people)
    {
        using var server = new TestServer(seed);
        var clients = Enumerable.Range(0, people).Select(i => server.LogIn($"device {i}")).ToArray();
        var match = server.StartMatch(null, clients);
        Assert.Equal([1, 2, 3, 4], clients[0].Match.Players.Select(player => player.Place));
        Assert.All(clients[0].Match.Players, player => Assert.Equal(3, player.Actors.Length));

        foreach (var client in clients)
            client.OnRound = PlayLikeANewcomer;
        server.RunUntil(() => match.IsOver);

        // Each person confirms one hash a round, and the round number standing at the end is not
        // counted: two people and a final Round of 12 make 22.
        Assert.Equal(people * (match.Info.Round - 1), match.ConfirmedHashes);
        var levels = TestServer.Configuration.Info.PlayerLevels;
        int intoLevel = 0;
        // Ids above 1,000,000 belong to bots.
        foreach (
            var bot in match.Info.Players.Select(player => player.PlayerInfo).Where(bot => bot.PlayerID > 1_000_000)
        )
        {
            int start = levels.Single(level => level.Level == bot.Level).Experience;
            // If level 5 starts at 100 and level 6 at 250, a bot of level 5 may have 100 to 249.
            // The highest level has no next one, so start + 1 leaves just its starting value.
            // FirstOrDefault relies on the levels being in ascending order.
            int next = levels.FirstOrDefault(level => level.Level > bot.Level)?.Experience ?? start + 1;
            Assert.InRange(bot.Experience, start, next - 1);
            intoLevel += bot.Experience - start;
        }
        // With four people there are no bots and the sum stays 0, which the first condition allows
        // for.
        Assert.True(match.Info.Players.Length == people || intoLevel > 0, "Every bot stands at the start of its level");
        foreach (var client in clients)
        {
            Assert.Equal(GameStatus.PendingReport, client.Status);
            var lines = client.Report().Players;
            Assert.Equal(match.Info.Players.Select(player => player.Place), lines.Select(line => line.Place));
            Assert.All(
                lines,
                line => Assert.True(line is { LeaveReason: LeaveReasonType.Finish, Figures.Length: > 0 })
            );
            // The reward is sent once and has to match the player's own line in the report, item
            // for item.
            var reward = Assert.Single(client.Received.OfType<Player.Reward>());
            var own = lines.Single(line => line.PlayerInfo.PlayerID == client.Id);
            Assert.Equivalent(own.Rewards, reward.Items, strict: true);
            var before = client.Match.Players.Single(player => player.PlayerInfo.PlayerID == client.Id).PlayerInfo;
            int Gain(ItemType type) => own.Rewards.Where(item => item.Type == type).Sum(item => item.Count);
            Assert.True(Gain(ItemType.PlayerExp) > 0);
            // The line shows the standing before the rewards, which the report adds on top.
            Assert.Equal((before.Level, before.Experience), (own.PlayerInfo.Level, own.PlayerInfo.Experience));
            Assert.Equal(before.Rating, own.PlayerInfo.Rating);
            // No separate update of the items is sent; the client learns of its gains from the
            // reward alone.
            Assert.Empty(client.Received.OfType<Player.PlayerItems>());
            Assert.Equal(before.Experience + Gain(ItemType.PlayerExp), client.Profile().Player.Experience);
            // Reading the report above has taken the player from PendingReport back to the lobby.
            Assert.Equal(GameStatus.Lobby, client.Ask<Player.Status>(new Player.GetStatus()).GameStatus);
        }
    }

    [Fact]
    public void BotsAreFoundOneByOneAndACancelledSearchStartsNothing()
    {
        using var server = new TestServer();
        var (ann, bob) = (server.LogIn("ann"), server.LogIn("bob"));
        bob.Send(new Search());
        ann.Send(new Search());
        bob.Send(new CancelSearch());

        server.RunUntil(() => ann.Copy is not null);

        // Ann joins Bob, which makes 2, and his cancelling leaves 1. Bots then fill the search one
        // at a time up to 4.
        Assert.Equal([2, 1, 2, 3, 4], ann.Received.OfType<SearchInfo>().Select(found => found.Players.Length));
        Assert.Equal(GameStatus.Lobby, bob.Status);
    }

    [Fact]
    public void EveryBotBearsANameThatFitsItsPortraitAndNoNameComesTwiceInAMatch()
    {
        var fitting = TestServer.Configuration.BotNames.ToHashSet();
        // Bots are drawn at random, so several seeds are tried, each on a fresh server.
        for (int seed = 1; seed <= 12; seed++)
        {
            using var server = new TestServer(seed);
            var client = server.LogIn();
            var bots = server
                .StartMatch(null, client)
                .Info.Players.Select(player => player.PlayerInfo)
                .Where(player => player.PlayerID != client.Id)
                .ToArray();

            Assert.All(bots, bot => Assert.Contains((bot.Name, bot.HeroID), fitting));
            Assert.All(bots, bot => Assert.Equal($"HeroAvatar{bot.HeroID}", bot.Avatar));
            Assert.Equal(bots.Length, bots.DistinctBy(bot => bot.Name).Count());
            Assert.Equal(bots.Length, bots.Select(bot => bot.PlayerID).Distinct().Count());
        }
    }

    [Fact]
    public void PrepareEndsByTheClockOrAsSoonAsEveryPersonIsReady()
    {
        using var server = new TestServer();
        var client = server.LogIn();
        var match = server.StartMatch(null, client);

        // Nobody gets ready in the first round, so the full time from the rules must pass.
        Assert.Equal(match.Rules.Info.FirstRoundPrepareTime, SecondsOfPrepare(), tolerance: 0.5);
        server.RunUntil(() => client.Match.Round == 2);
        GetReady(client);
        Assert.Equal(0, SecondsOfPrepare(), tolerance: 0.5);

        // Measures game time and not real time, between the state times of Prepare and Ready. It
        // must be called while the client's copy is still in Prepare.
        double SecondsOfPrepare()
        {
            var start = client.Match.StateTime;
            server.RunUntil(() => client.Match.State == RoundState.Ready);
            return (client.Match.StateTime - start).TotalSeconds;
        }
    }

    [Theory]
    [InlineData(RoundState.Prepare)]
    [InlineData(RoundState.Ready)]
    [InlineData(RoundState.Battle)]
    public void ALeaverComesLastGetsNothingAndKeepsTheOthersInStep(RoundState when)
    {
        using var server = new TestServer();
        var (leaver, stayer) = (server.LogIn("a"), server.LogIn("b"));
        var match = server.StartMatch(null, leaver, stayer);
        server.RunUntil(() => match.Info.State == when);

        leaver.Send(new Leave());
        // Playing on to round 3 gives the remaining client's copy time to drift if the leaver were
        // handled differently there.
        server.RunUntil(() => stayer.Match.Round == 3);

        // Last place is settled at once, although the others are still playing.
        Assert.True(stayer.Match.Players[0] is { PlayerStatus: PlayerStatus.Leave, Place: 4, Hp: 0 });
        Assert.Equal(0, stayer.Received.OfType<MatchEnemies>().Last().Enemies[0]);
        Assert.Empty(leaver.Received.OfType<Player.Reward>());
        // Leaving frees the player at once: a new match can be searched while the old one goes on.
        Assert.NotSame(match, StartAnother(server, leaver));
    }

    [Fact]
    public void TheLastPersonWinsWhenAllOthersLeave()
    {
        using var server = new TestServer();
        var clients = Enumerable.Range(0, 4).Select(i => server.LogIn($"device {i}")).ToArray();
        server.StartMatch(null, clients);

        // Places are given from the bottom in the order of leaving, so the first leaver is fourth
        // and the one who stays wins without a battle.
        foreach (var leaver in clients[..3])
            leaver.Send(new Leave());
        clients[3].CatchUp();

        Assert.Equal([4, 3, 2, 1], clients[3].Report().Players.Select(line => line.Place));
    }

    [Fact]
    public void AFallenPlayerReadsTheReportBeforeTheRoundIsOverAndAgainAtTheEnd()
    {
        using var server = new TestServer();
        var client = server.LogIn();
        // The callback runs before play begins, so the client falls in the first battle.
        var match = server.StartMatch(match => MakeDefenceless(match.Seats[0]), client);
        // While the player is still alive, the report is refused.
        Assert.Equal(ErrorType.MATCH_PLAYER_ALIVE, client.Refused(new GetReport { MatchId = match.Info.MatchID }));
        server.RunUntil(() => match.Info.State == RoundState.Battle);

        var early = client.Report().Players;

        Assert.True(
            early[0] is { Place: 4, LeaveReason: LeaveReasonType.Finish, Rewards.Length: > 0, Statistic.Lose: 1 }
        );
        // The others are still playing: their reason is None, and the places 1 to 3 are only their
        // present standing.
        Assert.Equal(
            [1, 2, 3],
            early.Where(line => line.LeaveReason == LeaveReasonType.None).Select(line => line.Place).Order()
        );

        server.RunUntil(() => client.Status == GameStatus.PendingReport);
        Assert.DoesNotContain(client.Report().Players, line => line.LeaveReason == LeaveReasonType.None);
        // The report was read twice, but the reward was given only once.
        Assert.Single(client.Received.OfType<Player.Reward>());
    }

    [Fact]
    public void AFallenPlayerMaySearchAgainWithoutAWordAndHearsNoMoreOfTheOldMatch()
    {
        using var server = new TestServer();
        var client = server.LogIn();
        var old = server.StartMatch(match => MakeDefenceless(match.Seats[0]), client);
        server.RunUntil(() => client.Match.Round == 2);
        // The fallen player is still tied to the old match, where its actions are refused. A new
        // search needs no Leave first.
        Assert.Equal(ErrorType.MATCH_PLAYER_DEAD, client.Refused(client.Batch(Roll())));

        // Added after the old match was created, so it touches only the new one. The health keeps
        // the client in play there until the old match has ended.
        server.Server.Matches.Created += match => match.Seats.ToList().ForEach(seat => seat.Player.Hp = 100);
        StartAnother(server, client);
        server.RunUntil(() => old.IsOver);

        // The end of the old match must not put the client into PendingReport.
        Assert.Equal(GameStatus.InGame, client.Status);
    }

    [Fact]
    public void PlayersWhoFallAtTheSameInstantAreOrderedAlikeOnBothSides()
    {
        using var server = new TestServer();
        var client = server.LogIn();
        server.StartMatch(Arrange, client);

        server.RunUntil(() => client.Match.Round == 2);

        // The two fall together, so nothing in the battle ranks them. The client works out the
        // order by itself and must arrive at the same one, by seat.
        Assert.Equal([3, 4], client.Match.Players.Where(player => player.IsOut()).Select(player => player.Place));

        static void Arrange(Match match)
        {
            foreach (var seat in match.Seats)
            {
                // Without controllers the bots do nothing, so the outcome depends on the seats'
                // settings alone.
                seat.Controller = null;
                MakeInvincible(seat);
            }
            // Must come after the loop above, which would otherwise make these two invincible
            // again.
            foreach (var seat in match.Seats.Skip(2))
                MakeDefenceless(seat);
        }
    }

    [Fact]
    public void OthersSeeAPlayerGoOfflineAndComeBackAndHearTheChat()
    {
        using var server = new TestServer();
        var (ann, bob) = (server.LogIn("ann"), server.LogIn("bob"));
        server.StartMatch(null, ann, bob);

        bob.Dispose();
        server.RunUntil(() => ann.Match.Round == 2);
        Assert.Equal(PlayerStatus.Offline, ann.Match.Players[1].PlayerStatus);

        // The same name brings back the same account, and with it the seat in the running match.
        bob = server.LogIn("bob");
        bob.Send(new Player.Load());
        // The text is trimmed before it is passed on, so one made of spaces alone counts as empty.
        Assert.Equal("hello", bob.Ask<ChatMessage>(new SendMessage { Text = " hello " }).Text);
        Assert.Equal(ErrorType.TEXT_EMPTY, bob.Refused(new SendMessage { Text = " " }));
        server.RunUntil(() => ann.Match.Round == 3);

        Assert.Equal(PlayerStatus.Online, ann.Match.Players[1].PlayerStatus);
        // Ann gets the one good message; the refused one has not reached her.
        Assert.Equal(bob.Id, Assert.Single(ann.Received.OfType<ChatMessage>()).PlayerId);
    }

    [Fact]
    public void ADifferentResultIsLoggedAsAnError()
    {
        using var server = new TestServer();
        var client = server.LogIn();
        server.StartMatch(null, client);
        server.RunUntil(() => client.Match.State == RoundState.Ready);

        // The client hears nothing of the mismatch, which shows only among the server's errors.
        Assert.Empty(client.Send(new RoundWin { Hash = "AAAA" }));

        Assert.True(server.Errors.TryDequeue(out _));
    }

    [Fact]
    public void TheMarketDrawsByTheChancesThatThePlayerIsShown()
    {
        const int Rolls = 1000;
        using var server = new TestServer();
        var client = server.LogIn();
        // Stars for two a roll, so that the money does not run out before the last one.
        server.StartMatch(match => (match.Seats[0].Player.Level, match.Seats[0].Player.Stars) = (4, 2 * Rolls), client);
        var chances = client.Copy!.Rules.GetChances(client.Match.Players, client.Own, heroLevel: 4);

        var cards = new List<int>();
        for (var i = 0; i < Rolls; i++)
        {
            client.Act(Roll());
            cards.AddRange(client.Market.Select(slot => slot.FigureId));
        }

        // Needed beside the next check, which sees only cards that were drawn: one that never came
        // would go unnoticed there.
        Assert.Equal(24, cards.Distinct().Count());
        // Chances are in percent and the tolerance is in points, so a card shown with 4 must make
        // up 2.8 to 5.2 percent of the cards drawn.
        Assert.All(
            cards.CountBy(id => id),
            drawn => Assert.Equal(chances[drawn.Key], 100.0 * drawn.Value / cards.Count, tolerance: 1.2)
        );
    }

    /// <summary>
    /// Searches and waits until the client's copy has another MatchID, so the client must already
    /// have a match. Returns the server's own object for the new one.
    /// </summary>
    private static Match? StartAnother(TestServer server, BareClient client)
    {
        var old = client.Match.MatchID;
        client.Send(new Search());
        server.RunUntil(() => client.Match.MatchID != old);
        return server.Server.Matches.Of(client.Id);
    }
}
