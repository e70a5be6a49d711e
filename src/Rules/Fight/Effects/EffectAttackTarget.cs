/*
 * Shows the circle and tries to bind the caster on the first run only; later runs just check
 * whether the taunt has to end.
 */
namespace Fight;

/// <summary>Forces the caster to attack the aimed unit.</summary>
internal sealed class EffectAttackTarget(EffectTarget target, EffectInfo info, Fight fight)
    : AreaEffect(target, info, fight)
{
    public override void MakeEffect()
    {
        if (!Master.IsAlive || !Master.CanBeUltimated || Fight.CurrentStep >= EndStep)
        {
            ForceStop();
            return;
        }

        if (!IsStarted)
        {
            ShowOnce();
            if (Master.IsCanSelectTarget(TargetActor))
                Bind(Master, TargetActor);
        }

        EffectOnStep = Fight.CurrentStep + 1;
        if (!Master.HasValidTarget)
            ForceStop();
    }

    public override void ForceStop()
    {
        if (!IsStarted)
            return;

        Release(Master);
        Hide();
        // MakeEffect may already have moved this one step on; setting it back keeps the effect
        // from staying in the pending list.
        EffectOnStep = Fight.CurrentStep;
    }
}
