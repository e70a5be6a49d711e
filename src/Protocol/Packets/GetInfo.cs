using Packet;

namespace Protocol.Packets;

/// <summary>Asks for the configuration.</summary>
public class GetInfo : ClientPacket;
