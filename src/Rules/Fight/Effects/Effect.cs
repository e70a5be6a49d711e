/*
 * Gives effects their schedule, their access to the target and their logging. Creating one turns
 * delay and duration into steps, takes an id and registers it with the fight; MakeEffect then does
 * the work and decides through EffectOnStep whether there is another run. Lasting effects override
 * ForceStop to undo what they gave.
 */
namespace Fight;

/// <summary>
/// A scheduled piece of fight behaviour. It enters the fight's pending list when it is created, and stays there
/// after a run only if it has moved <see cref="EffectOnStep"/> to a later step.
/// </summary>
internal abstract class Effect
{
    private const string kEmptyEffect = "EmptyEffect";

    protected Effect(EffectTarget target, EffectInfo info, Fight fight)
    {
        Target = target;
        Info = info;
        Fight = fight;
        EffectOnStep = fight.CurrentStep + MathUtil.RoundToInt(info.Delay);
        // The sum is rounded once: delay 1.4 and duration 1.4 start after 1 step and end after 3,
        // not after 1 + 1.
        EndStep = fight.CurrentStep + MathUtil.RoundToInt(info.Delay + info.Duration);
        Id = fight.TakeId();
        // This runs before the body of a derived constructor, so adding to the list must not run
        // the effect: fields such as those of EffectInRadius are not yet set.
        fight.Effects.Add(this);
    }

    public int EffectOnStep { get; protected set; }

    protected int Id { get; }
    protected EffectInfo Info { get; }
    protected Fight Fight { get; }
    protected EffectTarget Target { get; }
    protected int EndStep { get; }
    protected bool IsStarted { get; set; }

    protected FightActor Master => Target.Master;

    protected FightActor TargetActor =>
        Target.Target ?? throw new FightConfigurationException($"Effect {Info.ID} needs a unit but aims at a cell.");

    /// <summary>
    /// An aimed cell counts as alive. It is tested first because TargetActor throws when there is
    /// no unit.
    /// </summary>
    protected bool IsAliveTarget => Target.Cell is not null || TargetActor.IsAlive;

    public abstract void MakeEffect();

    /// <summary>Takes back what a lasting effect gave.</summary>
    public virtual void ForceStop() { }

    protected void AnimateEffect(FightActor target)
    {
        if (target.IsAlive && Master.CanBeUltimated)
            LogEffect(Info, target.ObjectId, target.Coords);
    }

    protected void AnimateEffect(Point cell)
    {
        if (Master.CanBeUltimated)
            LogEffect(Info, targetId: -1, cell);
    }

    protected void LogEffect(EffectInfo info, int targetId, Point cell) =>
        Fight.AddFightLog(
            FightActionType.Effect,
            info.ID,
            string.IsNullOrEmpty(info.Command) ? kEmptyEffect : info.Command,
            Master.ObjectId,
            targetId,
            cell,
            Master.Coords,
            info.Duration * Fight.TimePerStep
        );

    /// <summary>
    /// An aimed unit is returned unchecked, so callers must test for null and for life. An aimed
    /// cell is resolved at the time of the call to a targetable unit standing there, and gives null
    /// if the effect's team does not take that unit in.
    /// </summary>
    protected FightActor? FindTarget()
    {
        if (Target.Cell is not { } cell)
            return Target.Target;

        var unit = Fight.FightActors.Find(actor => actor.CanBeTargeted && actor.Coords == cell);
        return unit is not null && Info.IsAppliedToTarget(unit, Master, isPreviousApplied: false) ? unit : null;
    }
}
