using Protocol.Types;

namespace Protocol.Classes.Match;

/// <summary>One figure of a player, on the board or in the reserve.</summary>
public class MatchPlayerChess
{
    public int Id;
    public int Level;
    public Point Position;
}
