namespace Fight;

/// <summary>What the fight asks of an effect's record.</summary>
internal static class EffectExtension
{
    /// <summary>Whether an effect's team takes in a unit.</summary>
    /// <param name="info">The effect.</param>
    /// <param name="target">The unit in question.</param>
    /// <param name="master">The caster.</param>
    /// <param name="isPreviousApplied">Whether the same application has reached a unit already.</param>
    public static bool IsAppliedToTarget(
        this EffectInfo info,
        FightActor target,
        FightActor master,
        bool isPreviousApplied
    )
    {
        var isAlly = target.Side == master.Side;
        return info.Team switch
        {
            EffectTeam.Enemy => !isAlly,
            EffectTeam.Union => isAlly && target != master,
            EffectTeam.Own => target == master,
            EffectTeam.OwnOrUnion => isAlly && !isPreviousApplied,
            EffectTeam.OwnAndUnion => isAlly,
            EffectTeam.OwnAndUnionRange => isAlly && target.DamageType != DamageType.SingleTarget,
            _ => true,
        };
    }

    /// <summary>A copy that starts later; the configuration's record is shared and stays as it is.</summary>
    public static EffectInfo DelayedBy(this EffectInfo info, double steps) => new(info) { Delay = info.Delay + steps };
}
