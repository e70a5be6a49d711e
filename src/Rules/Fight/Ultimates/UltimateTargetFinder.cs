/*
 * Gives the target finders their pricing, their radius queries and a common way to cast. A
 * subclass picks a unit or a cell in FindTargetsAndApply and passes it to ApplyToUnit or
 * ApplyToCell. Both end in ApplyAimed, which works out the caster's turn, hands its delay to the
 * target and returns whether the ultimate created effects.
 */
namespace Fight;

/// <summary>Decides where an ultimate goes, by pricing units with the ultimate's weights.</summary>
internal abstract class UltimateTargetFinder(Fight fight)
{
    protected Fight Fight { get; } = fight;

    /// <returns>Whether the ultimate was cast.</returns>
    public abstract bool FindTargetsAndApply(FightActor actor, Ultimate ultimate);

    /// <summary>
    /// The price is measured from master, which is the caster or, for enemies around an ally, that
    /// ally. Move cost is subtracted only when move priorities exist: a weight of 10 and a cost of
    /// 4 give 6.
    /// </summary>
    protected static double CalculatePrice(FightActor unit, PriorityInfo? priorities, FightActor master)
    {
        if (priorities is null)
            throw new FightConfigurationException(
                $"The ultimate cast near unit {master.ObjectId} lacks its priorities."
            );

        var price = priorities.Weigh(unit, master);
        return priorities.MovePriorities is { Length: > 0 }
            ? price - priorities.MoveCost(master.Coords, unit.Coords)
            : price;
    }

    /// <summary>The cells in the caster's range from which the ultimate's area would take in a unit.</summary>
    protected static IEnumerable<Point> CastableCellsAround(FightActor unit, FightActor caster, UltimateInfo info) =>
        BoardGeometry
            .Square(unit.Coords, MathUtil.RoundToInt(info.SubRadius))
            .Where(cell => MathUtil.Distance(cell, unit.Coords) <= info.SubRadius)
            .Where(cell => MathUtil.Distance(cell, caster.Coords) <= info.Radius);

    protected IEnumerable<FightActor> EnemiesOf(FightActor actor) =>
        Fight.FightActors.Where(unit => unit.Side != actor.Side);

    protected IEnumerable<FightActor> EnemiesInRadius(FightActor actor, double radius) =>
        EnemiesOf(actor).Where(unit => actor.GetDistance(unit) <= radius);

    /// <summary>
    /// Nothing excludes the actor itself, so a caster can be its own ally.
    /// </summary>
    protected IEnumerable<FightActor> AlliesInRadius(FightActor actor, double radius) =>
        Fight.FightActors.Where(unit => unit.Side == actor.Side && actor.GetDistance(unit) <= radius);

    protected bool ApplyToUnit(FightActor actor, Ultimate ultimate, FightActor? unit) =>
        unit is not null && ApplyAimed(ultimate, unit.Coords, new EffectTarget(actor, unit));

    /// <summary>
    /// With a cell and no unit, ApplyAction skips its per-unit check and counts even an animation
    /// as an effect.
    /// </summary>
    protected bool ApplyToCell(FightActor actor, Ultimate ultimate, Point cell) =>
        ApplyAimed(ultimate, cell, new EffectTarget(actor, Target: null, cell));

    /// <summary>The turn toward a point that the board shows before an aimed cast. Without one its delay is 0.</summary>
    protected RotationData ProcessRotationDelay(Ultimate ultimate, FightActor actor, Point target)
    {
        if (!ultimate.Info.NeedRotate || target == actor.Coords)
            return default;

        var rotation = MathUtil.GetAngle(actor.Coords, target);
        // The turn's size matters, not its direction: a difference of 90 at a speed of 45 takes 2
        // steps.
        var steps = Math.Abs(MathUtil.DeltaAngle(actor.Rotation, rotation) / Fight.Info.RotateSpeed);
        return new RotationData(actor, rotation, steps * Fight.TimePerStep);
    }

    private bool ApplyAimed(Ultimate ultimate, Point aim, EffectTarget target)
    {
        var turn = ProcessRotationDelay(ultimate, target.Master, aim);
        if (!ultimate.ApplyAction([target with { Delay = turn.Delay }]))
            return false;

        // The turn is logged only after the ultimate applied, so a failed cast does not rotate the
        // shown unit.
        turn.ApplyRotation();
        return true;
    }

    protected readonly record struct RotationData(FightActor? Actor, double Rotation, double Delay)
    {
        /// <summary>
        /// The default value has no actor, so when no turn is needed this does nothing.
        /// </summary>
        public void ApplyRotation() => Actor?.LogAiming(Rotation, Delay);
    }
}
