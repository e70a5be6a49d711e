/*
 * Describes the fortune wheel, checks it and turns it into what clients are sent.
 * GameConfiguration calls Build while it puts together its BasicInfo and Check only later, so
 * Build runs on unchecked data. Days and segments are numbered by their position from 1, and Wheel
 * subtracts 1 to find an entry again. Build leaves out the weights, which Wheel reads from here
 * for its draw.
 */
using Protocol.Classes;
using Protocol.Classes.Info;
using static LocalServer.Configuration.DataRules;

namespace LocalServer.FortuneWheel;

/// <summary>The contents of fortune.json: the wheel's days in order, the first being day 1.</summary>
internal sealed record FortuneSource(FortuneDaySource[] Days)
{
    public const int SegmentCount = 6;

    /// <summary>
    /// CardExp is the one prize whose ParamId has a meaning here, a UniquenessType; Check demands 0
    /// for the others.
    /// </summary>
    private static readonly ItemType[] Prizes = [ItemType.Gold, ItemType.Crystal, ItemType.CardExp];

    /// <summary>What clients are sent: a price for each day, and each day's segments in order.</summary>
    public Fortune Build() =>
        new()
        {
            Prices = [.. Days.Select((day, index) => new FortunePrice { Day = index + 1, Price = day.Price })],
            Rewards =
            [
                .. from day in Days.Index()
                from segment in day.Item.Segments.Index()
                select new FortuneReward
                {
                    Day = day.Index + 1,
                    SegmentId = segment.Index + 1,
                    RewardItems = segment.Item.Items,
                },
            ],
        };

    /// <exception cref="ConfigurationException">Names the first faulty day or segment.</exception>
    public void Check(int stages)
    {
        // Wheel counts its day up to the stages parameter and uses it as an index into Days, so a
        // shorter list would break the later days.
        if (Days.Length != stages)
            throw new ConfigurationException(
                $"fortune.json has {Days.Length} days, but \"WHEEL_OF_FORTUNE_STAGES\" is {stages}."
            );
        foreach (var (index, day) in Days.Index())
        {
            var name = $"Fortune day {index + 1}";
            Require(day.Price > 0, $"{name} needs a price above 0.");
            Require(day.Segments.Length == SegmentCount, $"{name} needs {SegmentCount} segments.");
            foreach (var (number, segment) in day.Segments.Index())
            {
                var owner = $"{name}, segment {number + 1}";
                Require(segment.Weight > 0, $"{owner} needs a weight above 0.");
                Require(segment.Items.Length > 0, $"{owner} gives nothing.");
                foreach (var item in segment.Items)
                {
                    Require(Prizes.Contains(item.Type) && item.Count > 0, $"{owner} gives {item.Count} {item.Type}.");
                    Require(
                        item.Type != ItemType.CardExp
                            ? item.ParamId == 0
                            : Enum.IsDefined((UniquenessType)item.ParamId),
                        $"{owner} gives {item.Type} of the class {item.ParamId}."
                    );
                }
            }
        }
    }
}

internal sealed record FortuneDaySource(int Price, FortuneSegmentSource[] Segments);

/// <summary>
/// The chance is the weight over the day's sum: with weights 1 and 3, a roll of 0 wins segment 1
/// and rolls 1 to 3 win segment 2.
/// </summary>
internal sealed record FortuneSegmentSource(int Weight, Item[] Items);
