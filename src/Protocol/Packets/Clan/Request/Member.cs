using Packet;

namespace Protocol.Packets.Clan.Request.Member;

/// <summary>Accepts a request to join.</summary>
public class Accept : ClientPacket
{
    public int PlayerID;
}

/// <summary>Rejects a request to join.</summary>
public class Reject : ClientPacket
{
    public int PlayerID;
}
