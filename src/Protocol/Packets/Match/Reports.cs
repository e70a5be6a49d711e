using Packet;
using Protocol.Classes.Match;

namespace Protocol.Packets.Match;

/// <summary>Asks for the report of a match.</summary>
public class GetReport : ClientPacket
{
    public long MatchId;
}

/// <summary>The base of the match results.</summary>
public class Win : ServerPacket
{
    public long MatchId;
}

/// <summary>The result of a match against players.</summary>
public class PvPWin : Win
{
    public ReportPlayer[] Players;
}

/// <summary>The result of a campaign mission.</summary>
public class CampaignWin : PvPWin
{
    public byte ChapterID;
    public byte MissionID;
}
