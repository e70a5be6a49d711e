namespace Protocol.Types;

/// <summary>How a figure's plain attack reaches its target.</summary>
public enum DamageType
{
    None = 0,
    SingleTarget = 1,
    MissileSingleTarget = 2,
    MissileWithExplosionSingleTarget = 3,
    MissileArrowSingleTarget = 4,
    MissileArrowWithExplosionSingleTarget = 5,
}
