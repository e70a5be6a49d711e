/*
 * Carries several clan messages at once, where Message.Info brings one.
 */
using Packet;

namespace Protocol.Packets.Clan.Chat;

/// <summary>The clan's chat.</summary>
[SerializationOptionNone]
public class List : ServerPacket
{
    public Classes.Clan.Message[] Messages;
}
