using Protocol.Types;

namespace Protocol.Classes.Player;

/// <summary>The clan a player belongs to.</summary>
public class ClanInfo
{
    public int ClanID;
    public Role Role;
    public int Rating;
    public string Name;
    public string Icon;
}
