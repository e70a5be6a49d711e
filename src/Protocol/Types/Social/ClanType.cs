namespace Protocol.Types;

/// <summary>Who may join a clan.</summary>
public enum ClanType
{
    Open = 0,
    Invite = 1,
    Closed = 2,
}
