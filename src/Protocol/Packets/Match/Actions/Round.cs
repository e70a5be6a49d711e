using Packet;

namespace Protocol.Packets.Match.Actions;

/// <summary>The player is ready to fight, or no longer is.</summary>
public class Ready : ClientPacket
{
    public bool IsOn;
}

/// <summary>The hash of the round's result as the client computed it.</summary>
public class RoundWin : ClientPacket
{
    public string? Hash;
}

/// <summary>Leaves the match.</summary>
public class Leave : ClientPacket;
