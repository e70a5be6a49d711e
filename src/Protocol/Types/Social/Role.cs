namespace Protocol.Types;

/// <summary>The ranks within a clan.</summary>
public enum Role
{
    None = 0,
    Member = 1,
    Elder = 2,
    Coleader = 3,
    Leader = 4,
}
