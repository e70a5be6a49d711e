using System.Net;
using System.Net.WebSockets;
using System.Threading.Channels;

namespace LocalServer.Web;

/// <summary>Carries one session over a WebSocket. A client that stops reading is dropped rather than waited for.</summary>
internal sealed class WebSocketChannel(WebSocket socket, IPAddress? remote) : IClientChannel
{
    private const int MaxBacklog = 2048;
    private static readonly TimeSpan FarewellTime = TimeSpan.FromSeconds(1);

    private readonly Channel<byte[]> _outgoing = Channel.CreateBounded<byte[]>(MaxBacklog);
    private readonly CancellationTokenSource _abort = new();

    public bool IsLoopback { get; } =
        remote is not null && IPAddress.IsLoopback(remote.IsIPv4MappedToIPv6 ? remote.MapToIPv4() : remote);

    public void Send(byte[] message)
    {
        if (!_outgoing.Writer.TryWrite(message))
            Close();
    }

    public void Close()
    {
        if (_outgoing.Writer.TryComplete())
            _abort.CancelAfter(FarewellTime);
    }

    public async Task Serve(GameServer server)
    {
        var session = server.Connect(this);
        var sending = UntilDisconnected(SendAll());
        await UntilDisconnected(ReceiveAll(session));
        session.Close();
        await sending;
    }

    private static async Task UntilDisconnected(Task traffic)
    {
        try
        {
            await traffic;
        }
        catch (Exception failure) when (failure is WebSocketException or IOException or OperationCanceledException)
        {
            // A client may vanish at any time.
        }
    }

    private async Task ReceiveAll(Session session)
    {
        // One byte more than is allowed, so that the session sees an oversized message for what it is.
        var buffer = new byte[Session.MaxMessageSize + 1];
        var length = 0;
        while (
            await socket.ReceiveAsync(buffer.AsMemory(length), _abort.Token)
                is { MessageType: not WebSocketMessageType.Close } part
        )
        {
            length += part.Count;
            if (!part.EndOfMessage && length < buffer.Length)
                continue;

            session.Receive(buffer[..length]);
            length = 0;
        }
    }

    private async Task SendAll()
    {
        await foreach (var message in _outgoing.Reader.ReadAllAsync(_abort.Token))
            await socket.SendAsync(message, WebSocketMessageType.Binary, endOfMessage: true, _abort.Token);
        await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, _abort.Token);
    }
}
