/*
 * Works out the resisted amount when it runs, then logs it, credits the caster and lowers the
 * target's health.
 */
namespace Fight;

/// <summary>Damage by a buff, lessened by the target's magic resistance.</summary>
internal sealed class MagicDamage(Fight fight, FightActor master, FightActor target, double amount) : Damage(fight)
{
    public override void MakeDamage()
    {
        if (!target.IsAlive)
            return;

        // Resistance 25 leaves a share of 0.75 and 100 or more leaves 0; negative resistance adds
        // nothing, as the share stops at 1.
        var share = Math.Clamp(target.Stats.MagicResistance.AsFloat / -100f + 1f, 0f, 1f);
        var damage = Math.Round(amount * share, MidpointRounding.ToEven);
        Fight.AddFightLog(FightActionType.Damage, target.ObjectId, target.Coords, LogText.Amount(damage));
        master.TotalMagicDamage += damage;
        target.ChangeHP(-damage, log: true);
    }
}
