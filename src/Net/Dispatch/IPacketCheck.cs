namespace Net;

/// <summary>A part of the game that says what it can take of a server packet, before the packet is handed to it.</summary>
public interface IPacketCheck<in TPacket>
{
    void Check(PacketCheck check, TPacket packet);
}
