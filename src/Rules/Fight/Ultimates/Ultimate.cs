namespace Fight;

/// <summary>A unit's special ability: when it fires, and how the targets that a finder chose become effects.</summary>
internal class Ultimate(FightActor actor, UltimateInfo info, EffectInfo startEffect, EffectInfo[] effects)
{
    private const float ManaCost = 100;

    private readonly double _duration = startEffect.Delay + startEffect.Duration + info.EndDelay;

    // The other effects begin when the start effect ends.
    private readonly EffectInfo[] _effects =
    [
        startEffect,
        .. effects.Select(effect => effect.DelayedBy(startEffect.Duration + startEffect.Delay)),
    ];

    public UltimateInfo Info { get; } = info;

    /// <summary>The end of the cooldown.</summary>
    private int StartTimeStep { get; set; }

    /// <summary>The end of the current cast.</summary>
    private int EndTimeStep { get; set; }

    private Fight Fight => actor.Fight;

    /// <returns>Whether casting takes up the unit's turn.</returns>
    public bool TryToUltimate()
    {
        var step = Fight.CurrentStep;
        var isBusy = actor.IsJumping || step < actor.СanAttackOnStep || actor.FinishAttackAnimationStep >= step;
        if (actor.Stats.MP.AsFloat < ManaCost || isBusy || step < StartTimeStep)
            return false;

        if (EndTimeStep < step)
        {
            if (!actor.CanBeUltimated || !Fight.GetFinder(Info.FindTarget).FindTargetsAndApply(actor, this))
                return false;

            EndTimeStep = step + MathUtil.RoundToInt(_duration);
        }

        if (EndTimeStep == step)
            FinishCast();
        return true;
    }

    /// <returns>Whether effects were created. Animations alone, aimed at units, are not worth a cast.</returns>
    public bool ApplyAction(List<EffectTarget> targets)
    {
        var pairs = new List<(EffectInfo Effect, EffectTarget Target)>();
        var isApplied = false;
        foreach (var effect in _effects)
        {
            var counts = effect.Type != EffectType.Animation;
            if (effect.Team == EffectTeam.Own)
            {
                pairs.Add((effect, OwnTarget(targets)));
                isApplied |= counts;
                continue;
            }

            foreach (var target in targets)
            {
                if (target is { Cell: null, Target: { } unit } && !effect.IsAppliedToTarget(unit, actor, isApplied))
                    continue;

                pairs.Add((effect, target));
                isApplied |= counts || target.Cell is not null;
            }
        }

        if (!isApplied)
            return false;

        foreach (var (effect, target) in pairs)
            Fight.AddEffect(target.Delay > 0 ? effect.DelayedBy(target.Delay) : effect, target);
        return true;
    }

    private EffectTarget OwnTarget(List<EffectTarget> targets) =>
        targets.FirstOrDefault(
            target => target.Target == actor && target.Master == actor,
            new EffectTarget(actor, actor)
        );

    private void FinishCast()
    {
        StartTimeStep = Fight.CurrentStep + MathUtil.RoundToInt(Info.Cooldown);
        actor.Stats.MP.Set(0);
        Fight.AddFightLog(FightActionType.Ultimate, actor.ObjectId, Info.ID, Info.Cooldown * Fight.TimePerStep);
        actor.LogMP();

        // Aiming turned only the shown unit; this turns it back.
        if (Info.NeedRotate)
            actor.LogAiming(actor.Rotation, Fight.TimePerStep);
    }
}
