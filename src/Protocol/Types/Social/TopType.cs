namespace Protocol.Types;

/// <summary>The reach of a leaderboard.</summary>
public enum TopType
{
    Global = 0,
    Region = 1,
}
