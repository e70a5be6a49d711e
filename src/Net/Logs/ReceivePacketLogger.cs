using System.Runtime.Serialization;
using Net;

namespace Game;

/// <summary>The log message of a received packet. It keeps the bytes, since the game goes on to change the record.</summary>
public readonly struct ReceivePacketLogger(string key, byte[] frame) : ILogger
{
    public string GetLog(DateTime time)
    {
        try
        {
            return new ReceiveOfflinePacketLogger(key, PacketSerializer.UnpackWithError(frame)).GetLog(time);
        }
        catch (SerializationException failure)
        {
            return $"[Packet] Can`t parsed {key}\n{failure}\n";
        }
    }
}
