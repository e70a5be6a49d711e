/*
 * Plays the daily wheel against a server whose clock the tests set by hand, and checks the packets
 * and the balance against the shared configuration. Each test logs in a client, reads the wheel
 * through Status and spins with the day that was read. The first NextFreeSpinTime anchors the
 * rest: it lies one Cycle after login, so later moments are counted from it.
 */
using Protocol.Classes.Info;
using Player = Protocol.Packets.Player;

namespace LocalServer.Tests;

public sealed class FortuneTests
{
    private static readonly Fortune Wheel = TestServer.Configuration.Info.Fortune;
    private static readonly TimeSpan Cycle = TimeSpan.FromMinutes(
        TestServer.Configuration.Parameter("WHEEL_OF_FORTUNE_CYCLE_MINUTES")
    );

    [Fact]
    public void TheFreeSpinEndsOnlyByTheStatusAndLaterSpinsCostTheDaysPrice()
    {
        using var server = new TestServer();
        var client = server.LogIn();
        var status = Status(client);
        Assert.True(status is { Day: 1, FreeSpinAvailable: true });
        Assert.Equal(server.Time.GetUtcNow().UtcDateTime + Cycle, status.NextFreeSpinTime);
        var price = Wheel.Prices.Single(price => price.Day == 1).Price;

        var crystals = client.Owned(ItemType.Crystal);
        // Both spins are on day 1 because the clock stands still: the first takes the free spin
        // and costs 0, the second costs the day's price.
        foreach (var cost in (int[])[0, price])
        {
            var gold = client.Owned(ItemType.Gold);
            var answer = client.Send(new Player.FortuneSpin { Day = 1 });

            Assert.True(answer is [Player.FortuneReward, Player.PlayerFortuneStatus], "No items follow a spin");
            var sector = ((Player.FortuneReward)answer[0]).WinSector;
            var prize = Wheel.Rewards.Single(reward => reward.Day == 1 && reward.SegmentId == sector).RewardItems;
            // FreeSpinAvailable is left at false in the expected status, so the free spin must be
            // gone after either spin, while the time of the next one stays put.
            Assert.Equal(
                new Player.PlayerFortuneStatus { Day = 1, NextFreeSpinTime = status.NextFreeSpinTime },
                (Player.PlayerFortuneStatus)answer[1],
                (a, b) =>
                    (a.Day, a.FreeSpinAvailable, a.NextFreeSpinTime) == (b.Day, b.FreeSpinAvailable, b.NextFreeSpinTime)
            );
            // A prize may itself hold crystals, so the total is carried from spin to spin as prize
            // minus cost.
            crystals += Gain(prize, ItemType.Crystal) - cost;
            Assert.Equal(crystals, client.Owned(ItemType.Crystal));
            Assert.Equal(gold + Gain(prize, ItemType.Gold), client.Owned(ItemType.Gold));
        }

        Assert.Equal(ErrorType.WHEEL_OF_FORTUNE_DAY_MISMATCH, client.Refused(new Player.FortuneSpin { Day = 2 }));
        // One crystal short of the price is the tightest case that must be refused.
        server.Server.FindAccount(client.Id)!.Profile.Items.Find(item => item.Type == ItemType.Crystal)!.Count =
            price - 1;
        Assert.Equal(ErrorType.INSUFFICIENT_ITEM, client.Refused(new Player.FortuneSpin { Day = 1 }));
    }

    [Fact]
    public void ATakenFreeSpinAdvancesTheDayAndAMissedOneStartsAgain()
    {
        using var server = new TestServer();
        var client = server.LogIn();
        var start = Status(client).NextFreeSpinTime;
        var stages = TestServer.Configuration.Parameter("WHEEL_OF_FORTUNE_STAGES");

        // One spin more than there are stages shows the wrap: with 3 stages, cycles 0 to 3 give
        // the days 1, 2, 3, 1.
        int[] days = [.. Enumerable.Range(0, stages + 1).Select(cycle => SpinFree(cycle))];
        Assert.Equal([.. Enumerable.Range(1, stages), 1], days);

        // The client starts the next cycle as soon as less than a second is left, and so must the server.
        server.Time.SetUtcNow(start + stages * Cycle - TimeSpan.FromSeconds(0.5));
        // The last spin, on day 1, was in the cycle that ends half a second from now, so day 2 is
        // already open.
        Assert.True(Status(client) is { Day: 2, FreeSpinAvailable: true });
        // Day 2 passes without a spin here, which sends the wheel back to day 1.
        server.Time.Advance(Cycle);
        Assert.True(Status(client) is { Day: 1, FreeSpinAvailable: true });

        int SpinFree(int cycle)
        {
            // Cycle 0 began at login, one Cycle before start, so this is a minute into the given
            // cycle.
            server.Time.SetUtcNow(start + (cycle - 1) * Cycle + TimeSpan.FromMinutes(1));
            var status = Status(client);
            Assert.True(status.FreeSpinAvailable);
            var after = client.Send(new Player.FortuneSpin { Day = status.Day }).OfType<Player.PlayerFortuneStatus>();
            Assert.False(Assert.Single(after).FreeSpinAvailable);
            return status.Day;
        }
    }

    private static Player.PlayerFortuneStatus Status(BareClient client) =>
        client.Ask<Player.PlayerFortuneStatus>(new Player.Load());

    /// <summary>
    /// Adds up repeated entries of the type, and gives 0 when the prize has none.
    /// </summary>
    private static int Gain(Protocol.Classes.Item[] items, ItemType type) =>
        items.Where(item => item.Type == type).Sum(item => item.Count);
}
