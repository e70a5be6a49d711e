/*
 * Adds up enemy prices per board cell in two passes and casts at the leading cell. The first pass
 * prices enemies in range on their own cells, the second spreads every enemy's secondary price
 * over the castable cells around it.
 */
namespace Fight;

/// <summary>The cell in range from which an area takes in the most valuable enemies.</summary>
internal sealed class RangeEnemyUltimateCellFinder(Fight fight) : UltimateTargetFinder(fight)
{
    public override bool FindTargetsAndApply(FightActor actor, Ultimate ultimate)
    {
        var info = ultimate.Info;
        var inRange = EnemiesInRadius(actor, info.Radius).ToList();
        if (inRange.Count == 0)
            return false;

        var prices = new double[Fight.BoardSize, Fight.BoardSize];
        var best = new Best<Point>(Point.Zero);
        foreach (var enemy in inRange)
            best.Offer(
                enemy.Coords,
                prices[enemy.Coords.X, enemy.Coords.Y] += CalculatePrice(enemy, info.Priority, actor)
            );

        // Enemies beyond the radius count too, because a cell in range may still have them within
        // its sub-radius.
        foreach (var enemy in EnemiesOf(actor))
        {
            var price = CalculatePrice(enemy, info.SubPriority, actor);
            foreach (var cell in CastableCellsAround(enemy, actor, info))
                best.Offer(cell, prices[cell.X, cell.Y] += price);
        }

        return ApplyToCell(actor, ultimate, best.Candidate);
    }
}
