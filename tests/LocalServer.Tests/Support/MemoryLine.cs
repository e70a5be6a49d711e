namespace LocalServer.Tests.Support;

/// <summary>A way to the server without a socket: messages go straight to its session and back.</summary>
internal sealed class MemoryLine : ILine, IClientChannel
{
    private readonly Session _session;
    private readonly bool _isLoopback;
    private List<byte[]> _inbox = [];

    /// <param name="isLoopback">Whether the server takes the client to run on its own machine.</param>
    public MemoryLine(GameServer server, bool isLoopback = false)
    {
        _isLoopback = isLoopback;
        _session = server.Connect(this);
    }

    public bool IsClosed { get; private set; }

    public void Send(byte[] message) => _session.Receive(message);

    public IReadOnlyList<byte[]> Drain() => Interlocked.Exchange(ref _inbox, []);

    public void Dispose() => _session.Close();

    bool IClientChannel.IsLoopback => _isLoopback;

    void IClientChannel.Send(byte[] message) => _inbox.Add(message);

    void IClientChannel.Close() => IsClosed = true;
}
