using System.Diagnostics;
using System.Net.WebSockets;
using Net;
using Packet;
using Protocol.Packets;
using Protocol.Packets.Account;

namespace ServerKills;

/// <summary>
/// A bare protocol client on a real WebSocket. Everything that arrives is kept with the moment it arrived, read by a
/// reader of its own, so that the moment an answer came is known even when the server dies right after.
/// </summary>
internal sealed class Line : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly ClientWebSocket _socket = new();
    private readonly List<(ServerPacket Packet, long At)> _received = [];
    private readonly CancellationTokenSource _closing = new();
    private readonly Task _reader;

    public Line(Uri address)
    {
        _socket
            .ConnectAsync(new UriBuilder(address) { Scheme = "ws" }.Uri, new CancellationTokenSource(Patience).Token)
            .GetAwaiter()
            .GetResult();
        _reader = Task.Run(Read);
    }

    /// <summary>The number of packets that have arrived, to wait for those after it.</summary>
    public int Mark
    {
        get
        {
            lock (_received)
                return _received.Count;
        }
    }

    public bool IsClosed { get; private set; }

    /// <returns>The moment that the message left, on <see cref="Stopwatch"/>'s clock.</returns>
    public long Send(ClientPacket request) => Send(PacketSerializer.Pack(request));

    public long Send(byte[] message)
    {
        var at = Stopwatch.GetTimestamp();
        _socket.SendAsync(message, WebSocketMessageType.Binary, true, _closing.Token).GetAwaiter().GetResult();
        return at;
    }

    /// <summary>Sends a request that every server refuses, whose refusal marks that all before it was handled.</summary>
    public Service SendMarker()
    {
        var marker = new Service();
        Send(marker);
        return marker;
    }

    /// <summary>Sends the request and waits until it is handled, with all that it was answered.</summary>
    public ServerPacket[] Ask(ClientPacket request)
    {
        var from = Mark;
        Send(request);
        var marker = SendMarker();
        var end = Await(from, packet => IsRefusalOf(packet, marker), Patience);
        return end is null ? throw new IOException($"No answer to {request.GetType().Name}") : Since(from, end.Value);
    }

    public T AskFor<T>(ClientPacket request)
        where T : ServerPacket =>
        Ask(request).OfType<T>().LastOrDefault()
        ?? throw new IOException($"{request.GetType().Name} was not answered with {typeof(T).Name}");

    /// <summary>Waits for a packet after the mark that matches, and returns its index; null once the time is up.</summary>
    public int? Await(int from, Func<ServerPacket, bool> matches, TimeSpan patience)
    {
        var deadline = Stopwatch.GetTimestamp() + (long)(patience.TotalSeconds * Stopwatch.Frequency);
        lock (_received)
        {
            for (var index = from; ; index++)
            {
                while (index >= _received.Count)
                {
                    var left = deadline - Stopwatch.GetTimestamp();
                    if (left <= 0 || IsClosed)
                        return null;
                    Monitor.Wait(_received, TimeSpan.FromSeconds((double)left / Stopwatch.Frequency));
                }
                if (matches(_received[index].Packet))
                    return index;
            }
        }
    }

    /// <summary>The moment that the packet of that index arrived.</summary>
    public long ArrivalOf(int index)
    {
        lock (_received)
            return _received[index].At;
    }

    public ServerPacket[] Since(int from, int to)
    {
        lock (_received)
            return [.. _received.Skip(from).Take(to - from).Select(entry => entry.Packet)];
    }

    public static bool IsRefusalOf(ServerPacket packet, ClientPacket request) =>
        packet is ErrorPacket error && error.ClientPacketUID == request.UID;

    public void Dispose()
    {
        _closing.Cancel();
        try
        {
            _reader.Wait(TimeSpan.FromSeconds(5));
        }
        catch (AggregateException) { }
        _socket.Dispose();
    }

    private async Task Read()
    {
        var buffer = new byte[4 * 1024 * 1024];
        try
        {
            while (true)
            {
                var length = 0;
                ValueWebSocketReceiveResult part;
                do
                {
                    part = await _socket.ReceiveAsync(buffer.AsMemory(length), _closing.Token).ConfigureAwait(false);
                    length += part.Count;
                } while (!part.EndOfMessage);
                if (part.MessageType == WebSocketMessageType.Close)
                    break;

                var at = Stopwatch.GetTimestamp();
                var packet = (ServerPacket)PacketSerializer.UnpackWithError(buffer[4..length]);
                lock (_received)
                {
                    _received.Add((packet, at));
                    Monitor.PulseAll(_received);
                }
            }
        }
        catch (Exception failure) when (failure is WebSocketException or OperationCanceledException or IOException) { }
        finally
        {
            lock (_received)
            {
                IsClosed = true;
                Monitor.PulseAll(_received);
            }
        }
    }
}
