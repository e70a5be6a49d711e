using Packet;
using Protocol.Classes;
using Protocol.Types;

namespace Protocol.Packets.Player;

/// <summary>The player's items and currencies.</summary>
public class PlayerItems : ServerPacket
{
    public Item[] Items;
}

/// <summary>Opens a chest.</summary>
public class OpenChest : ClientPacket
{
    public int Id;
}

/// <summary>Claims a reward.</summary>
public class GetReward : ClientPacket
{
    public RewardType Type;
}

/// <summary>A granted reward; the meaning of its three parameters depends on its type.</summary>
public class Reward : ServerPacket
{
    public RewardType Type;
    public Item[] Items;
    public int Param1;
    public int Param2;
    public int Param3;
}
