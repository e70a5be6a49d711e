namespace Fight;

/// <summary>The cell in range, on or beside an ally, with the most valuable ally and enemies around it.</summary>
internal sealed class RangeUnionUltimateCellFinder(Fight fight) : UltimateTargetFinder(fight)
{
    // A cell whose prices happen to add up to this drops out of play too, as it does on every peer.
    private const double OutOfPlay = -1;

    public override bool FindTargetsAndApply(FightActor actor, Ultimate ultimate)
    {
        var info = ultimate.Info;
        var allies = AlliesInRadius(actor, info.Radius).ToList();
        if (allies.Count == 0)
            return false;

        var prices = new Dictionary<Point, double>();
        var best = new Best<Point>(Point.Zero);
        foreach (var ally in allies)
        {
            foreach (var cell in CastableCellsAround(ally, actor, info))
                prices[cell] = 0;
            best.Offer(ally.Coords, prices[ally.Coords] = CalculatePrice(ally, info.Priority, actor));
        }

        foreach (var enemy in EnemiesOf(actor))
        {
            var price = CalculatePrice(enemy, info.SubPriority, actor);
            foreach (var cell in BoardGeometry.Square(enemy.Coords, MathUtil.RoundToInt(info.SubRadius)))
            {
                if (prices.GetValueOrDefault(cell, OutOfPlay) != OutOfPlay)
                    best.Offer(cell, prices[cell] += price);
            }
        }

        return ApplyToCell(actor, ultimate, best.Candidate);
    }
}
