using System.Diagnostics.CodeAnalysis;

namespace Net.Tests;

/// <summary>A socket that the test opens and feeds by hand. It keeps the packets that are sent through it.</summary>
internal sealed class FakeSocket : ISocket
{
    public Queue<byte[]> Incoming { get; } = new();
    public List<Packet.Packet> Sent { get; } = [];

    public bool IsOpen { get; set; }
    public TimeSpan Silence => TimeSpan.Zero;
    public Exception? Failure => null;

    public void Open(Uri address) { }

    public void Send(byte[] message) => Sent.Add(PacketSerializer.UnpackWithError(message));

    public bool TryReceive([NotNullWhen(true)] out byte[]? message) => Incoming.TryDequeue(out message);

    public void Dispose() => IsOpen = false;
}
