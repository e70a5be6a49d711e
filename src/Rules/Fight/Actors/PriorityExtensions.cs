namespace Fight;

/// <summary>How a unit's or an ultimate's weights rate a candidate.</summary>
internal static class PriorityExtensions
{
    /// <summary>Sums the weights that apply to a unit. The order of the sum decides ties between near-equal scores.</summary>
    public static double Weigh(this PriorityInfo weights, FightActor unit, FightActor master) =>
        (unit.IsHighestDPS ? weights.HighestDPS : 0)
        + (unit.IsLowestDPS ? weights.LowestDPS : 0)
        + (unit.IsHighestArmor ? weights.HighestArmor : 0)
        + (unit.IsLowestArmor ? weights.LowestArmor : 0)
        + (unit.IsHighestHP ? weights.HighestHP : 0)
        + (unit.IsLowestHP ? weights.LowestHP : 0)
        + (unit.IsHighestMP ? weights.HighestMP : 0)
        + (unit.IsLowestMP ? weights.LowestMP : 0)
        + (unit.IsHighestLevel ? weights.HighestLevel : 0)
        + (unit.IsLowestLevel ? weights.LowestLevel : 0)
        + (unit.IsSummonedCreature ? weights.SummonedCreature : 0)
        + (unit.Target == master ? weights.WhoTargetMe : 0);

    public static double MoveCost(this PriorityInfo weights, Point from, Point to)
    {
        var distance = MathUtil.ManhattanDistance(from, to);
        return weights.MovePriorities is { } costs && distance < costs.Length
            ? costs[distance]
            : throw new FightConfigurationException($"There is no move priority for the distance {distance}.");
    }
}
