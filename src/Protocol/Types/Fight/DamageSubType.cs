namespace Protocol.Types;

/// <summary>The kinds of damage.</summary>
public enum DamageSubType
{
    Physical = 0,
    Magic = 1,
    Pure = 2,
}
