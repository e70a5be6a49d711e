using Packet;
using Protocol.Classes.Clan;

namespace Protocol.Packets.Clan.Member;

/// <summary>Joins an open clan.</summary>
public class Join : ClientPacket
{
    public int ClanID;
}

/// <summary>Leaves the clan.</summary>
public class Leave : ClientPacket;

/// <summary>Raises a member's role.</summary>
public class Promote : ClientPacket
{
    public int MemberID;
}

/// <summary>Lowers a member's role.</summary>
public class Demote : ClientPacket
{
    public int MemberID;
}

/// <summary>One member of a clan.</summary>
public class Info : ServerPacket
{
    public MemberInfo MemberInfo;
    public long Online;
    public long Grade;
    public int Donated;
}
