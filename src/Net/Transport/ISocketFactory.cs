namespace Net;

/// <summary>Makes the socket of each new connection.</summary>
public interface ISocketFactory
{
    ISocket Create();
}
