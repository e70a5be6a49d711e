using Packet;
using Protocol.Classes;

namespace Protocol.Packets.Player;

/// <summary>Asks for the shop's offers.</summary>
public class GetOffers : ClientPacket;

/// <summary>The shop's offers.</summary>
public class Offers : ServerPacket
{
    public DateTime UpdateTime;
    public Offer[] ActiveOffers;
}

/// <summary>Buys a lot for in-game currency.</summary>
public class BuyItem : ClientPacket
{
    public int LotID;
}
