using System.Collections.Concurrent;
using Managers;
using Utils;

namespace Net;

/// <summary>
/// The life of a connection as events on the main thread. Requests wait while the socket is briefly not open, but
/// those made for an earlier socket never reach a new one.
/// </summary>
public abstract class Connection : Manager
{
    private readonly ConcurrentQueue<Exception> _errorQueue = new();
    private readonly Queue<byte[]> _sendQueue = new();
    private bool _connected;
    private int _awaitedReplies;

    /// <summary>Its flag tells that the close is part of a planned reconnection.</summary>
    public OneListener<bool> CLOSE { get; } = new();
    public OneListener CONNECTED { get; } = new();
    public OneListener<string, int> CONNECTION { get; } = new();
    public OneListener<Exception> ERROR { get; } = new();
    public OneListener<bool> LOW_CONNECTION { get; } = new();

    public PacketQueue Queue { get; } = new();

    public bool Connected => ConnectionClient is { Connected: true };
    public string? Host => ConnectionClient?.Host;
    public int Port => ConnectionClient?.Port ?? 0;

    public virtual IReceive? Receiver
    {
        get;
        set
        {
            if (field == value)
                return;

            field?.RECEIVE -= OnReceive;
            _errorQueue.Clear();
            field = value;
            field?.RECEIVE += OnReceive;
        }
    }

    public virtual IConnection? ConnectionClient
    {
        get;
        set
        {
            field?.ERROR -= EnqueueError;
            field?.LOW_CONNECTION -= LOW_CONNECTION.Invoke;
            field = value;
            field?.ERROR += EnqueueError;
            field?.LOW_CONNECTION += LOW_CONNECTION.Invoke;
            field?.IsAwaitingReply = _awaitedReplies > 0;
        }
    }

    /// <summary>
    /// Tells that the game waits for a reply that it asked for, until the scope ends. Meanwhile ten seconds without a
    /// message are the connection's silence, however well its pongs come.
    /// </summary>
    public void AwaitReplies(Lifetime whileAwaited) =>
        whileAwaited.AddBracket(() => CountAwaited(1), () => CountAwaited(-1));

    public void Connect(string host, int port)
    {
        if (ClientOrReport("Trying to connect to the socket when the object is null") is not { } client)
            return;

        _connected = false;
        _sendQueue.Clear();
        Queue.ClearBuffer();
        client.Connect(host, port);
        CONNECTION.Invoke(host, port);
    }

    public void Send(byte[] bytes)
    {
        if (ClientOrReport("Trying to send a socket when the object is null") is not { } client)
            return;

        _sendQueue.Enqueue(bytes);
        Flush(client);
    }

    public void Close(bool ignoreOnClose)
    {
        _connected = false;
        Log.Info(Channel.Diagnostics, "Close");
        if (ClientOrReport("Trying to close the socket when the object is null") is not { } client)
            return;

        client.Close();
        Queue.ClearBuffer();
        CLOSE.Invoke(ignoreOnClose);
    }

    public virtual void Update()
    {
        ConnectionClient?.Poll();
        while (_errorQueue.TryDequeue(out var error))
            OnError(error);

        if (!_connected && Connected)
        {
            _connected = true;
            _sendQueue.Clear();
            CONNECTED.Invoke();
        }
        else if (ConnectionClient is { } client)
        {
            Flush(client);
        }
    }

    /// <summary>May be called on any thread; the listeners hear of the error on the next tick.</summary>
    protected void EnqueueError(Exception error) => _errorQueue.Enqueue(error);

    private void OnError(Exception error)
    {
        _sendQueue.Clear();
        ERROR.Invoke(error);
    }

    private void OnReceive(byte[]? data)
    {
        if (data is null)
            Queue.UpdateLastReceive();
        else
            Queue.Push(data);
    }

    private void CountAwaited(int change)
    {
        _awaitedReplies += change;
        ConnectionClient?.IsAwaitingReply = _awaitedReplies > 0;
    }

    private void Flush(IConnection client)
    {
        while (client.Connected && _sendQueue.TryDequeue(out var bytes))
            client.Send(bytes);
    }

    private IConnection? ClientOrReport(string complaint)
    {
        if (ConnectionClient is null)
            OnError(new NullReferenceException(complaint));
        return ConnectionClient;
    }
}
