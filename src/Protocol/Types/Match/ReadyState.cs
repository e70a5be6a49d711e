namespace Protocol.Types;

/// <summary>Whether a player has finished preparing.</summary>
public enum ReadyState : byte
{
    Prepare = 0,
    Ready = 1,
    Inaction = 2,
}
