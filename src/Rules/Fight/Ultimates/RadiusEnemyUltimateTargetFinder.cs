/*
 * Chooses among the enemies in range, first by each one's own price, then by the summed prices of
 * the enemies within SubRadius of it, including those out of the caster's range.
 */
namespace Fight;

/// <summary>The enemy in range at the centre of the most valuable group.</summary>
internal sealed class RadiusEnemyUltimateTargetFinder(Fight fight) : UltimateTargetFinder(fight)
{
    public override bool FindTargetsAndApply(FightActor actor, Ultimate ultimate)
    {
        var info = ultimate.Info;
        var candidates = EnemiesInRadius(actor, info.Radius).ToList();
        var best = new Best<FightActor?>(null);
        foreach (var candidate in candidates)
            best.Offer(candidate, CalculatePrice(candidate, info.Priority, actor));

        foreach (var candidate in candidates)
        {
            var total = 0.0;
            foreach (var enemy in EnemiesOf(actor).Where(enemy => candidate.GetDistance(enemy) <= info.SubRadius))
            {
                total += CalculatePrice(enemy, candidates.Contains(enemy) ? info.Priority : info.SubPriority, actor);
                // The running total is offered after each enemy, so its peak counts: prices of 5,
                // 3 and -4 offer 5, 8 and 4, and 8 stands.
                best.Offer(candidate, total);
            }
        }

        return ApplyToUnit(actor, ultimate, best.Candidate);
    }
}
