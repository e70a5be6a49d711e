/*
 * Keeps one proxy at a time and passes its callbacks on as events. Connect replaces any earlier
 * proxy and starts the deadline; after that the caller must keep calling Poll, which drives the
 * proxy, raises its events from within that call and checks the deadline. Opening clears the
 * deadline, while an exception in Connect, or a write without a connection, drops the proxy before
 * ERROR goes out.
 */
using Engine;

namespace Net;

/// <summary>The transport to the game server: one WebSocket at a time, which must open within twenty seconds.</summary>
public sealed class WebSocketConnection(ISocketFactory sockets) : IConnection, IReceive
{
    private const int kConnectTimeout = 20000;

    private WebSocketProxy? _client;
    /// <summary>
    /// Null while no attempt is pending; the comparison in Poll is then false, so no timeout fires.
    /// </summary>
    private TimeSpan? _connectDeadline;
    private bool _connected;

    public event Action<Exception>? ERROR;
    public event Receive? RECEIVE;
    public event Action<bool>? LOW_CONNECTION;

    public bool Connected => Defines.OFFLINE_MODE || _client is { IsOpen: true };

    public bool IsAwaitingReply
    {
        get;
        set
        {
            // Kept here as well as in the proxy, because Connect hands it to the next one.
            field = value;
            _client?.IsAwaitingReply = value;
        }
    }

    public string? Host { get; private set; }
    public int Port { get; private set; }

    public void Connect(string host, int port)
    {
        Log.Info(Channel.Socket, "Begin: public void Connect(string host, int port)");
        DropSocket();
        Host = host;
        Port = port;
        try
        {
            _client = new WebSocketProxy(new Uri($"ws://{host}:{port}"), sockets)
            {
                OnOpen = OnOpen,
                OnMessage = bytes => RECEIVE?.Invoke(bytes),
                OnError = OnError,
                OnLowConnection = isLow => LOW_CONNECTION?.Invoke(isLow),
                IsAwaitingReply = IsAwaitingReply,
            };
            // Offline the proxy exists but is not opened, so no deadline may start, and Send
            // passes its bytes to a proxy without a socket, which ignores them.
            if (Defines.OFFLINE_MODE)
                return;

            _client.Connect();
            _connectDeadline = Time.Elapsed + TimeSpan.FromMilliseconds(kConnectTimeout);
        }
        catch (Exception failure)
        {
            Fail(failure);
        }
    }

    public void Send(byte[] buffer)
    {
        Log.Info(Channel.Socket, $"Begin: public void Send(byte[] buffer). Length: {buffer.Length}");
        try
        {
            if (Connected)
                _client?.Send(buffer);
            else
                Fail(new IOException("Not connected write"));
            Log.Info(Channel.Socket, "End: public void Send(byte[] buffer)");
        }
        catch (Exception failure)
        {
            // Fail clears this flag before it raises ERROR, so an exception thrown by a handler
            // does not come back as a second failure.
            if (_connected)
                Fail(failure);
        }
    }

    public void Close()
    {
        Log.Info(Channel.Socket, "Begin: public void Close()");
        DropSocket();
        Log.Info(Channel.Socket, "End: public void Close()");
    }

    public void Poll()
    {
        _client?.Poll();
        if (Time.Elapsed >= _connectDeadline)
            OnError(new TimeoutException("Connection timeout"));
    }

    public void BeginReceive() { }

    public void Dispose() { }

    private void OnOpen()
    {
        _connected = true;
        _connectDeadline = null;
        Log.Info(Channel.Socket, "Connected!");
    }

    private void OnError(Exception failure)
    {
        // Cleared before the event, so that a handler that calls Connect keeps its new deadline
        // and one timeout is reported once.
        _connectDeadline = null;
        ERROR?.Invoke(failure);
    }

    private void Fail(Exception failure)
    {
        Close();
        OnError(failure);
    }

    private void DropSocket()
    {
        _client?.Close();
        _client = null;
        _connectDeadline = null;
        _connected = false;
    }
}
