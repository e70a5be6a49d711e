using Packet;

namespace Protocol.Packets.Match.Actions;

/// <summary>A batch of the own player's actions.</summary>
[SerializationOptionNone]
public class Send : ClientPacket
{
    public Action?[]? Actions;
}

/// <summary>One player's actions as the server accepted them.</summary>
[SerializationOptionNone]
public class Info : ServerPacket
{
    public int Round;
    public int PlayerId;
    public Action[] Actions;
}
