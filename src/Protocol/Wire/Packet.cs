namespace Packet;

/// <summary>The base of everything that travels in a frame of its own.</summary>
public abstract class Packet
{
    /// <summary>The milliseconds that the last encoding took, for diagnostics.</summary>
    private long _packedTime;

    private byte[]? _packedMessage;

    public Guid UID { get; set; } = Guid.NewGuid();

    /// <summary>The bytes of the last encoding, for diagnostics.</summary>
    public byte[]? PackedMessage() => _packedMessage;

    public void PackResult(long time, byte[] message)
    {
        _packedTime = time;
        _packedMessage = message;
    }
}

/// <summary>A request of the client.</summary>
public abstract class ClientPacket : Packet;

/// <summary>A packet that the server sends.</summary>
public abstract class ServerPacket : Packet;

/// <summary>The reply to a request that failed.</summary>
public abstract class Error : ServerPacket
{
    public int Code;
    public Guid ClientPacketUID;
}
