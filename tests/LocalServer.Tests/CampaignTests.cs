/*
 * Checks campaign missions from the energy they cost to the rewards they pay. A client starts a
 * mission, its OnRound handler acts in each round, and the server's clock is run until a report is
 * pending; Play wraps these steps and returns the player's line of the report. Where the outcome
 * matters, a handler on Matches.Created strengthens or weakens a seat before the fight. Rewards
 * are credited only when the client collects them, so tests that count gold or energy do that as a
 * separate step.
 */
using LocalServer.Tests.Configuration;
using Protocol.Packets.Match;
using Protocol.Packets.Match.Actions;
using static LocalServer.Tests.Support.Moves;
using Player = Protocol.Packets.Player;

namespace LocalServer.Tests;

/// <summary>
/// Each test gets a server and a logged-in client of its own, so progress, gold and energy start
/// afresh.
/// </summary>
public sealed class CampaignTests : IDisposable
{
    private readonly TestServer _server = new();
    private readonly BareClient _client;

    public CampaignTests()
    {
        _client = _server.LogIn();
        // A mission does not go on until the player is ready. Without this handler the match would
        // stay in its first round and RunUntil would not reach the report.
        _client.OnRound = GetReady;
    }

    public void Dispose() => _server.Dispose();

    [Fact]
    public void AMissionThatNeverEndedGivesItsEnergyBackOnceAtTheNextStartAndOneThatEndedDoesNot()
    {
        // The folder outlives the servers, which lets a later one find the mission that an earlier
        // one left open.
        var folder = Directory.CreateTempSubdirectory("brackwynd-missions");
        try
        {
            int full;
            using (var first = new TestServer(dataDirectory: folder.FullName))
            {
                var (quitter, winner) = (first.LogIn("quitter"), first.LogIn("winner"));
                full = quitter.Owned(ItemType.Energy);
                quitter.Send(Mission(1, 1));
                winner.Send(Mission(1, 1));
                // Leaving ends the mission, so this player's energy is spent for good, while the
                // other one's mission is still running when the server is disposed.
                winner.Send(new Leave());
                Assert.Equal(full - Price, quitter.Owned(ItemType.Energy));
            }

            // The first start pays the energy back and logs it once. The second must find nothing
            // left to refund, so the balances stay the same and the log has no such entry.
            for (var start = 0; start < 2; start++)
            {
                using var again = new TestServer(dataDirectory: folder.FullName);
                Assert.Equal(full, again.LogIn("quitter").Owned(ItemType.Energy));
                Assert.Equal(full - Price, again.LogIn("winner").Owned(ItemType.Energy));
                Assert.Equal(
                    start == 0 ? 1 : 0,
                    again.Logged.Count(entry => entry.Message.Contains($"gets back {Price} energy of mission 1.1"))
                );
            }
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>
    /// The energy that one mission costs, read from the configuration that test servers use when
    /// none is passed.
    /// </summary>
    private static int Price => TestServer.Configuration.Parameter("NEED_ENERGY_FOR_CAMPAIGN");

    [Fact]
    public void AMissionWaitsForThePlayerAndItsOpponentNeverActs()
    {
        // With no handler the player does nothing, so ten minutes must pass without the round
        // leaving Prepare. The opponent, player -1, counts as ready from the start.
        _client.OnRound = null;
        _client.Send(Mission(1, 1));
        _server.Time.Advance(TimeSpan.FromMinutes(10));
        _client.CatchUp();
        Assert.True(
            _client.Match
                is {
                    State: RoundState.Prepare,
                    Players: [_, { PlayerInfo.PlayerID: -1, ReadyState: ReadyState.Ready }]
                }
        );

        // The handler is set too late for the round already under way, so it is also called once
        // by hand; later rounds call it themselves.
        _client.OnRound = PlayLikeANewcomer;
        PlayLikeANewcomer(_client);
        _server.RunUntil(() => _client.Status == GameStatus.PendingReport);

        var pool = TestServer.Configuration.Info.Campaign.Chapters[0].FigurePool;
        var offered = _client
            .Received.OfType<Market>()
            .SelectMany(market => market.Slots)
            .Select(slot => slot.FigureId);
        // The first argument is the permitted set: every id offered must be in the chapter's pool
        // or be 0.
        Assert.Subset(pool.Append(0).ToHashSet(), offered.ToHashSet());
        Assert.DoesNotContain(
            _client.Received,
            packet => packet is Protocol.Packets.Match.Actions.Info { PlayerId: -1 }
        );
        Assert.True(
            _client.Send(new GetReport { MatchId = _client.Match.MatchID })
                is [CampaignWin { ChapterID: 1, MissionID: 1 }, Player.Info { OwnInfo.MissionID: 1 }]
        );
    }

    [Fact]
    public void VictoriesOpenTheMissionsOneByOneUpToTheClosingChapter()
    {
        // An invincible player against a hero with one point left wins quickly, so the whole
        // campaign can be played through.
        _server.Server.Matches.Created += match =>
        {
            MakeInvincible(match.Seats[0]);
            match.Seats[1].Player.Hp = 1;
        };
        var gold = _client.Owned(ItemType.Gold);

        foreach (var chapter in TestServer.Configuration.Info.Campaign.Chapters)
        {
            foreach (var mission in chapter.Missions)
            {
                // Before each victory neither the following mission nor the following chapter may
                // be open. For a chapter's last mission the first check asks for an id one past
                // the end, which is refused with the same error.
                Assert.Equal(
                    ErrorType.CAMPAIGN_MISSION_NOT_AVAILABLE,
                    _client.Refused(Mission(chapter.ChapterID, mission.MissionID + 1))
                );
                Assert.Equal(
                    ErrorType.CAMPAIGN_MISSION_NOT_AVAILABLE,
                    _client.Refused(Mission(chapter.ChapterID + 1, 1))
                );
                var isLast = mission == chapter.Missions[^1];
                // Marks the end of the packets received so far, so that only this mission's
                // rewards are picked out below.
                var known = _client.Received.Count;
                // The report of a chapter's last mission lists the mission's and the chapter's
                // rewards together, although they arrive as two packets that are collected
                // separately.
                Assert.Equivalent(
                    mission.Rewards.Concat(isLast ? chapter.Rewards : []),
                    Play(chapter.ChapterID, mission.MissionID).Rewards,
                    strict: true
                );

                var rewards = _client.Received.Skip(known).OfType<Player.Reward>().ToArray();
                Assert.Equal(isLast ? 2 : 1, rewards.Length);
                Assert.All(
                    rewards,
                    reward => Assert.Equal((chapter.ChapterID, mission.MissionID), (reward.Param1, reward.Param2))
                );
                Assert.Equivalent(new { Type = RewardType.CampaignMission, Items = mission.Rewards }, rewards[0]);
                if (isLast)
                    Assert.Equivalent(new { Type = RewardType.CampaignChapter, Items = chapter.Rewards }, rewards[1]);

                // The client credits what it collects itself, so no items follow.
                foreach (var reward in rewards)
                    Assert.DoesNotContain(
                        _client.Send(new Player.GetReward { Type = reward.Type }),
                        packet => packet is Player.PlayerItems or Player.Reward
                    );
                // Gold is added up from the reward packets and compared after collecting, so a
                // reward credited twice or not at all shows up at the very mission where it
                // happens.
                gold += rewards
                    .SelectMany(reward => reward.Items)
                    .Where(item => item.Type == ItemType.Gold)
                    .Sum(item => item.Count);
                Assert.Equal(gold, _client.Owned(ItemType.Gold));
            }
        }

        // Mission 1.2 was won in the loop, so this second victory pays SecondRewards in place of
        // the first-time rewards.
        Assert.Equivalent(
            TestServer.Configuration.Info.Campaign.Chapters[0].Missions[1].SecondRewards,
            Play(1, 2).Rewards,
            strict: true
        );
        Assert.True(
            _client.Received.Last(packet => packet is Player.Reward)
                is Player.Reward { Type: RewardType.CampaignMission, Param1: 1, Param2: 2 }
        );
        // MissionID is the last mission won in the current chapter, so 0 means none there yet. The
        // replay of 1.2 has not set the progress back.
        Assert.True(_client.Profile().OwnInfo is { ChapterID: 3, MissionID: 0 });
    }

    [Fact]
    public void EveryRoundOfAMissionStartsWithItsSnapshotBeforeItsMarket()
    {
        // Only the player is strengthened here. The opponent keeps its points, so the mission
        // lasts several rounds and there is an order to check.
        _server.Server.Matches.Created += match => MakeInvincible(match.Seats[0]);

        foreach (var mission in new[] { 1, 2 })
        {
            var known = _client.Received.Count;
            Assert.Equal(1, Play(1, mission).Place);

            var starts = _client
                .Received.Skip(known)
                .Where(packet => packet is Snapshot { State: RoundState.Prepare } or Market)
                .Select(packet => packet is Snapshot snapshot ? $"round {snapshot.Round}" : "market")
                .ToArray();
            // Markets give the number of rounds, and the range guards against a match too short to
            // prove anything. For three rounds the expected list is round 1, market, round 2,
            // market, round 3, market; a missing, repeated or swapped packet breaks it.
            var rounds = starts.Count(start => start == "market");
            Assert.InRange(rounds, 3, 20);
            Assert.Equal(
                Enumerable.Range(1, rounds).SelectMany(round => (string[])[$"round {round}", "market"]),
                starts
            );
        }
    }

    [Fact]
    public void AnUncollectedRewardWaitsAcrossLoginsAndIsCreditedOnce()
    {
        _server.Server.Matches.Created += match =>
        {
            MakeInvincible(match.Seats[0]);
            match.Seats[1].Player.Hp = 1;
        };
        var gold = _client.Owned(ItemType.Gold);
        var mission = TestServer.Configuration.Info.Campaign.Chapters[0].Missions[0];
        var paid = mission.Rewards.Single(item => item.Type == ItemType.Gold).Count;

        // Neither victory is collected, so the gold must not move although two rewards are now
        // due.
        Play(1, 1);
        Play(1, 1);
        Assert.Equal(gold, _client.Owned(ItemType.Gold));

        // The second victory waits behind the first; a new login is told of the first again.
        var returned = _server.LogIn();
        var loaded = returned.Send(new Player.Load());
        Assert.True(
            Assert.Single(loaded.OfType<Player.Reward>()) is { Type: RewardType.CampaignMission, Param1: 1, Param2: 1 }
        );

        // Collecting the first reward brings the second as the answer. It holds SecondRewards
        // because the mission had been won before.
        var next = returned.Send(new Player.GetReward { Type = RewardType.CampaignMission });
        Assert.Equivalent(mission.SecondRewards, Assert.Single(next.OfType<Player.Reward>()).Items, strict: true);
        // This call collects the second reward and leaves nothing waiting. The next one finds
        // nothing to collect, and the gold total below shows that it credited nothing.
        Assert.Empty(returned.Send(new Player.GetReward { Type = RewardType.CampaignMission }));
        Assert.Empty(returned.Send(new Player.GetReward { Type = RewardType.CampaignMission }));

        var replay = mission.SecondRewards.Single(item => item.Type == ItemType.Gold).Count;
        Assert.Equal(gold + paid + replay, returned.Owned(ItemType.Gold));
    }

    [Fact]
    public void ADefeatEarnsNothing()
    {
        // With no figures on the board the player loses. A defeat gives no rewards and leaves the
        // progress where a new profile has it.
        _server.Server.Matches.Created += match => match.Seats[0].Player.Actors = [];

        Assert.True(Play(1, 1) is { Place: 2, Rewards: [] });
        Assert.True(_client.Profile().OwnInfo is { ChapterID: 1, MissionID: 0 });
    }

    [Fact]
    public void MissionsUseUpEnergyWhichComesBackWithTime()
    {
        var price = TestServer.Configuration.Parameter("NEED_ENERGY_FOR_CAMPAIGN");
        var limit = TestServer.Configuration.Parameter("ENERGY_LIMIT");
        // Spends the energy one mission at a time until the next cannot be paid. The clock stands
        // still meanwhile, so none grows back between the checks.
        for (var energy = limit; energy >= price; energy -= price)
        {
            Assert.Equal(energy, _client.Owned(ItemType.Energy));
            var fullAt = Assert.Single(_client.Send(Mission(1, 1)).OfType<Player.Info>()).OwnInfo!.EnergyResetTime;
            // The energy missing after payment is limit - (energy - price). In the first pass
            // energy equals limit, so the time to full is that of one price.
            Assert.Equal(EnergyTime(limit - energy + price), fullAt - _server.Time.GetUtcNow().UtcDateTime);
            // A second mission cannot start while one is running, and the Leave below clears the
            // way for the next pass.
            Assert.Equal(ErrorType.CAMPAIGN_MISSION_NOT_AVAILABLE, _client.Refused(Mission(1, 1)));
            _client.Send(new Leave());
        }

        Assert.Equal(ErrorType.CAMPAIGN_NOT_ENOUGH_ENERGY, _client.Refused(Mission(1, 1)));
        _server.Time.Advance(TimeSpan.FromHours(1));
        // One hour's yield is the whole balance only if the loop ended at exactly zero, so this
        // relies on the limit being a multiple of the price.
        Assert.Equal(TestServer.Configuration.Parameter("ENERGY_PER_HOUR"), _client.Owned(ItemType.Energy));
    }

    [Fact]
    public void EnergyWonIsToldAndWhatGoesBeyondTheLimitStaysUntilSpent()
    {
        const int Won = 25;
        var configuration = ShippedConfiguration.Load();
        var mission = configuration.Info.Campaign.Chapters[0].Missions[0];
        // The reward is changed before the server is built from this configuration. The fixture's
        // server does not use it, so the test needs its own server, client and round handler.
        mission.Rewards = [.. mission.Rewards, new() { Type = ItemType.Energy, Count = Won }];
        using var server = new TestServer(configuration: configuration);
        var client = server.LogIn();
        client.OnRound = GetReady;
        server.Server.Matches.Created += match =>
        {
            MakeInvincible(match.Seats[0]);
            match.Seats[1].Player.Hp = 1;
        };
        var (price, limit) = (
            configuration.Parameter("NEED_ENERGY_FOR_CAMPAIGN"),
            configuration.Parameter("ENERGY_LIMIT")
        );

        client.Send(Mission(1, 1));
        server.RunUntil(() => client.Status == GameStatus.PendingReport);
        client.Report();
        var held = client.Owned(ItemType.Energy);
        // Energy won changes the time at which the store is full, so collecting it must be
        // answered with one Player.Info.
        Assert.Single(client.Send(new Player.GetReward { Type = RewardType.CampaignMission }).OfType<Player.Info>());
        Assert.Equal(held + Won, client.Owned(ItemType.Energy));
        server.Time.Advance(TimeSpan.FromHours(1));
        // An hour adds nothing because the balance is already at or over the limit, and it does
        // not cut the surplus either.
        Assert.Equal(held + Won, client.Owned(ItemType.Energy));

        var energy = held + Won;
        for (; energy >= limit; energy -= price)
        {
            var told = client.Send(Mission(1, 1)).OfType<Player.Info>().Single().OwnInfo!.EnergyResetTime;
            client.Send(new Leave());
            var now = server.Time.GetUtcNow().UtcDateTime;
            // While the balance after payment is still at the limit or above, the time told is not
            // in the future. Once it falls below, the time is that needed for the shortfall: a
            // balance exactly at the limit before payment lacks one price afterwards.
            if (energy - price >= limit)
                Assert.True(told <= now);
            else
                Assert.Equal(now + EnergyTime(limit - energy + price), told);
        }
        Assert.Equal(energy, client.Owned(ItemType.Energy));
        // The loop left energy below the limit, and waiting just as long as the shortfall takes
        // must fill it exactly.
        server.Time.Advance(EnergyTime(limit - energy));
        Assert.Equal(limit, client.Owned(ItemType.Energy));
    }

    /// <summary>
    /// The time in which so much energy grows back: at 4 an hour, 6 energy would take an hour and a
    /// half. The rate comes from the shared configuration, so a test that loads its own must keep
    /// the same rate.
    /// </summary>
    private static TimeSpan EnergyTime(int count) =>
        TimeSpan.FromHours(count) / TestServer.Configuration.Parameter("ENERGY_PER_HOUR");

    /// <summary>
    /// The ids travel as bytes, so the numbers passed in must stay within 0 to 255.
    /// </summary>
    private static StartCampaign Mission(int chapter, int mission) =>
        new() { ChapterID = (byte)chapter, MissionID = (byte)mission };

    /// <summary>
    /// Plays a mission to its end and returns the player's own entry, which stands first in the
    /// report. It needs OnRound to be set and enough energy, and it leaves any reward uncollected
    /// for the caller.
    /// </summary>
    private ReportPlayer Play(int chapter, int mission)
    {
        _client.Send(Mission(chapter, mission));
        _server.RunUntil(() => _client.Status == GameStatus.PendingReport);
        return _client.Report().Players[0];
    }
}
