namespace Protocol.Types;

/// <summary>How a player's match ended.</summary>
public enum LeaveReasonType
{
    None = 0,
    Leave = 1,
    LeaveAfk = 2,
    Finish = 3,
}
