/*
 * Accepts TCP connections on a loopback port, answers the WebSocket upgrade by hand and then
 * returns each chat line enlarged. The accept loop starts a Serve task per connection, and Serve
 * publishes its stream and socket in _stream and _current, which Trickle and CloseCleanly use from
 * the test's thread. Both fields hold the latest connection, so call those methods after a client
 * has connected.
 */
using System.Net;
using System.Net.Sockets;
using System.Net.WebSockets;
using System.Security.Cryptography;
using System.Text;
using Protocol.Packets.Match;

namespace Net.Tests;

/// <summary>A real WebSocket server that relays chat lines, never speaks unasked, and can freeze.</summary>
internal sealed class LoopbackPeer : IDisposable
{
    private const string HandshakeSuffix = "258EAFA5-E914-47DA-95CA-C5AB0DC85B11";

    /// <summary>
    /// Port 0 lets the system pick a free port, which Port then reads back.
    /// </summary>
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private WebSocket? _current;
    private Stream? _stream;
    private byte[] _trickled = [];
    private int _trickledSent;
    /// <summary>
    /// Set by the test's thread and read by the serving task, hence volatile.
    /// </summary>
    private volatile bool _frozen;

    public LoopbackPeer()
    {
        _listener.Start();
        Task.Run(async () =>
        {
            // Serve is not awaited, so a reconnecting client is accepted even while its former
            // connection is still being served.
            while (true)
                _ = Serve(await _listener.AcceptSocketAsync());
        });
    }

    public int Port => ((IPEndPoint)_listener.LocalEndpoint).Port;

    /// <summary>While frozen, the connection stays up but nothing is sent, not even a pong.</summary>
    public bool Frozen
    {
        set => _frozen = value;
    }

    /// <summary>
    /// Sends the next byte of a message of a thousand bytes, beside the socket's own framing, as a server that trickles
    /// does; the first call sends its frame's header with it.
    /// </summary>
    public void Trickle()
    {
        if (_trickled.Length == 0)
        {
            // The header is a final binary frame (0x82) with a 16-bit length (126) of 0x03E8 =
            // 1000. The first call writes these four bytes and one of content, so later calls go
            // on from index 5.
            _trickled = [0x82, 126, 0x03, 0xE8, .. new byte[1000]];
            _stream!.Write(_trickled, 0, 5);
            _trickledSent = 5;
        }
        else
        {
            _stream!.Write(_trickled, _trickledSent++, 1);
        }
        _stream.Flush();
    }

    public void CloseCleanly() => _current?.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, default);

    public void Dispose() => _listener.Dispose();

    private async Task Serve(Socket socket)
    {
        await using var stream = new FreezingStream(socket, this);
        _stream = stream;
        var key = await ReadHandshakeKey(stream);
        var accept = Convert.ToBase64String(SHA1.HashData(Encoding.ASCII.GetBytes(key + HandshakeSuffix)));
        await stream.WriteAsync(
            Encoding.ASCII.GetBytes(
                $"HTTP/1.1 101 Switching Protocols\r\nUpgrade: websocket\r\nConnection: Upgrade\r\nSec-WebSocket-Accept: {accept}\r\n\r\n"
            )
        );

        using var peer = _current = WebSocket.CreateFromStream(stream, new() { IsServer = true });
        var buffer = new byte[4096];
        while (await peer.ReceiveAsync(buffer, default) is { MessageType: WebSocketMessageType.Binary } message)
        {
            // Client messages are bare frames, while replies go through NetRig.Message, which puts
            // a length in front.
            var text = ((SendMessage)PacketSerializer.UnpackWithError(buffer[..message.Count])).Text;
            var reply = new ChatMessage { Text = string.Concat(Enumerable.Repeat(text, 50_000)) };
            await peer.SendAsync(NetRig.Message(reply), WebSocketMessageType.Binary, true, default);
        }
    }

    private static async Task<string> ReadHandshakeKey(Stream stream)
    {
        // The client sends nothing more until it has the answer, so the reader's buffering
        // swallows no frames; leaveOpen keeps the stream usable afterwards.
        using var reader = new StreamReader(stream, leaveOpen: true);
        var key = "";
        while (await reader.ReadLineAsync() is { Length: > 0 } line)
        {
            if (line.Split(": ") is ["Sec-WebSocket-Key", var value])
                key = value;
        }
        return key;
    }

    private sealed class FreezingStream(Socket socket, LoopbackPeer owner) : NetworkStream(socket, ownsSocket: true)
    {
        /// <summary>
        /// Frozen writes are dropped, not delayed, and report success, so the server's WebSocket
        /// carries on unaware. Trickle uses the synchronous Write, which this does not touch.
        /// </summary>
        public override ValueTask WriteAsync(ReadOnlyMemory<byte> buffer, CancellationToken cancellation = default) =>
            owner._frozen ? ValueTask.CompletedTask : base.WriteAsync(buffer, cancellation);
    }
}
