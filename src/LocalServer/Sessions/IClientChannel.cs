namespace LocalServer;

/// <summary>The server's end of a connection. Its methods are called under the server's lock and must not block.</summary>
public interface IClientChannel
{
    void Send(byte[] message);

    /// <summary>Ends the connection once what was sent has gone out.</summary>
    void Close();
}
