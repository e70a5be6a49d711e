using Packet;
using Protocol.Classes.Clan;

namespace Protocol.Packets.Clan.Chest;

/// <summary>Opens the clan chest.</summary>
public class Open : ClientPacket;

/// <summary>Donates to the clan chest.</summary>
public class Donate : ClientPacket;

/// <summary>The clan chest.</summary>
public class Info : ServerPacket
{
    public ChestInfo ChestInfo;
}

/// <summary>The clan chest and the player's donations.</summary>
public class WideInfo : ServerPacket
{
    public ChestInfo ChestInfo;
    public DonateInfo DonateInfo;
}
