/*
 * Numbers the kinds of effect explicitly, so their order carries no meaning.
 */
namespace Protocol.Types;

/// <summary>What an effect does.</summary>
public enum EffectType
{
    Animation = 0,
    Buff = 1,
    Frequency = 2,
    Radius = 3,
    CreateCreature = 4,
    AttackTarget = 5,
    RadiusAttackTarget = 6,
}
