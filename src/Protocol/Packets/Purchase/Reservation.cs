using Packet;

namespace Protocol.Packets.Purchase;

/// <summary>Reserves a lot before it is paid for in the store.</summary>
public class ReserveLot : ClientPacket
{
    public int ID;
}

/// <summary>The lot is reserved.</summary>
public class ReservedLot : ServerPacket
{
    public int ID;
}
