namespace Protocol.Types;

/// <summary>The changes of clan membership.</summary>
public enum RotationType
{
    Joined = 1,
    Leaved = 2,
    Promoted = 3,
    Demoted = 4,
    Accepted = 5,
    Removed = 6,
    JoinedByInvite = 7,
    Rejected = 8,
}
