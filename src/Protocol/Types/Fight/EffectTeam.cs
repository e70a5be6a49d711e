namespace Protocol.Types;

/// <summary>Whom an effect reaches.</summary>
public enum EffectTeam
{
    Enemy = 0,
    Union = 1,
    Own = 2,
    OwnOrUnion = 3,
    OwnAndUnion = 4,
    OwnAndUnionRange = 5,
}
