using Packet;
using Protocol.Types;

namespace Protocol.Packets.Match;

/// <summary>Sends a chat line or an emoji to the match.</summary>
public class SendMessage : ClientPacket
{
    public MessageType Type;
    public string? Text;
}

/// <summary>A chat line or an emoji of a player.</summary>
public class ChatMessage : ServerPacket
{
    public int PlayerId;
    public MessageType Type;
    public string Text;
}
