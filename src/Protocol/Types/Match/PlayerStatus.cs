namespace Protocol.Types;

/// <summary>Whether a player is present in a match.</summary>
public enum PlayerStatus
{
    Online = 0,
    Offline = 1,
    Leave = 2,
}
