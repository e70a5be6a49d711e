using Packet;
using Protocol.Classes.Player;

namespace Protocol.Packets.Player;

/// <summary>Asks for all of the own player's data.</summary>
public class Load : ClientPacket;

/// <summary>Asks for a player's profile.</summary>
public class GetInfo : ClientPacket
{
    public int PlayerID;
}

/// <summary>A player's profile. Only the own profile has an <see cref="OwnInfo"/>.</summary>
public class Info : ServerPacket
{
    public ShortPlayer Player;
    public string Region;
    public string City;
    public Statistic Statistic;
    public OwnInfo? OwnInfo;
}

/// <summary>Renames the player.</summary>
public class ChangeName : ClientPacket
{
    public string? Name;
}
