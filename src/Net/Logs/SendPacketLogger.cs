using Net.Logs;
using Packet;
using Protocol.Wire;

namespace Game;

/// <summary>The log message of a sent request, which becomes text only when the log is read.</summary>
public readonly record struct SendPacketLogger(ClientPacket Data) : ILogger
{
    public string GetLog(DateTime time)
    {
        PacketLogs.Push(ReceivedPacket.GetKey(Data.GetType()), Data, PacketLogIO.Out, time);
        return $"[SEND] {Data.GetType().FullName}\n{PacketJson.Write(Data)}\n";
    }
}
