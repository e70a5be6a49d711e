namespace LocalServer;

/// <summary>The server's end of a connection. Its methods are called under the server's lock and must not block.</summary>
public interface IClientChannel
{
    /// <summary>The client runs on this machine. Only such a client may buy without a store.</summary>
    bool IsLoopback => false;

    void Send(byte[] message);

    /// <summary>Ends the connection once what was sent has gone out.</summary>
    void Close();
}
