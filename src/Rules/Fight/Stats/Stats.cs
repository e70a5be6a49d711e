/*
 * Holds one unit's numbers as stat objects built once from a StatsInfo, each reachable by its own
 * property and through the Buffs array. Both ways lead to the same instance, so a change made
 * through one is seen through the other. BuffActor files the Buffs entries by type, adds and
 * removes modifiers there, and calls Calculate on each of them every step. BuffHelper uses Find to
 * write card bonuses into the base values.
 */
namespace Fight;

/// <summary>The live numbers of one unit. Radii are cells, speeds and regeneration count per step, chances are percent.</summary>
public class Stats
{
    public Stats(StatsInfo stats)
    {
        // Level, MoveInitiative and AttackAnimationLength are copied as plain values outside
        // Buffs, so buffs do not reach them.
        Level = stats.Level;
        MoveInitiative = stats.MoveInitiative;
        AttackAnimationLength = stats.AttackAnimationLength;
        // Each element also assigns its property, which keeps the two in step. A stat left out of
        // this array would not be recalculated, and Find would return null for its type.
        Buffs =
        [
            Armor = new Buff(BuffType.Armor, stats.Armor),
            HP = new SimpleBuff(BuffType.HP, stats.HP),
            MP = new SimpleBuff(BuffType.MP, stats.MP),
            MaxHP = new Buff(BuffType.MaxHP, stats.MaxHP),
            MaxMP = new Buff(BuffType.MaxMP, stats.MaxMP),
            DamageMin = new Buff(BuffType.DamageMin, stats.DamageMin),
            DamageMax = new Buff(BuffType.DamageMax, stats.DamageMax),
            AttackRadius = new Buff(BuffType.AttackRadius, stats.AttackRadius),
            MoveRadius = new Buff(BuffType.MoveRadius, stats.MoveRadius),
            EvasionChance = new Buff(BuffType.EvasionChance, stats.EvasionChance),
            HPregeneration = new Buff(BuffType.HPregeneration, stats.HPregeneration),
            MPregeneration = new Buff(BuffType.MPregeneration, stats.MPregeneration),
            MagicResistance = new Buff(BuffType.MagicResistance, stats.MagicResistance),
            AttackSpeed = new Buff(BuffType.AttackSpeed, stats.AttackSpeed),
            CriticalChance = new Buff(BuffType.CriticalChance, stats.CriticalChance),
            CriticalDamage = new Buff(BuffType.CriticalDamage, stats.CriticalDamage),
            MissileSpeed = new Buff(BuffType.MissileSpeed, stats.MissileSpeed),
            MModifier = new Buff(BuffType.MModifier, stats.MModifier),
            MagicPower = new Buff(BuffType.MagicPower, stats.MagicPower),
        ];
    }

    public int Level { get; }

    /// <summary>Units with a lower initiative take their turn first.</summary>
    public double MoveInitiative { get; }

    /// <summary>Steps that a swing takes at the base attack speed.</summary>
    public double AttackAnimationLength { get; }

    public Buff Armor { get; }
    /// <summary>
    /// Set takes effect at once here, while a Buff shows added modifiers only after Calculate.
    /// BuffActor lowers this to MaxHP in its step, so 120 against 100 becomes 100.
    /// </summary>
    public SimpleBuff HP { get; }
    public SimpleBuff MP { get; }
    public Buff MaxHP { get; }
    public Buff MaxMP { get; }
    public Buff DamageMin { get; }
    public Buff DamageMax { get; }
    public Buff AttackRadius { get; }
    public Buff MoveRadius { get; }
    public Buff EvasionChance { get; }
    public Buff HPregeneration { get; }
    public Buff MPregeneration { get; }
    public Buff MagicResistance { get; }
    public Buff AttackSpeed { get; }
    public Buff CriticalChance { get; }
    public Buff CriticalDamage { get; }
    public Buff MissileSpeed { get; }
    public Buff MModifier { get; }
    public Buff MagicPower { get; }

    /// <summary>All the stats above that buffs can change.</summary>
    public SimpleBuff[] Buffs { get; }

    /// <summary>The stat of a type; none for a status.</summary>
    public SimpleBuff? Find(BuffType type) => Array.Find(Buffs, stat => stat.Type == type);
}
