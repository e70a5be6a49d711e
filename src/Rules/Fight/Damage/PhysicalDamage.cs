/*
 * Resolves one basic attack in two stages. The constructor fixes the evasion chance and, for
 * missile types, puts off the landing by the flight time. MakeDamage then rolls evasion, critical
 * and damage in that order, using the other stats as they stand at landing. Keep the order and
 * number of draws, since a change shifts the results of later rolls.
 */
namespace Fight;

/// <summary>A swing that has landed or a missile in flight. It is the only thing in a fight that draws random numbers.</summary>
internal sealed class PhysicalDamage : Damage
{
    private const int Percent = 100;

    private readonly FightActor _attacker;
    private readonly FightActor _target;
    private readonly double _evasionChance;

    public PhysicalDamage(Fight fight, FightActor attacker, FightActor target)
        : base(fight)
    {
        _attacker = attacker;
        _target = target;
        _evasionChance = target.Stats.EvasionChance.Value;
        if (attacker.DamageType != DamageType.SingleTarget)
            DamageOnStep += LaunchMissile();
    }

    public override void MakeDamage()
    {
        // A missile is lost if its attacker dies during the flight. Leaving here also draws no
        // random number.
        if (!_target.IsAlive || !_attacker.IsAlive)
            return;

        // Inclusive: a chance of 0 still evades one hit in a hundred.
        if (_evasionChance >= Fight.Random.Next(Percent))
            return;

        // Both units gain mana only from a hit that was not evaded, and before the target can die
        // from it.
        _target.ChangeMP(Fight.MDamageTaken, applyMModifier: true, log: true);
        _attacker.ChangeMP(Fight.MDamageDone, applyMModifier: true, log: true);

        var stats = _attacker.Stats;
        // The draw is 0 to 99 and the comparison strict, so a chance of 0 never succeeds and 100
        // always does.
        var isCritical = stats.CriticalChance.AsFloat > Fight.Random.Next(Percent);
        // The upper bound is exclusive: 10 to 20 rolls 10 to 19, while equal bounds give that
        // value.
        double damage = Fight.Random.Next(
            MathUtil.RoundToInt(stats.DamageMin.Value),
            MathUtil.RoundToInt(stats.DamageMax.Value)
        );
        if (isCritical)
            damage *= stats.CriticalDamage.Value;
        damage = Math.Round(damage * ArmorFactor(_target.Stats.Armor), MidpointRounding.ToEven);

        var type = isCritical ? FightActionType.DamageCritical : FightActionType.Damage;
        Fight.AddFightLog(type, _target.ObjectId, _target.Coords, LogText.Amount(damage));
        if (isCritical)
            _attacker.TotalCriticalDamage += damage;
        else
            _attacker.TotalPhysicalDamage += damage;
        _target.ChangeHP(-damage, log: true);
    }

    /// <summary>
    /// Armor 10 leaves about 0.62 of the damage, and armor -10 raises it to about 1.38.
    /// </summary>
    private static double ArmorFactor(Buff armor) => 1 + armor.Value * -0.052 / (Math.Abs(armor.AsFloat) * 0.048 + 0.9);

    /// <returns>The steps of its flight.</returns>
    private int LaunchMissile()
    {
        var speed = _attacker.Stats.MissileSpeed;
        if (speed.AsFloat == 0)
            throw new FightConfigurationException("Missile speed 0 for Missile DamageType");

        // A distance of 6 at speed 1.5 takes 4 steps. The logged seconds come from the rounded
        // steps, so the shown flight ends when the damage is due.
        var steps = MathUtil.RoundToInt(_attacker.GetDistance(_target) / speed.Value);
        var seconds = Fight.TimePerStep * steps;
        var (type, explodes) = _attacker.DamageType switch
        {
            DamageType.MissileWithExplosionSingleTarget => (FightActionType.CreateMissileWithExplosion, true),
            DamageType.MissileArrowWithExplosionSingleTarget => (FightActionType.CreateArrowMissileWithExplosion, true),
            DamageType.MissileArrowSingleTarget => (FightActionType.CreateArrowMissile, false),
            _ => (FightActionType.CreateMissile, false),
        };

        var (from, to) = (_attacker.ObjectId, _target.ObjectId);
        if (explodes)
            Fight.AddFightLog(type, from, to, _attacker.MissileId, _attacker.MissileExplosionId, seconds);
        else
            Fight.AddFightLog(type, from, to, _attacker.MissileId, seconds);
        return steps;
    }
}
