namespace Fight;

/// <summary>The input of one unit. <paramref name="Position"/> is in the defender's orientation.</summary>
public readonly record struct FightActorData(
    int RecordId,
    int Level,
    byte Team,
    double Rotation,
    Point Position,
    byte CardLevel
);
