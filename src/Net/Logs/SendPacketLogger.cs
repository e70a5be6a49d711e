using System.Runtime.Serialization;
using Net;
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

/// <summary>The log message of a packet that arrived already decoded.</summary>
public readonly struct ReceiveOfflinePacketLogger(string key, object packet) : ILogger
{
    public string GetLog(DateTime time)
    {
        PacketLogs.Push(key, packet, PacketLogIO.In, time);
        return $"[Packet] {key}\n{PacketJson.Write(packet)}\n";
    }
}
