/*
 * Pairs the request for a clan leaderboard with its rows. List repeats the TopType beside them, so
 * a global answer can be told from a regional one.
 */
using Packet;
using Protocol.Types;

namespace Protocol.Packets.Clan.Top;

/// <summary>Asks for a leaderboard of clans.</summary>
public class Get : ClientPacket
{
    public TopType Type;
}

/// <summary>A leaderboard of clans.</summary>
public class List : ServerPacket
{
    public Clan[] Clans;
    public TopType Type;

    public class Clan
    {
        public int Position;
        public int Id;
        public string Icon;
        public string Name;
        public string Region;
        public long Grade;
        public byte MembersCount;
    }
}
