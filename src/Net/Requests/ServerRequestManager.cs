using Game;
using Managers;
using Packet;

namespace Net;

/// <summary>
/// The only way to the game server, with one method per request. It remembers the type of every request it sent, for
/// as long as it lives and across reconnections, since an error reply names no more than the id of the one that failed.
/// </summary>
public partial class ServerRequestManager : Manager
{
    private readonly Dictionary<Guid, Type> _sendedTypesMap = [];

    [Inject]
    private NetConnection _netConnection;

    public OneListener<ClientPacket> PACKET_SENDED { get; } = new();

    /// <summary>While this is off, requests leave no trace.</summary>
    public bool IsNeedToSendData { private get; set; } = true;

    public virtual void Send(ClientPacket packet)
    {
        if (!IsNeedToSendData)
            return;

        _sendedTypesMap[packet.UID] = packet.GetType();
        _netConnection.Send(PacketSerializer.Pack(packet));
        if (!Defines.DEBUG_MODE)
            Log.Info(Channel.Net, new SendPacketLogger(packet));
        PACKET_SENDED.Invoke(packet);
    }

    /// <summary>The dispatch key of the request with this id, or that of <paramref name="type"/> if it is unknown.</summary>
    public string GetKeyBy(Guid uid, Type type) => ReceivedPacket.GetKey(_sendedTypesMap.GetValueOrDefault(uid, type));
}
