using Protocol.Classes;
using Protocol.Classes.Info;
using ChestState = Protocol.Classes.Clan.ChestInfo;
using DonateState = Protocol.Classes.Clan.DonateInfo;

namespace LocalServer.Clans;

/// <summary>
/// The clan chest's calendar and sums. Time runs in periods, each asking for potions of one grade; a cycle runs
/// through the grades in the order of the iteration records, and at its end the chest resets and every member who
/// donated gets a reward of the level that the chest reached.
/// </summary>
internal sealed class ChestClock(ChestRules rules)
{
    /// <summary>A Monday, so that with periods of a day every cycle of seven starts on a Monday.</summary>
    private static readonly DateTime Epoch = new(2000, 1, 3, 0, 0, 0, DateTimeKind.Utc);

    private TimeSpan Period => TimeSpan.FromHours(rules.PeriodHours);

    private int PeriodsPerCycle => rules.Iterations.Sum(iteration => iteration.IterationCount);

    public byte FirstLevel => rules.Levels[0].Level;

    public long PeriodAt(DateTime now) => (long)Math.Floor((now - Epoch) / Period);

    public long CycleAt(DateTime now) => Math.DivRem(PeriodAt(now), PeriodsPerCycle).Quotient;

    public ClanChestIterationInfo IterationAt(DateTime now)
    {
        var within = (int)(PeriodAt(now) - CycleAt(now) * PeriodsPerCycle);
        foreach (var iteration in rules.Iterations)
        {
            if (within < iteration.IterationCount)
                return iteration;
            within -= iteration.IterationCount;
        }
        return rules.Iterations[^1];
    }

    public ClanChestLevel? Level(byte level) => rules.Levels.FirstOrDefault(record => record.Level == level);

    /// <summary>A member takes the reward of the last cycle before donating to this one.</summary>
    public static bool IsAvailable(MemberRecord member) => !member.Donation.Reward;

    public bool IsFull(ChestRecord chest) => Level(chest.Level) is not { StarCapacity: > 0 };

    /// <summary>Closes the cycles that ended since the chest was last touched, and the members' periods.</summary>
    public void Roll(ClanRecord clan, DateTime now)
    {
        var cycle = CycleAt(now);
        var period = PeriodAt(now);
        if (clan.Chest.Cycle != cycle)
        {
            foreach (var member in clan.Members.Where(member => member.Donation.Cycle == clan.Chest.Cycle))
            {
                var donation = member.Donation;
                if (donation.Grades.Sum() > 0 && !donation.Reward)
                {
                    donation.Reward = true;
                    donation.RewardLevel = clan.Chest.Level;
                    donation.RewardGrades = [.. donation.Grades];
                }
            }
            clan.Chest = new ChestRecord { Cycle = cycle, Level = FirstLevel };
        }
        foreach (var member in clan.Members)
        {
            var donation = member.Donation;
            if (donation.Cycle != cycle)
                (donation.Cycle, donation.Grades, donation.Week) = (cycle, [0, 0, 0], 0);
            if (donation.Period != period)
                (donation.Period, donation.Count) = (period, 0);
        }
    }

    /// <summary>Adds one potion of the asked grade; a full level carries its surplus into the next.</summary>
    public void Donate(ClanRecord clan, MemberRecord member, int grade)
    {
        member.Donation.Count++;
        member.Donation.Grades[grade - 1]++;
        member.Donation.Week++;
        clan.Chest.Stars += grade;
        while (Level(clan.Chest.Level) is { StarCapacity: > 0 } level && clan.Chest.Stars >= level.StarCapacity)
        {
            clan.Chest.Stars -= level.StarCapacity;
            clan.Chest.Level++;
        }
        if (IsFull(clan.Chest))
            clan.Chest.Stars = 0;
    }

    public ChestState StateOf(ClanRecord clan, DateTime now)
    {
        var period = PeriodAt(now);
        return new ChestState
        {
            Level = clan.Chest.Level,
            Stars = clan.Chest.Stars,
            CardExperienceID = IterationAt(now).CardPrice,
            ResetTime = Epoch + (CycleAt(now) + 1) * PeriodsPerCycle * Period,
            UpdateTime = Epoch + (period + 1) * Period,
        };
    }

    public DonateState DonationOf(ClanRecord clan, MemberRecord member) =>
        new()
        {
            Count = (byte)member.Donation.Count,
            Star1Count = (byte)member.Donation.Grades[0],
            Star2Count = (byte)member.Donation.Grades[1],
            Star3Count = (byte)member.Donation.Grades[2],
            Reward = member.Donation.Reward,
            RewardChestLevel = member.Donation.Reward ? member.Donation.RewardLevel : (byte)0,
            IsAvailable = IsAvailable(member),
        };

    /// <summary>
    /// The potions of each grade grow with the level's bonus, halves rounding to even; the gold is the level's range
    /// scaled by how much of each grade's whole cycle the member donated. A level's 4-star and 5-star bonuses are the
    /// percent chances of one more potion of that grade each, rolled after the gold.
    /// </summary>
    public (int ChestId, Item[] Items) Reward(DonationRecord donation, Random random)
    {
        var level = Level(donation.RewardLevel) ?? rules.Levels[0];
        var bonus = 1 + level.Bonus / 100f;
        var share = 0.0;
        var items = new List<Item>();
        foreach (var iteration in rules.Iterations)
        {
            var count = donation.RewardGrades[iteration.CardPrice - 1];
            if (count == 0)
                continue;
            share +=
                (double)count
                / (iteration.MaxDonatePerIteration * iteration.IterationCount)
                * (iteration.DonationPercent / 100.0);
            var potions = (int)Math.Round(bonus * count, MidpointRounding.ToEven);
            items.Add(
                new Item
                {
                    Type = ItemType.CardExp,
                    ParamId = iteration.CardPrice,
                    Count = potions,
                }
            );
        }
        var min = (long)Math.Round(share * level.MinGold, MidpointRounding.ToEven);
        var max = (long)Math.Round(share * level.MaxGold, MidpointRounding.ToEven);
        var gold = (int)random.NextInt64(min, max + 1);
        if (gold > 0)
            items.Insert(0, new Item { Type = ItemType.Gold, Count = gold });
        AddByChance(items, UniquenessType.S4, level.Bonus4Star, random);
        AddByChance(items, UniquenessType.S5, level.Bonus5Star, random);
        return (level.ChestID, [.. items]);
    }

    private static void AddByChance(List<Item> items, UniquenessType grade, byte percent, Random random)
    {
        if (random.Next(100) < percent)
            items.Add(
                new Item
                {
                    Type = ItemType.CardExp,
                    ParamId = (int)grade,
                    Count = 1,
                }
            );
    }
}
