/*
 * Pairs the request for a player leaderboard with its rows, and List names the reach it covers. A
 * row's clan name and icon may be null, but ClanId is a plain int.
 */
using Packet;
using Protocol.Types;

namespace Protocol.Packets.Player.Top;

/// <summary>Asks for a leaderboard of players.</summary>
public class Get : ClientPacket
{
    public TopType Type;
}

/// <summary>A leaderboard of players.</summary>
public class List : ServerPacket
{
    public Player[] Players;
    public TopType Type;

    public class Player
    {
        public int Position;
        public int PlayerId;
        public string Icon;
        public string Name;
        public byte Level;
        public int Experience;
        public int ClanId;
        public string? ClanName;
        public string? ClanIcon;
        public int Rating;
    }
}
