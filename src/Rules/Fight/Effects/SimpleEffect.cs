/*
 * Plays the effect's animation on the target cell if there is one, otherwise on the target unit,
 * and does nothing once the master is dead.
 */
namespace Fight;

/// <summary>Only shows something.</summary>
internal sealed class SimpleEffect(EffectTarget target, EffectInfo info, Fight fight) : Effect(target, info, fight)
{
    public override void MakeEffect()
    {
        if (!Master.IsAlive)
            return;

        if (Target.Cell is { } cell)
            AnimateEffect(cell);
        else
            AnimateEffect(TargetActor);
    }
}
