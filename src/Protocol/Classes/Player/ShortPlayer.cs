namespace Protocol.Classes.Player;

/// <summary>A player as others see them.</summary>
public class ShortPlayer
{
    public int PlayerID;
    public byte Level;
    public int Experience;
    public int Rating;
    public string Name;
    public string Avatar;
    public int HeroID;
    public ClanInfo? ClanInfo;
}
