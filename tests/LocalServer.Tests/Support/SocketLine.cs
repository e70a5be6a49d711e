/*
 * Wraps a ClientWebSocket in blocking calls, so that a BareClient can use a real connection just
 * as it uses one in memory. A socket does not tell when the server has finished talking, so Drain
 * sends a request of its own and reads until the error that names it.
 */
using System.Net.WebSockets;
using Net;
using Protocol.Packets;
using Protocol.Packets.Account;

namespace LocalServer.Tests.Support;

/// <summary>A way to the server through a real WebSocket on its port.</summary>
internal sealed class SocketLine : ILine
{
    private readonly ClientWebSocket _socket = new();
    private readonly byte[] _buffer = new byte[1024 * 1024];
    /// <summary>
    /// Runs in real time from construction and covers the whole life of the line, so a connection
    /// that hangs is cancelled instead of blocking the tests.
    /// </summary>
    private readonly CancellationTokenSource _patience = new(TimeSpan.FromMinutes(2));

    public SocketLine(Uri address) =>
        _socket.ConnectAsync(new UriBuilder(address) { Scheme = "ws" }.Uri, _patience.Token).GetAwaiter().GetResult();

    public bool IsClosed => _socket.State != WebSocketState.Open;

    public void Send(byte[] message) =>
        _socket.SendAsync(message, WebSocketMessageType.Binary, true, _patience.Token).GetAwaiter().GetResult();

    /// <summary>Reads up to the refusal of a request that serves as a marker, or to the end of the connection.</summary>
    public IReadOnlyList<byte[]> Drain()
    {
        var messages = new List<byte[]>();
        if (IsClosed)
            return messages;

        var marker = new Service();
        Send(PacketSerializer.Pack(marker));
        while (Receive().GetAwaiter().GetResult() is { } message)
        {
            // An error that names another request is an ordinary message and is kept.
            if (
                PacketSerializer.UnpackWithError(message[4..]) is ErrorPacket error
                && error.ClientPacketUID == marker.UID
            )
                break;
            messages.Add(message);
        }
        return messages;
    }

    public void Dispose() => _socket.Dispose();

    private async Task<byte[]?> Receive()
    {
        // A message may come in parts: 1000 bytes and then 200 are laid end to end and returned as
        // a copy of 1200. A close message gives null, which ends Drain's loop.
        for (var length = 0; ; )
        {
            var part = await _socket.ReceiveAsync(_buffer.AsMemory(length), _patience.Token).ConfigureAwait(false);
            length += part.Count;
            if (part.EndOfMessage)
                return part.MessageType == WebSocketMessageType.Close ? null : _buffer[..length];
        }
    }
}
