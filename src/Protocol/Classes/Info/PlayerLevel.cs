namespace Protocol.Classes.Info;

/// <summary>The experience that belongs to a player level.</summary>
public class PlayerLevel
{
    public byte Level;
    public int Experience;
}
