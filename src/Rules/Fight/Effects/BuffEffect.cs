namespace Fight;

/// <summary>Timed buffs on one unit. When the time is over by the first run, they stay for good.</summary>
internal sealed class BuffEffect(EffectTarget target, EffectInfo info, Fight fight) : Effect(target, info, fight)
{
    private FightActor? _targetActor;

    public override void MakeEffect()
    {
        if (IsStarted)
        {
            ForceStop();
            return;
        }

        _targetActor = FindTarget();
        if (_targetActor is { IsAlive: true } && Master.CanBeUltimated)
        {
            AnimateEffect(_targetActor);
            _targetActor.BuffActor.Add(Master, Info.BuffIds, totalUnitsCount: 1);
        }

        IsStarted = true;
        EffectOnStep = EndStep;
    }

    public override void ForceStop()
    {
        if (_targetActor is not null && IsAliveTarget)
            _targetActor.BuffActor.Remove(Info.BuffIds);
    }
}
