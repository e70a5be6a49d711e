using Protocol.Packets;

namespace Net;

/// <summary>Tells the player that the server refused something.</summary>
public interface IErrorDisplay
{
    void Show(ErrorPacket error);
}
