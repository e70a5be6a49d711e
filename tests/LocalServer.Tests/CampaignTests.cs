using Protocol.Packets.Match;
using Protocol.Packets.Match.Actions;
using static LocalServer.Tests.Support.Moves;
using Player = Protocol.Packets.Player;

namespace LocalServer.Tests;

public sealed class CampaignTests : IDisposable
{
    private readonly TestServer _server = new();
    private readonly BareClient _client;

    public CampaignTests()
    {
        _client = _server.LogIn();
        _client.OnRound = GetReady;
    }

    public void Dispose() => _server.Dispose();

    [Fact]
    public void AMissionWaitsForThePlayerAndItsOpponentNeverActs()
    {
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

        _client.OnRound = PlayLikeANewcomer;
        PlayLikeANewcomer(_client);
        _server.RunUntil(() => _client.Status == GameStatus.PendingReport);

        var pool = TestServer.Configuration.Info.Campaign.Chapters[0].FigurePool;
        var offered = _client
            .Received.OfType<Market>()
            .SelectMany(market => market.Slots)
            .Select(slot => slot.FigureId);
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
        _server.Server.Matches.Created += match =>
        {
            MakeInvincible(match.Seats[0]);
            match.Seats[1].Player.Hp = 1;
        };

        foreach (var chapter in TestServer.Configuration.Info.Campaign.Chapters)
        {
            foreach (var mission in chapter.Missions)
            {
                Assert.Equal(
                    ErrorType.CAMPAIGN_MISSION_NOT_AVAILABLE,
                    _client.Refused(Mission(chapter.ChapterID, mission.MissionID + 1))
                );
                Assert.Equal(
                    ErrorType.CAMPAIGN_MISSION_NOT_AVAILABLE,
                    _client.Refused(Mission(chapter.ChapterID + 1, 1))
                );
                var bonus = mission == chapter.Missions[^1] ? chapter.Rewards : [];
                Assert.Equivalent(
                    mission.Rewards.Concat(bonus),
                    Play(chapter.ChapterID, mission.MissionID).Rewards,
                    strict: true
                );
            }
        }

        Assert.Equivalent(
            TestServer.Configuration.Info.Campaign.Chapters[0].Missions[1].SecondRewards,
            Play(1, 2).Rewards,
            strict: true
        );
        Assert.True(_client.Profile() is { OwnInfo: { ChapterID: 3, MissionID: 0 }, Player.Level: > 1 });
    }

    [Fact]
    public void ADefeatEarnsNothing()
    {
        _server.Server.Matches.Created += match => match.Seats[0].Player.Actors = [];

        Assert.True(Play(1, 1) is { Place: 2, Rewards: [] });
        Assert.True(_client.Profile().OwnInfo is { ChapterID: 1, MissionID: 0 });
    }

    [Fact]
    public void MissionsUseUpEnergyWhichComesBackWithTime()
    {
        var price = TestServer.Configuration.Parameter("NEED_ENERGY_FOR_CAMPAIGN");
        var limit = TestServer.Configuration.Parameter("ENERGY_LIMIT");
        for (var energy = limit; energy >= price; energy -= price)
        {
            Assert.Equal(energy, _client.Owned(ItemType.Energy));
            _client.Send(Mission(1, 1));
            Assert.Equal(ErrorType.CAMPAIGN_MISSION_NOT_AVAILABLE, _client.Refused(Mission(1, 1)));
            _client.Send(new Leave());
        }

        Assert.Equal(ErrorType.CAMPAIGN_NOT_ENOUGH_ENERGY, _client.Refused(Mission(1, 1)));
        _server.Time.Advance(TimeSpan.FromHours(1));
        Assert.Equal(TestServer.Configuration.Parameter("ENERGY_PER_HOUR"), _client.Owned(ItemType.Energy));
    }

    private static StartCampaign Mission(int chapter, int mission) =>
        new() { ChapterID = (byte)chapter, MissionID = (byte)mission };

    private ReportPlayer Play(int chapter, int mission)
    {
        _client.Send(Mission(chapter, mission));
        _server.RunUntil(() => _client.Status == GameStatus.PendingReport);
        return _client.Report().Players[0];
    }
}
