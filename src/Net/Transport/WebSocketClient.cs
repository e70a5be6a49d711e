using System.Buffers;
using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Net.Sockets;
using System.Net.WebSockets;
using Protocol.Wire;
using static System.Threading.Channels.Channel;

namespace Net;

/// <summary>The real socket. It works on pool threads and keeps what arrives until the main thread asks.</summary>
public sealed class WebSocketClient(TimeProvider time) : ISocket
{
    private const int kReadSize = 16 * 1024;

    /// <summary>Well under the time after which a connection counts as low, so that an idle one never does.</summary>
    private static readonly TimeSpan PingInterval = TimeSpan.FromSeconds(1);

    /// <summary>Only a timeout makes the client send pings that get answered. Silence is judged by the proxy.</summary>
    private static readonly TimeSpan PongTimeout = TimeSpan.FromMinutes(1);

    private static readonly TimeSpan FarewellTime = TimeSpan.FromSeconds(1);

    private readonly ConcurrentQueue<byte[]> _incoming = new();
    private readonly System.Threading.Channels.Channel<byte[]> _outgoing = CreateUnbounded<byte[]>();
    private readonly CancellationTokenSource _abort = new();
    private long _lastHeard;

    /// <summary>When the first part of the message that is arriving came, or 0 between messages.</summary>
    private long _messageBegun;
    private volatile bool _isOpen;
    private volatile Exception? _failure;

    public bool IsOpen => _isOpen;
    public TimeSpan Silence => time.GetElapsedTime(Volatile.Read(ref _lastHeard));

    public TimeSpan Unfinished =>
        Volatile.Read(ref _messageBegun) is var begun and not 0 ? time.GetElapsedTime(begun) : TimeSpan.Zero;
    public Exception? Failure => _failure;

    public void Open(Uri address) => Task.Run(() => Run(address));

    public void Send(byte[] message) => _outgoing.Writer.TryWrite(message);

    public bool TryReceive([NotNullWhen(true)] out byte[]? message) => _incoming.TryDequeue(out message);

    /// <summary>Lets the queued messages and the closing handshake go out, without waiting for them.</summary>
    public void Dispose()
    {
        _isOpen = false;
        _outgoing.Writer.TryComplete();
        _abort.CancelAfter(FarewellTime);
    }

    private async Task Run(Uri address)
    {
        using var invoker = new HttpMessageInvoker(new SocketsHttpHandler { ConnectCallback = Dial, UseProxy = false });
        using var socket = new ClientWebSocket();
        socket.Options.KeepAliveInterval = PingInterval;
        socket.Options.KeepAliveTimeout = PongTimeout;
        try
        {
            await socket.ConnectAsync(address, invoker, _abort.Token);
            _isOpen = true;
            await await Task.WhenAny(ReceiveAll(socket), SendAll(socket));
        }
        catch (Exception failure)
        {
            _failure = failure;
        }
        finally
        {
            _isOpen = false;
            _outgoing.Writer.TryComplete();
        }
    }

    private async Task ReceiveAll(WebSocket socket)
    {
        var message = new ArrayBufferWriter<byte>();
        while (true)
        {
            // The socket fills what it is given before it answers, so a message's first byte is asked for alone, which
            // tells when the message began to come.
            var memory = message.GetMemory(kReadSize);
            var isFirst = message.WrittenCount == 0 && Volatile.Read(ref _messageBegun) == 0;
            var part = await socket.ReceiveAsync(isFirst ? memory[..1] : memory, _abort.Token);
            if (part.MessageType == WebSocketMessageType.Close)
                throw new IOException("The server closed the connection");

            message.Advance(part.Count);
            if (message.WrittenCount > Frames.kPrefixSize + Frames.kMaxLength)
                throw new InvalidDataException("The server's message is too large");
            if (!part.EndOfMessage)
            {
                if (Volatile.Read(ref _messageBegun) == 0)
                    Volatile.Write(ref _messageBegun, time.GetTimestamp());
                continue;
            }
            Volatile.Write(ref _messageBegun, 0);

            if (part.MessageType == WebSocketMessageType.Binary)
                _incoming.Enqueue(message.WrittenSpan.ToArray());
            message.ResetWrittenCount();
        }
    }

    private async Task SendAll(WebSocket socket)
    {
        await foreach (var message in _outgoing.Reader.ReadAllAsync(_abort.Token))
            await socket.SendAsync(message, WebSocketMessageType.Binary, endOfMessage: true, _abort.Token);
        await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, _abort.Token);
    }

    private async ValueTask<Stream> Dial(SocketsHttpConnectionContext context, CancellationToken cancellation)
    {
        var socket = new Socket(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        try
        {
            await socket.ConnectAsync(context.DnsEndPoint, cancellation);
            return new WatchedStream(socket, () => Volatile.Write(ref _lastHeard, time.GetTimestamp()));
        }
        catch
        {
            socket.Dispose();
            throw;
        }
    }
}
