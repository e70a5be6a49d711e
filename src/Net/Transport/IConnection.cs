namespace Net;

/// <summary>The transport under a <see cref="Connection"/>.</summary>
public interface IConnection : IDisposable
{
    event Action<Exception>? ERROR;
    event Action<bool>? LOW_CONNECTION;

    bool Connected { get; }
    string? Host { get; }
    int Port { get; }

    /// <summary>While set, the game waits for a reply that it asked for, and only a message is a sign of life.</summary>
    bool IsAwaitingReply { get; set; }

    void Connect(string host, int port);
    void Close();
    void Send(byte[] buffer);
    void BeginReceive();

    /// <summary>Raises the events for whatever happened since the last call.</summary>
    void Poll();
}
