/*
 * Numbers what a buff can act on, from statistics such as Armor to states such as MovingOff. The
 * values are written out, so reordering the names does not change them.
 */
namespace Protocol.Types;

/// <summary>The statistic or state that a buff changes.</summary>
public enum BuffType
{
    Armor = 0,
    HP = 1,
    MaxHP = 2,
    MP = 3,
    MaxMP = 4,
    DamageMin = 5,
    DamageMax = 6,
    AttackRadius = 7,
    MoveRadius = 8,
    EvasionChance = 9,
    HPregeneration = 10,
    MPregeneration = 11,
    MagicResistance = 12,
    AttackSpeed = 13,
    CriticalChance = 14,
    CriticalDamage = 15,
    MissileSpeed = 16,
    MovingOff = 17,
    AttackOff = 18,
    UltimateOff = 19,
    AttackMaster = 20,
    Immortal = 21,
    MModifier = 22,
    Save = 23,
    DealingHP = 24,
    MagicPower = 25,
}
