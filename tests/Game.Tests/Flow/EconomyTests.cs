/*
 * Runs the currency, energy, flag, reward, wheel, offer and server time managers together in one
 * context and checks what they make of server data as time passes. The constructor puts the frame
 * loop on a fake clock before initializing, so each deadline is set relative to Time.UtcNow and
 * reached by advancing that clock. Tests feed managers through Parse, as data from the server,
 * then read balances and timers. Requests to the server end in a list instead of being sent.
 */
using Context;
using Engine;
using Game.Managers;
using Game.RecordMap;
using Microsoft.Extensions.Time.Testing;
using Protocol.Classes;
using Protocol.Classes.Info;
using Protocol.Packets.Account;
using Protocol.Packets.Player;
using Protocol.Types;

namespace Game.Tests.Flow;

public sealed class EconomyTests : IDisposable
{
    private readonly FakeTimeProvider _clock = new();
    private readonly Context.Context _context = new();
    private readonly SentRequests _requests = new();

    public EconomyTests()
    {
        FrameLoop.Reset(_clock);
        // The recorder is linked under its base type, so managers that ask for the request manager
        // receive it.
        _context.Install(
            new Link(_requests, typeof(global::Net.ServerRequestManager)),
            new PlayerInfo(),
            new GameParams(),
            new LotRecordMap(),
            new ServerTimeManager(),
            new Game.Net.Commands.BadPackets(),
            new TimeManager(),
            new CurrencyManager(),
            new EnergyManager(),
            new FlagsManager(),
            new RewardManager(),
            new FortuneManager(),
            new ChestInfoManager(),
            new SaleManager()
        );
        _context.Initialize();
    }

    private CurrencyManager Currency => _context.Require<CurrencyManager>();

    /// <summary>
    /// Energy is full at 10, and the missing part is the time left times the hourly rate, rounded
    /// up. At 1 an hour with 2.5 hours left, 3 are missing, which gives 7, and the next comes in
    /// half an hour, 1800 seconds. At 1.5 an hour, 1.25 hours make 1.875, so 2 are missing, and the
    /// next is due after 0.875 / 1.5 hours, 2100 seconds. A stored amount above 10 stands as it is.
    /// </summary>
    [Theory]
    [InlineData("1", 2.5, 3, 7, 1800)]
    [InlineData("2", 1.25, 3, 7, 900)]
    [InlineData("0.5", 1.5, 3, 9, 5400)]
    [InlineData("1.5", 1.25, 3, 8, 2100)]
    [InlineData("1", -1, 3, 10, 0)]
    [InlineData("1", 2.5, 12, 12, 0)]
    public void EnergyFollowsFromTheTimeLeftUntilItIsFull(
        string perHour,
        double hoursToFull,
        int stored,
        int energy,
        int secondsToNext
    )
    {
        _context.Require<GameParams>().Parse(new() { ["ENERGY_PER_HOUR"] = perHour });
        _context.Require<PlayerInfo>().Info.EnergyResetTime = Time.UtcNow.AddHours(hoursToFull);
        Own(Items(ItemType.Energy, stored));

        Assert.Equal(energy, Currency.Get(ItemType.Energy));
        Assert.Equal(secondsToNext, _context.Require<EnergyManager>().GetTimeForNextIncome(stored));
    }

    [Fact]
    public void TheLastFlagArrivesAtTheResetTime()
    {
        var flags = _context.Require<FlagsManager>();
        // Before the reset time one flag of ten is missing; once it has passed, the count is full
        // and the timer stays at 0 instead of going negative.
        _context.Require<PlayerInfo>().Info.FlagLimitResetTime = Time.UtcNow.AddMinutes(30);
        Assert.Equal((9, 1800f), (flags.Flags, flags.GetTimerValue));

        _clock.Advance(TimeSpan.FromMinutes(31));

        Assert.Equal((10, 0f), (flags.Flags, flags.GetTimerValue));
    }

    [Fact]
    public void AChestLotDebitsItsRoundedPriceAndCreditsAllButTheChest()
    {
        var lot = new Lot
        {
            LotID = 5,
            Type = LotType.Chest,
            RequirementType = RequirementType.Crystal,
            Price = 98.5f,
        };
        lot.Items = [Items(ItemType.Chest, 1, paramId: 3), Items(ItemType.Gold, 40)];
        // The purchase is reported by id alone, so the lot has to be on record first.
        _context.Require<LotRecordMap>().Parse([lot]);
        Own(Items(ItemType.Crystal, 100));
        List<CurrencyItemActionData> actions = [];
        // Attached after the crystals are given, so the list holds just what the purchase reports.
        Currency.ITEM_ACTION.Add(actions.Add);

        Currency.OnSuccessPurchase(5);

        // The price of 98.5 is debited as 98, leaving 2 crystals. The spending entry ends with the
        // chest's ParamId, 3, and the receiving entry with the lot's id, 5. The chest gets no
        // entry and does not raise the chest count.
        Assert.Equal(
            [
                new(ItemType.Crystal, 0, 98, CurrencyActionType.Spend, CurrencySourceType.Chests, 3),
                new(ItemType.Gold, 0, 40, CurrencyActionType.Received, CurrencySourceType.Chests, 5),
            ],
            actions
        );
        Assert.Equal(
            (2, 0),
            (Currency.Get(ItemType.Crystal), _context.Require<ChestInfoManager>().GetUserChestsCount())
        );
    }

    [Fact]
    public void AMatchRewardIsCreditedAtOnceAndALevelUpOnlyWhenCollected()
    {
        var rewards = _context.Require<RewardManager>();
        var levelUp = new Reward { Type = RewardType.LevelUp, Items = [Items(ItemType.Gold, 100)] };
        // A level-up is kept and pays nothing yet, so the balance shows the 7 of the match alone.
        // Collecting it adds the 100, clears the saved reward and sends the one request.
        rewards.Parse(levelUp);
        rewards.Parse(new Reward { Type = RewardType.Match, Items = [Items(ItemType.Gold, 7)] });
        Assert.Equal(7, Currency.Get(ItemType.Gold));

        rewards.CollectReward(levelUp);

        Assert.Equal(107, Currency.Get(ItemType.Gold));
        Assert.Null(rewards.GetSavedReward(RewardType.LevelUp));
        Assert.IsType<GetReward>(Assert.Single(_requests.Packets));
    }

    /// <summary>
    /// A cycle lasts 3600 minutes. Half a cycle late, the day moves on, from 2 to 3 or from 5 round
    /// to 1. After one and a half cycles a spin was missed, and the count starts again at 1.
    /// </summary>
    [Theory]
    [InlineData(2, 0.5, 3)]
    [InlineData(5, 0.5, 1)]
    [InlineData(2, 1.5, 1)]
    public void TheWheelsDayAdvancesWrapsAndIsLostWithAMissedSpin(int day, double cyclesLate, int nextDay)
    {
        var fortune = _context.Require<FortuneManager>();
        fortune.Parse(
            new PlayerFortuneStatus { Day = day, NextFreeSpinTime = Time.UtcNow.AddMinutes(-3600 * cyclesLate) }
        );

        Assert.True(fortune.IsFreeSpinAvailable);
        Assert.Equal(nextDay, fortune.FortuneDay);
    }

    /// <summary>Seconds before now of the next spin that the status names, and the cycles that the catch-up takes.</summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(3600 * 60 - 1, 1)]
    [InlineData(3600 * 60 - 0.5, 2)]
    [InlineData(3600 * 60, 2)]
    [InlineData(3600 * 60 * 1000 + 30, 1001)]
    public void TheWheelCatchesUpEveryCycleThatHasPassedAndEndsWithMoreThanASecondLeft(double secondsAgo, int cycles)
    {
        var fortune = _context.Require<FortuneManager>();
        // A cycle is 216,000 seconds. A spin due 215,999 seconds ago has its successor one second
        // ahead, which is kept; at 215,999.5 only half a second would remain, so a second cycle is
        // added.
        var next = Time.UtcNow.AddSeconds(-secondsAgo);
        fortune.Parse(new PlayerFortuneStatus { Day = 2, NextFreeSpinTime = next });
        var changes = new List<PlayerFortuneStatus>();
        fortune.STATUS_CHANGED.Add(changes.Add);

        Assert.True(fortune.IsFreeSpinAvailable);

        // A single change is announced however many cycles were caught up, even 1001.
        var status = Assert.Single(changes);
        Assert.Equal(next.AddMinutes(3600.0 * cycles), status.NextFreeSpinTime);
        Assert.Equal(cycles == 1 ? 3 : 1, fortune.FortuneDay);
        Assert.True(fortune.FreeSpinTimeLeft >= 1);
    }

    [Fact]
    public void AWheelStatusFromTheFirstDayCatchesUpAtOnceToTheCycleInWhichNowFalls()
    {
        // With a cycle of one minute, a start in the year 1 lies about a billion cycles back, so
        // the catch-up has to be calculated; stepping through the cycles one by one would stall.
        _context.Require<GameParams>().Parse(new() { ["WHEEL_OF_FORTUNE_CYCLE_MINUTES"] = "1" });
        var fortune = _context.Require<FortuneManager>();
        var first = new DateTime(1, 1, 1, 0, 0, 0, DateTimeKind.Utc);
        fortune.Parse(new PlayerFortuneStatus { Day = 3, NextFreeSpinTime = first });

        Assert.True(fortune.IsFreeSpinAvailable);

        Assert.InRange(fortune.FreeSpinTimeLeft, 1, 60);
        Assert.Equal(1, fortune.FortuneDay);
    }

    [Fact]
    public void DueOffersAreAskedForOnceWhileTheirTimersRunOn()
    {
        var sales = _context.Require<SaleManager>();
        Offer[] offers =
        [
            new() { Type = OfferType.Daily, RemainingTime = 3600 },
            new() { Type = OfferType.Season, RemainingTime = -1 },
        ];
        // The update falls due after 60 seconds, and the clock then moves 100 in one go. The daily
        // offer reads 3501, one more than the 3500 seconds that remain, and -1 marks an offer
        // without a countdown. Both timers are read before the requests are counted, and there is
        // still one.
        sales.Parse(new Offers { UpdateTime = Time.UtcNow.AddSeconds(60), ActiveOffers = offers });

        _clock.Advance(TimeSpan.FromSeconds(100));

        Assert.Equal((3501f, -1f), (sales.GetTimerValue(OfferType.Daily), sales.GetTimerValue(OfferType.Season)));
        Assert.IsType<GetOffers>(Assert.Single(_requests.Packets));
    }

    /// <summary>
    /// The values lie above or below the range of ticks that a DateTime accepts.
    /// </summary>
    [Theory]
    [InlineData(long.MaxValue)]
    [InlineData(long.MinValue)]
    [InlineData(-1L)]
    public void AServerTimeThatNoDateCanHoldLeavesTheClockAsItWas(long ticks)
    {
        var clock = _context.Require<ServerTimeManager>();
        var login = new DateTime(2025, 6, 1, 8, 0, 0, DateTimeKind.Utc);
        // A valid time comes first, so that there is a clock to preserve: the bad value is passed
        // over, and the time runs on for 5 seconds from the login.
        clock.Parse(new PlayerAuthState { ServerTime = login.Ticks });

        clock.Parse(new PlayerAuthState { ServerTime = ticks });
        _clock.Advance(TimeSpan.FromSeconds(5));

        Assert.Equal(login.AddSeconds(5), clock.ServerTime);
    }

    public void Dispose() => FrameLoop.Reset();

    private static Item Items(ItemType type, int count, int paramId = 0) =>
        new()
        {
            Type = type,
            Count = count,
            ParamId = paramId,
        };

    /// <summary>
    /// Sets the player's stock the way the server reports it, through Parse.
    /// </summary>
    private void Own(params Item[] items) => Currency.Parse(new PlayerItems { Items = items });

    /// <summary>
    /// Records packets in the order sent, so a test can check both their type and that there was
    /// just one.
    /// </summary>
    private sealed class SentRequests : global::Net.ServerRequestManager
    {
        public List<Packet.ClientPacket> Packets { get; } = [];

        public override void Send(Packet.ClientPacket packet) => Packets.Add(packet);
    }
}
