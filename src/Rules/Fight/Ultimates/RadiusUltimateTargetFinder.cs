namespace Fight;

/// <summary>Every unit around the caster; the effects' teams sort them out.</summary>
internal sealed class RadiusUltimateTargetFinder(Fight fight) : UltimateTargetFinder(fight)
{
    public override bool FindTargetsAndApply(FightActor actor, Ultimate ultimate)
    {
        var units = Fight.FightActors.Where(unit => actor.GetDistance(unit) <= ultimate.Info.Radius);
        return ultimate.ApplyAction([.. units.Select(unit => new EffectTarget(actor, unit))]);
    }
}
