namespace Protocol.Types;

/// <summary>How an ultimate finds its target.</summary>
public enum UltimateTarget
{
    Radius = 0,
    RadiusEnemy = 1,
    RadiusUnion = 2,
    AllUnits = 3,
    Cell = 4,
    RangeEnemy = 5,
    RangeUnion = 6,
    Direction = 7,
    Direction3 = 8,
}
