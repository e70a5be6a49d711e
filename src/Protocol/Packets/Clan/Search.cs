/*
 * Pairs a clan search with its answer: Search holds the filters and List the matching clans as
 * short rows.
 */
using Packet;
using Protocol.Types;

namespace Protocol.Packets.Clan;

/// <summary>Searches for clans.</summary>
public class Search : ClientPacket
{
    public string? Text;
    /// <summary>
    /// May be null, so a search can come without a range of sizes; the bounds are bytes and end at
    /// 255.
    /// </summary>
    public MembersCount? Count;
    public long Grade;
    public string? Region;
    public bool CanJoin;

    public class MembersCount
    {
        public byte Min;
        public byte Max;
    }
}

/// <summary>The clans that a search found.</summary>
public class List : ServerPacket
{
    public Item[] Items;

    public class Item
    {
        public int ClanID;
        public string Icon;
        public string Name;
        public string Region;
        public long Requirement;
        public long Grade;
        public byte MembersCount;
        public ClanType Type;
    }
}
