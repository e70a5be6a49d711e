using Packet;

namespace Protocol.Packets.Clan.Chat.Message;

/// <summary>Sends a line to the clan's chat.</summary>
public class Send : ClientPacket
{
    public string? Text;
}

/// <summary>One new message of the clan's chat.</summary>
[SerializationOptionNone]
public class Info : ServerPacket
{
    public Classes.Clan.Message Message;
}
