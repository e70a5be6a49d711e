/*
 * Applies the ultimate to the cell of the targetable enemy with the highest price in range; of
 * equal prices the first one found stays.
 */
namespace Fight;

/// <summary>The cell of the most valuable enemy in range.</summary>
internal sealed class CellUltimateTargetFinder(Fight fight) : UltimateTargetFinder(fight)
{
    public override bool FindTargetsAndApply(FightActor actor, Ultimate ultimate)
    {
        var best = new Best<FightActor?>(null);
        foreach (var enemy in EnemiesInRadius(actor, ultimate.Info.Radius).Where(enemy => enemy.CanBeTargeted))
            best.Offer(enemy, CalculatePrice(enemy, ultimate.Info.Priority, actor));

        // Without a candidate this returns false and nothing is applied.
        return best.Candidate is { } victim && ApplyToCell(actor, ultimate, victim.Coords);
    }
}
