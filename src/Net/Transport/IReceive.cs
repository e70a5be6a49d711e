namespace Net;

public delegate void Receive(byte[]? data);

/// <summary>A source of received bytes.</summary>
public interface IReceive
{
    event Receive? RECEIVE;
}
