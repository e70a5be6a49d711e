using Packet;

namespace Protocol.Packets.Clan.Request.Player;

/// <summary>Asks to join a clan.</summary>
public class Send : ClientPacket
{
    public int ClanID;
}

/// <summary>The player's pending requests to join.</summary>
public class List : ServerPacket
{
    public Request[] Requests;

    public class Request
    {
        public int ClanID;
        public int ActiveTime;
    }
}
