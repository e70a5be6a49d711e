namespace Fight;

/// <summary>Healing by a buff. It counts toward the healer's magic total.</summary>
internal sealed class Heal(Fight fight, FightActor master, FightActor target, double amount) : Damage(fight)
{
    public override void MakeDamage()
    {
        if (!target.IsAlive)
            return;

        var healed = Math.Round(amount, MidpointRounding.ToEven);
        master.TotalMagicDamage += healed;
        target.ChangeHP(healed, log: true);
    }
}
