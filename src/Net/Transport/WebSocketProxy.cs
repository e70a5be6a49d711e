using Engine;

namespace Net;

/// <summary>
/// Turns the state of a polled socket into callbacks, and judges from its silence how well it is. Any sign of life, a
/// pong too, breaks the silence; but while the game waits for a reply, only a message does, so that a connection whose
/// pongs still come but whose data has stopped is found out.
/// </summary>
public sealed class WebSocketProxy
{
    private static readonly TimeSpan LowConnectionTime = TimeSpan.FromSeconds(3);
    private static readonly TimeSpan CloseAfterNoMessage = TimeSpan.FromSeconds(10);

    private readonly Uri _url;
    private readonly ISocketFactory _sockets;
    private ISocket? _socket;
    private bool _wasOpen;
    private bool _isLow;
    private TimeSpan _lastMessage = Time.Elapsed;

    public WebSocketProxy(Uri url, ISocketFactory sockets)
    {
        if (url.Scheme is not ("ws" or "wss"))
            throw new ArgumentException($"Unsupported protocol: {url.Scheme}");

        _url = url;
        _sockets = sockets;
    }

    public Action<byte[]>? OnMessage { get; init; }
    public Action? OnOpen { get; init; }
    public Action<Exception>? OnError { get; init; }
    public Action<bool>? OnLowConnection { get; init; }

    public bool IsOpen => _socket is { IsOpen: true };

    /// <summary>Turned on, it counts the silence of messages from now.</summary>
    public bool IsAwaitingReply
    {
        get;
        set
        {
            if (value && !field)
                _lastMessage = Time.Elapsed;
            field = value;
        }
    }

    public void Connect()
    {
        _socket = _sockets.Create();
        _socket.Open(_url);
    }

    public void Send(byte[] bytes) => _socket?.Send(bytes);

    /// <summary>Closes the socket. No callback follows.</summary>
    public void Close()
    {
        var socket = _socket;
        _socket = null;
        socket?.Dispose();
    }

    public void Poll()
    {
        // Read first, so that every message that came before the failure is delivered before it.
        var failure = _socket?.Failure;

        if (IsOpen && !_wasOpen)
        {
            _wasOpen = true;
            _lastMessage = Time.Elapsed;
            OnOpen?.Invoke();
        }

        while (_socket is not null && _socket.TryReceive(out var message))
        {
            _lastMessage = Time.Elapsed;
            OnMessage?.Invoke(message);
        }

        if (failure is not null)
            Fail(failure);
        else if (_wasOpen && _socket is not null)
            Judge(
                Max(
                    IsAwaitingReply ? Max(_socket.Silence, Time.Elapsed - _lastMessage) : _socket.Silence,
                    _socket.Unfinished
                )
            );
    }

    private void Judge(TimeSpan silence)
    {
        var isLow = silence > LowConnectionTime;
        if (silence >= CloseAfterNoMessage)
        {
            Fail(new TimeoutException($"No message for {CloseAfterNoMessage.TotalSeconds} seconds"));
        }
        else if (isLow != _isLow)
        {
            _isLow = isLow;
            OnLowConnection?.Invoke(isLow);
        }
    }

    private static TimeSpan Max(TimeSpan one, TimeSpan other) => one > other ? one : other;

    private void Fail(Exception failure)
    {
        Close();
        OnError?.Invoke(failure);
    }
}
