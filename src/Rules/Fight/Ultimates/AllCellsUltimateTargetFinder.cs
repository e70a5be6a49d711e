namespace Fight;

/// <summary>Every unit of both sides; the effects' teams sort them out.</summary>
internal sealed class AllCellsUltimateTargetFinder(Fight fight) : UltimateTargetFinder(fight)
{
    public override bool FindTargetsAndApply(FightActor actor, Ultimate ultimate) =>
        ultimate.ApplyAction(Fight.FightActors.ConvertAll(unit => new EffectTarget(actor, unit)));
}
