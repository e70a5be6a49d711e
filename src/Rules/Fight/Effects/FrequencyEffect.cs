namespace Fight;

/// <summary>Creates further effects at even intervals over its duration.</summary>
internal sealed class FrequencyEffect(EffectTarget target, EffectInfo info, Fight fight) : Effect(target, info, fight)
{
    // A loop of triggers may still end by silencing its caster, so it counts as endless only past this many effects.
    private const int MaxEffectsInStep = 50_000;

    private int _index = -1;
    private int _firstStep;

    // The trigger that created this one without a delay, while both run in the same step.
    private FrequencyEffect? _creator;

    private int TriggerCount => Math.Max(Info.Count, 1);

    public override void MakeEffect()
    {
        if (IsStarted)
            _creator = null;
        else
            (IsStarted, _firstStep) = (true, EffectOnStep);

        _index++;
        if (!Master.CanBeUltimated || _index >= TriggerCount)
            return;

        if (Fight.Effects.Count > MaxEffectsInStep && IsOwnAncestor())
            throw new FightConfigurationException($"Effect {Info.ID} creates itself without a delay and never ends.");

        EffectOnStep = NextStep();
        foreach (var id in Info.EffectIds)
        {
            var created = Fight.AddEffect(Fight.GetEffect(id), Target);
            if (created is FrequencyEffect trigger && trigger.EffectOnStep <= Fight.CurrentStep)
                trigger._creator = this;
        }
    }

    private int NextStep() =>
        _index == TriggerCount - 1
            ? EndStep
            : MathUtil.RoundToInt((_index + 1.0) / Info.Count * Info.Duration + _firstStep);

    private bool IsOwnAncestor()
    {
        for (var ancestor = _creator; ancestor is not null; ancestor = ancestor._creator)
        {
            if (ancestor.Info.ID == Info.ID)
                return true;
        }

        return false;
    }
}
