using Packet;
using Protocol.Classes.Match;

namespace Protocol.Packets.Match.Actions;

/// <summary>The player's market.</summary>
public class Market : ServerPacket
{
    public MarketSlot[] Slots;
}

/// <summary>Holds or releases a market slot.</summary>
public class HoldChess : ClientPacket
{
    public int Position;
    public bool IsOn;
}
