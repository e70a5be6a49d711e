/*
 * Checks which clan memberships get announced and how join requests run out, with the managers
 * running in an installed context. The constructor puts the frame loop on a fake clock before the
 * context is initialized, so time passes here when a test advances that clock. xUnit makes a new
 * instance for each test, so requests and elapsed time do not carry over, and Dispose takes the
 * context down.
 */
using Context;
using Engine;
using Game.Managers;
using Microsoft.Extensions.Time.Testing;
using MVC.MVCContext.MVC;
using Protocol.Classes.Player;
using RequestList = Protocol.Packets.Clan.Request.Player.List;

namespace Game.Tests.Clans;

public sealed class ClanManagerTests : IDisposable
{
    private readonly FakeTimeProvider _clock = new();
    private readonly MVCContext _context = new();

    public ClanManagerTests()
    {
        FrameLoop.Reset(_clock);
        _context.Install(
            new PlayerInfo(),
            new GameParams(),
            new TimeManager(),
            new ClanManager(),
            new ClanRequestsManager()
        );
        _context.Initialize();
    }

    public void Dispose() => _context.Dispose();

    [Fact]
    public void OnlyTheFirstRecordAndChangesOfMembershipAreAnnounced()
    {
        var player = _context.Require<PlayerInfo>();
        List<int> announced = [];
        _context.Require<ClanManager>().CLAN_ID_CHANGED.Add(announced.Add);

        // The first null is announced as 0 and the second is silent; 57 is announced once for its
        // two records, and leaving gives 0 again.
        foreach (int? clanId in new int?[] { null, null, 57, 57, null })
        {
            player.ClanInfo = clanId is { } id ? new ClanInfo { ClanID = id } : null;
            player.FirePlayChange();
        }

        Assert.Equal([0, 57, 0], announced);
    }

    [Fact]
    public void AJoinRequestRunsOutAndStartsAgainWhenRepeated()
    {
        var requests = _context.Require<ClanRequestsManager>();
        requests.Add(1);
        requests.Parse(new RequestList { Requests = [new() { ClanID = 2, ActiveTime = 10 }] });
        Assert.Equal((0, 9), (requests.GetRequestTime(1), requests.GetRequestTime(2)));

        _clock.Advance(TimeSpan.FromSeconds(9));
        Assert.False(requests.HasRequestForClan(2));

        // The lifetime survives the expiry: added again without another Parse, clan 2 starts at 9
        // once more.
        requests.Add(2);
        Assert.Equal(9, requests.GetRequestTime(2));
    }
}
