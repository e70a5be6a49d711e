using Net.Logs;
using Protocol.Wire;

namespace Game;

/// <summary>The log message of a packet that arrived already decoded.</summary>
public readonly struct ReceiveOfflinePacketLogger(string key, object packet) : ILogger
{
    public string GetLog(DateTime time)
    {
        PacketLogs.Push(key, packet, PacketLogIO.In, time);
        return $"[Packet] {key}\n{PacketJson.Write(packet)}\n";
    }
}
