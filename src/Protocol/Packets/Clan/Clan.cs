using Packet;
using Protocol.Types;

namespace Protocol.Packets.Clan;

/// <summary>Founds a clan.</summary>
public class Create : ClientPacket
{
    public string? Name;
    public string? Icon;
    public ClanType Type;
    public long Requirement;
    public string? Region;
    public string? Description;
}

/// <summary>Edits the own clan.</summary>
public class Update : ClientPacket
{
    public string? Icon;
    public ClanType Type;
    public long Requirement;
    public string? Region;
    public string? Description;
}

/// <summary>Asks for a clan.</summary>
public class Get : ClientPacket
{
    public int ClanID;
}

/// <summary>A clan with its members.</summary>
public class Info : ServerPacket
{
    public int ClanID;
    public string Name;
    public string Icon;
    public ClanType Type;
    public long Requirement;
    public string Region;
    public string Description;
    public string Tag;
    public Member.Info[] Members;
}

/// <summary>The own clan in short. <see cref="Grade"/> is its rating.</summary>
public class ShortInfo : ServerPacket
{
    public int ClanID;
    public string Name;
    public string Icon;
    public long Grade;
    public byte OnlineCount;
    public byte MembersCount;
}

/// <summary>The player opened the clan tab.</summary>
public class OpenTab : ClientPacket;

/// <summary>The player left the clan tab.</summary>
public class CloseTab : ClientPacket;
