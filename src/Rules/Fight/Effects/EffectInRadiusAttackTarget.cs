/*
 * Taunts the enemies of the aimed unit, the anchor, while they are inside the circle. Each run
 * binds newcomers, moves the circle and releases those whose target is no longer valid. Released
 * units stay in _provoked, so they are not bound a second time.
 */
namespace Fight;

/// <summary>Forces the enemies near the aimed unit to attack it.</summary>
internal sealed class EffectInRadiusAttackTarget(EffectTarget target, EffectInfo info, Fight fight)
    : AreaEffect(target, info, fight)
{
    private readonly List<FightActor> _provoked = [];

    public override void MakeEffect()
    {
        var anchor = TargetActor;
        if (anchor.IsAlive)
            ShowOnce();
        // The anchor, not the caster, has to stay alive and free of UltimateOff for the taunt to
        // go on.
        if (!anchor.IsAlive || !anchor.CanBeUltimated)
        {
            ForceStop();
            return;
        }

        ProvokeEnemiesOf(anchor);
        if (Fight.CurrentStep >= EndStep)
        {
            ForceStop();
            return;
        }

        EffectOnStep = Fight.CurrentStep + 1;
        Follow();
        ReleaseThoseWithoutTarget(_provoked);
    }

    public override void ForceStop()
    {
        if (!IsStarted)
            return;

        foreach (var actor in _provoked.Where(actor => actor.IsAlive))
            Release(actor);

        _provoked.Clear();
        Hide();
    }

    private void ProvokeEnemiesOf(FightActor anchor)
    {
        foreach (var actor in Fight.FightActors)
        {
            var isNewcomer = actor.Side != anchor.Side && Covers(actor) && !_provoked.Contains(actor);
            // An enemy already attacking the anchor is neither bound nor recorded, so the end of
            // the effect leaves its target alone. It is tested again on the next run.
            if (!isNewcomer || actor.Target == anchor || !actor.IsCanSelectTarget(anchor))
                continue;

            _provoked.Add(actor);
            Bind(actor, anchor);
        }
    }
}
