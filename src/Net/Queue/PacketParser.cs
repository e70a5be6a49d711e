/*
 * Turns the frames cut by the base parser into packets that NetConnection can dispatch.
 * PacketQueue calls Parse in a loop under its lock and enqueues what is not null. The request
 * manager must be injected before an error reply is parsed, since it supplies that reply's key.
 */
using System.Runtime.Serialization;
using Net;
using Protocol.Packets;
using WirePacket = Packet.Packet;

namespace Game.Net.Queue;

/// <summary>Decodes each frame into a packet, keyed for dispatch. An error reply takes the key of its request.</summary>
public class PacketParser : PacketQueueParser
{
    [Inject]
    private ServerRequestManager _serverRequestManager;

    public override object? Parse(ref ReadOnlyMemory<byte> buffer)
    {
        if (base.Parse(ref buffer) is not byte[] frame)
            return null;

        // The base has already taken the prefix off, so the length reported here is what remains
        // behind it.
        if (frame.Length == 0)
        {
            OnError?.Invoke(new InvalidDataException($"Zero packet length parsed from data {buffer.Length}"));
            return null;
        }

        if (Decode(frame) is not { } record)
            return null;

        // The third argument is what makes Dispatch treat the packet as a refusal. An id that was
        // not recorded yields the key of ErrorPacket itself.
        var packet = record is ErrorPacket error
            ? new Packet(_serverRequestManager.GetKeyBy(error.ClientPacketUID, error.GetType()), error, $"{error.Type}")
            : new Packet(Packet.GetKey(record.GetType()), record);
        Log.Info(Channel.Net, new ReceivePacketLogger(packet.key, frame));
        return packet;
    }

    private WirePacket? Decode(byte[] frame)
    {
        try
        {
            return PacketSerializer.UnpackWithError(frame);
        }
        catch (SerializationException failure)
        {
            // Reported even when the recovery below succeeds; the connection also clears its
            // waiting requests when it raises the error.
            OnError?.Invoke(failure);
            var recovered = PacketSerializer.UnpackSafely(frame);
            Log.Warning(Channel.Net, $"Try to recover {recovered?.GetType().FullName}");
            return recovered;
        }
    }
}
