namespace Protocol.Types;

/// <summary>Whether an ultimate is cast or always at work.</summary>
public enum UltimateType
{
    Active = 0,
    Passive = 1,
}
