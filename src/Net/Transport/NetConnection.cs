using Game.Net.Queue;
using Protocol.Packets;
using ITimer = Managers.ITimer;

namespace Net;

/// <summary>The one connection to the game server. On every tick it hands the received packets to their commands.</summary>
public class NetConnection : Connection
{
    [Inject]
    private NetListener _listener;

    [Inject]
    private ErrorListener _errorListener;

    [Inject]
    private IInject _inject;

    [Inject]
    private ITimer _timer;

    [Inject]
    private ISocketFactory _sockets = new WebSocketFactory();

    /// <summary>Until this is set, received packets stay in the queue.</summary>
    public bool IsNeedToProcessPackets { get; set; }

    public int ExpectPacketSize => Queue.ExpectSize;
    public int LoadBufferSize => Queue.LoadSize;
    public int LastReceive => Queue.LastReceive;

    public override void Initialize()
    {
        base.Initialize();

        Queue.Parser = new PacketParser { OnError = EnqueueError };
        _inject.Inject(Queue.Parser);

        var transport = new WebSocketConnection(_sockets);
        ConnectionClient = transport;
        Receiver = transport;

        CONNECTION.Subscribe(WhileAlive, OnConnection);
        CONNECTED.Subscribe(WhileAlive, OnConnected);
        CLOSE.Subscribe(WhileAlive, OnClose);
        ERROR.Subscribe(WhileAlive, LogError);
        _timer.TICK.Subscribe(WhileAlive, Update);
    }

    public override void Dispose()
    {
        if (ConnectionClient is not { } client)
            return;

        Queue.Clear();
        Queue.Parser.OnError = null;
        client.Close();
        client.Dispose();
        ConnectionClient = null;
    }

    public override void Update()
    {
        if (ConnectionClient is null)
            return;

        base.Update();
        while (IsNeedToProcessPackets && Queue.Receive<ReceivedPacket>() is { } packet)
            Dispatch(packet);
    }

    /// <summary>Closes as part of a restart, and lets the listeners hear of pending errors before it goes on.</summary>
    public void PrepareForReconnection()
    {
        Log.Info(Channel.Net, "[NetConnection][Reconnect]");
        Close(ignoreOnClose: true);
        Update();
    }

    /// <summary>Fires with the key of each request that the server refused, before its refusal is handled.</summary>
    public OneListener<string> REFUSED { get; } = new();

    private void Dispatch(ReceivedPacket packet)
    {
        if (packet.error is not null)
            REFUSED.Invoke(packet.key);
        if (packet.error is null)
            _listener.Invoke(packet.key, packet.value);
        else if (_errorListener.Has(packet.key))
            _errorListener.Invoke(packet.key, packet.value);
        else
            _errorListener.Default((ErrorPacket)packet.value);
    }

    private void OnConnected()
    {
        Log.Info(Channel.Net, "[Connection] CONNECT");
        ConnectionClient?.BeginReceive();
    }

    private static void OnConnection(string host, int port) =>
        Log.Info(Channel.Net, $"[Connection] CONNECTION TO: {host}:{port}");

    private static void OnClose(bool ignoreOnClose) => Log.Warning(Channel.Net, "[Connection] CLOSE");

    private static void LogError(Exception error) => Log.Error(Channel.Net, $"[Connection] Error{error}");
}
