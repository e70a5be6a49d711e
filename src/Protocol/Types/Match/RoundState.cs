namespace Protocol.Types;

/// <summary>The phases of a round.</summary>
public enum RoundState
{
    Prepare = 0,
    Ready = 1,
    Battle = 2,
}
