using Packet;
using Protocol.Classes.Player;

namespace Protocol.Packets.Match;

/// <summary>Looks for a match against other players.</summary>
public class Search : ClientPacket;

/// <summary>Stops looking for a match.</summary>
public class CancelSearch : ClientPacket;

/// <summary>The players found so far.</summary>
public class SearchInfo : ServerPacket
{
    public ShortPlayer[] Players;
}

/// <summary>Starts a campaign mission.</summary>
public class StartCampaign : ClientPacket
{
    public byte ChapterID;
    public byte MissionID;
}
