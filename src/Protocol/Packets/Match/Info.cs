using Packet;
using Protocol.Classes.Match;
using Protocol.Types;

namespace Protocol.Packets.Match;

/// <summary>Asks for the running match.</summary>
public class Get : ClientPacket;

/// <summary>The snapshot of a match. <see cref="StateTime"/> is when its state began.</summary>
public class Info : ServerPacket
{
    public long MatchID;
    public byte ChapterID;
    public byte MissionID;
    public int Round;
    public MatchType Type;
    public RoundState State;
    public DateTime StateTime;
    public MatchPlayer[] Players;
}

/// <summary>The card levels of every player of the match.</summary>
public class MatchCards : ServerPacket
{
    public MatchCardPlayer[] Players;
}
