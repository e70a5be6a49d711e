/*
 * Tests ChestClock on hand-made rules and records, without a server or a running clock: each call
 * gets its time or its Random as an argument. Roll brings a clan to a given moment, Donate adds
 * stars, and Reward turns a finished DonationRecord into a chest and items. The state lives in the
 * clan and member records, so ClanOfOne rolls a new clan once before donations are made. The
 * expected numbers follow from Rules, so changing an entry there means recalculating them.
 */
using LocalServer.Clans;
using Protocol.Classes.Info;

namespace LocalServer.Tests.Clans;

public sealed class ChestClockTests
{
    /// <summary>A Monday, where a cycle of the shipped calendar begins.</summary>
    private static readonly DateTime Monday = new(2030, 5, 6, 0, 0, 0, DateTimeKind.Utc);

    private static readonly ChestRules Rules = new(
        24,
        [
            new()
            {
                Level = 1,
                ChestID = 7,
                StarCapacity = 10,
                MinGold = 100,
                MaxGold = 200,
            },
            new()
            {
                Level = 2,
                ChestID = 8,
                StarCapacity = 20,
                Bonus = 25,
                MinGold = 400,
                MaxGold = 800,
            },
            new()
            {
                Level = 3,
                ChestID = 9,
                StarCapacity = 0,
                Bonus = 50,
                MinGold = 1000,
                MaxGold = 1000,
            },
        ],
        [
            new()
            {
                // The iteration counts 4, 2 and 1 add up to a cycle of seven periods, asking for
                // grade 1 on days 0 to 3, grade 2 on days 4 and 5, and grade 3 on day 6.
                CardPrice = 1,
                IterationCount = 4,
                MaxDonatePerIteration = 3,
                DonationPercent = 50,
            },
            new()
            {
                CardPrice = 2,
                IterationCount = 2,
                MaxDonatePerIteration = 3,
                DonationPercent = 30,
            },
            new()
            {
                CardPrice = 3,
                IterationCount = 1,
                MaxDonatePerIteration = 3,
                DonationPercent = 20,
            },
        ]
    );

    private readonly ChestClock _clock = new(Rules);

    [Theory]
    [InlineData(0, 1)]
    [InlineData(3, 1)]
    [InlineData(4, 2)]
    [InlineData(5, 2)]
    [InlineData(6, 3)]
    [InlineData(7, 1)]
    public void ThePeriodsOfACycleAskForEachGradeInTurn(int day, byte grade)
    {
        // Five hours into the day, so the clock has to find the bounds of the period rather than
        // echo the time it is given.
        var now = Monday.AddDays(day).AddHours(5);

        var state = _clock.StateOf(new ClanRecord { Chest = new() { Level = 1 } }, now);

        Assert.Equal(grade, state.CardExperienceID);
        Assert.Equal(Monday.AddDays(day + 1), state.UpdateTime);
        // Day 7 already belongs to the second cycle, which ends on day 14.
        Assert.Equal(Monday.AddDays(day < 7 ? 7 : 14), state.ResetTime);
    }

    [Fact]
    public void DonationsCarryTheirStarsIntoTheNextLevelAndStopAtTheLast()
    {
        var (clan, member) = ClanOfOne(Monday);

        // 4 x 3 = 12 stars fill the 10 of level 1 and carry 2 over. Donate itself does not stop at
        // MaxDonatePerIteration, which is 3 here.
        for (var donated = 0; donated < 4; donated++)
            _clock.Donate(clan, member, 3);

        Assert.Equal((2, 2), (clan.Chest.Level, clan.Chest.Stars));
        for (var donated = 0; donated < 6; donated++)
            _clock.Donate(clan, member, 3);
        // 2 + 6 x 3 = 20 is exactly the capacity of level 2, so nothing is left over at level 3,
        // the last.
        Assert.Equal((3, 0), (clan.Chest.Level, clan.Chest.Stars));
        Assert.True(_clock.IsFull(clan.Chest));
    }

    [Fact]
    public void TheEndOfACycleRewardsTheDonorsWithTheLevelReachedAndResetsTheChest()
    {
        var (clan, donor) = ClanOfOne(Monday);
        var idle = new MemberRecord { Id = 2 };
        clan.Members.Add(idle);
        // The idle member joined after the roll in ClanOfOne, so the clan is rolled again at the
        // same moment.
        _clock.Roll(clan, Monday);
        for (var donated = 0; donated < 4; donated++)
            _clock.Donate(clan, donor, 3);
        // A new period clears the donor's count, while the stars of the cycle stay in the chest
        // and decide the reward level below.
        _clock.Roll(clan, Monday.AddDays(1));
        Assert.Equal(0, donor.Donation.Count);
        Assert.Equal(0, _clock.DonationOf(clan, donor).Count);

        _clock.Roll(clan, Monday.AddDays(7));

        Assert.True(
            _clock.DonationOf(clan, donor) is { Reward: true, RewardChestLevel: 2, Star3Count: 0, IsAvailable: false }
        );
        // Being a member at the end of the cycle earns nothing without a donation.
        Assert.False(idle.Donation.Reward);
        Assert.Equal((1, 0), (clan.Chest.Level, clan.Chest.Stars));
    }

    [Fact]
    public void ARewardGrowsByTheLevelsBonusWithHalvesToEvenAndPaysGoldByTheShareDonated()
    {
        var donation = new DonationRecord { RewardLevel = 2, RewardGrades = [1, 2, 3] };

        var (chestId, items) = _clock.Reward(donation, new Random(3));

        Assert.Equal(8, chestId);
        // With the 25 percent bonus of level 2, 1 becomes 1.25 and rounds to 1, 2 becomes 2.5 and
        // goes to the even 2, and 3 becomes 3.75 and rounds to 4.
        Assert.Equal(
            [(ItemType.CardExp, 1, 1), (ItemType.CardExp, 2, 2), (ItemType.CardExp, 3, 4)],
            items.Where(item => item.Type == ItemType.CardExp).Select(item => (item.Type, item.ParamId, item.Count))
        );

        // Grade 1 allows 4 x 3 = 12 donations, so 6 are half of its 50 percent share: a quarter of
        // the 400 to 800 gold, which is 100 to 200.
        var (_, quarter) = _clock.Reward(
            new DonationRecord { RewardLevel = 2, RewardGrades = [6, 0, 0] },
            new Random(3)
        );
        var gold = Assert.Single(quarter, item => item.Type == ItemType.Gold).Count;
        Assert.InRange(gold, 100, 200);
    }

    [Theory]
    [InlineData(0, 0, 0, 0, 0, 0)]
    [InlineData(100, 0, 1000, 1000, 0, 0)]
    [InlineData(0, 100, 0, 0, 1000, 1000)]
    [InlineData(25, 5, 200, 300, 25, 80)]
    public void ALevelsFourAndFiveStarChancesEachAddOnePotionOfTheirGrade(
        byte fourStar,
        byte fiveStar,
        int minFour,
        int maxFour,
        int minFive,
        int maxFive
    )
    {
        var level = new ClanChestLevel
        {
            Level = 1,
            StarCapacity = 0,
            Bonus4Star = fourStar,
            Bonus5Star = fiveStar,
        };
        var clock = new ChestClock(Rules with { Levels = [level] });
        // One seeded generator serves all the draws, so the rewards differ from each other but the
        // totals repeat on each run.
        var random = new Random(11);

        // The array fixes the draws: a lazy query would roll new rewards each time Potions counts
        // them.
        var rewards = Enumerable
            .Range(0, 1000)
            .Select(_ => clock.Reward(new DonationRecord { RewardLevel = 1, RewardGrades = [1, 0, 0] }, random).Items)
            .ToArray();

        int Potions(int grade) =>
            rewards.Sum(items =>
                items.Where(item => item is { Type: ItemType.CardExp } && item.ParamId == grade).Sum(item => item.Count)
            );
        // Of 1000 rewards a 25 percent chance gives about 250 potions and a 5 percent chance about
        // 50, so the ranges leave room for chance, while 0 and 100 percent must match exactly.
        Assert.InRange(Potions(4), minFour, maxFour);
        Assert.InRange(Potions(5), minFive, maxFive);
        Assert.All(rewards, items => Assert.Contains(items, item => item is { Type: ItemType.CardExp, ParamId: 1 }));
    }

    private (ClanRecord Clan, MemberRecord Member) ClanOfOne(DateTime now)
    {
        var member = new MemberRecord { Id = 1 };
        var clan = new ClanRecord
        {
            Members = [member],
            Chest = new() { Level = 1 },
        };
        // Places the clan in the cycle that contains now, so that a later Roll can tell that a
        // period or cycle has passed.
        _clock.Roll(clan, now);
        return (clan, member);
    }
}
