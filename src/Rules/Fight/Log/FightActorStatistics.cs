namespace Fight;

/// <summary>What one unit did in a fight. <paramref name="Id"/> is its figure, not its object id.</summary>
public readonly record struct FightActorStatistics(
    int Id,
    int Level,
    byte Side,
    double TotalPhysicalDamage,
    double TotalMagicDamage,
    double TotalCriticalDamage,
    double HP
);
