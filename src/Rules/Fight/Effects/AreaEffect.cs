/*
 * Supplies area effects with a logged circle and with a taunt, which pairs a forced target with
 * the AttackMaster buff. Subclasses call ShowOnce before Follow, because Follow compares the
 * centre with the position that ShowOnce stored. Whatever they Bind they must also Release, and
 * Hide ends the circle.
 */
namespace Fight;

/// <summary>A lasting effect that the board shows as a circle, and that can bind units to a target.</summary>
internal abstract class AreaEffect(EffectTarget target, EffectInfo info, Fight fight) : Effect(target, info, fight)
{
    private const double ShownRadiusScale = 3.5;
    private const double MinShownMove = 0.01;

    private static readonly BuffInfo Taunt = new(BuffType.AttackMaster);

    private IntermediatePoint _shownCoords;

    /// <summary>The centre: the aimed cell, or the aimed unit, which it follows through its jumps.</summary>
    protected IntermediatePoint Coords =>
        Target.Cell is { } cell ? new IntermediatePoint(cell) : TargetActor.IntermediateCoords;

    protected bool Covers(FightActor actor) => MathUtil.Distance(actor.IntermediateCoords, Coords) <= Info.Radius;

    protected void ShowOnce()
    {
        if (IsStarted)
            return;

        IsStarted = true;
        _shownCoords = Coords;
        Fight.AddFightLog(FightActionType.CreateEffectInRadius, Id, (Info.Radius + 1) * ShownRadiusScale, Coords);
    }

    protected void Follow()
    {
        var centre = Coords;
        // The comparison is with the last logged centre, not that of the previous step, so slow
        // drift adds up until it is worth an entry.
        if (Math.Abs(_shownCoords.X - centre.X) <= MinShownMove && Math.Abs(_shownCoords.Y - centre.Y) <= MinShownMove)
            return;

        _shownCoords = centre;
        Fight.AddFightLog(FightActionType.MoveEffectInRadius, Id, centre);
    }

    protected void Hide() => Fight.AddFightLog(FightActionType.RemoveEffectInRadius, Id);

    protected void Bind(FightActor actor, FightActor victim)
    {
        // A unit that already carries an AttackMaster buff gets no second one, but its target is
        // switched all the same.
        if (!actor.BuffActor.IsContains(BuffType.AttackMaster))
            actor.BuffActor.Add(Master, Taunt, totalUnitsCount: 1);
        actor.ForceTarget(victim);
    }

    protected static void Release(FightActor actor)
    {
        // Removal names the same shared record that Bind added, so the two must go on using one
        // instance.
        actor.BuffActor.Remove(Taunt);
        actor.ForceTarget(null);
    }

    protected static void ReleaseThoseWithoutTarget(List<FightActor> actors)
    {
        foreach (var actor in actors)
        {
            if (!actor.HasValidTarget)
                Release(actor);
        }
    }
}
