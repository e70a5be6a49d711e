/*
 * Prices each ally within the caster's radius, adds the prices of the enemies near that ally, and
 * casts on the leading one. With no ally in range nothing is offered, so the candidate stays null
 * and ApplyToUnit returns false.
 */
namespace Fight;

/// <summary>The ally in range who is most worth supporting, counting the enemies around it.</summary>
internal sealed class RadiusUnionUltimateTargetFinder(Fight fight) : UltimateTargetFinder(fight)
{
    public override bool FindTargetsAndApply(FightActor actor, Ultimate ultimate)
    {
        var info = ultimate.Info;
        var candidates = AlliesInRadius(actor, info.Radius)
            .Select(ally => (Ally: ally, Price: CalculatePrice(ally, info.Priority, actor)))
            .ToList();
        var best = new Best<FightActor?>(null);
        foreach (var (ally, price) in candidates)
            best.Offer(ally, price);

        foreach (var (ally, price) in candidates)
        {
            var total = price;
            foreach (var enemy in EnemiesInRadius(ally, info.SubRadius))
            {
                // Enemies are priced from the ally, not the caster. Each partial sum is offered,
                // so prices of 5, then +3, then -2 offer 5, 8 and 6.
                total += CalculatePrice(enemy, info.SubPriority, ally);
                best.Offer(ally, total);
            }
        }

        return ApplyToUnit(actor, ultimate, best.Candidate);
    }
}
