namespace Protocol.Types;

/// <summary>The game modes.</summary>
public enum MatchType
{
    Multiplayer = 1,
    Campaign = 2,
}
