using Game;
using Managers;
using Packet;

namespace Net;

/// <summary>
/// The only way to the game server, with one method per request. It remembers the types of the recent requests, since
/// an error reply names no more than the id of the one that failed.
/// </summary>
public partial class ServerRequestManager : Manager
{
    private const int kRememberedRequests = 4096;

    private readonly Dictionary<Guid, Type> _sendedTypesMap = [];
    private readonly Queue<Guid> _sendOrder = new();

    [Inject]
    private NetConnection _netConnection;

    public OneListener<ClientPacket> PACKET_SENDED { get; } = new();

    /// <summary>While this is off, requests leave no trace.</summary>
    public bool IsNeedToSendData { private get; set; } = true;

    public virtual void Send(ClientPacket packet)
    {
        if (!IsNeedToSendData)
            return;

        Remember(packet);
        _netConnection.Send(PacketSerializer.Pack(packet));
        if (!Defines.DEBUG_MODE)
            Log.Info(Channel.Net, new SendPacketLogger(packet));
        PACKET_SENDED.Invoke(packet);
    }

    /// <summary>The dispatch key of the request with this id, or that of <paramref name="type"/> if it is unknown.</summary>
    public string GetKeyBy(Guid uid, Type type) => ReceivedPacket.GetKey(_sendedTypesMap.GetValueOrDefault(uid, type));

    private void Remember(ClientPacket packet)
    {
        if (_sendedTypesMap.TryAdd(packet.UID, packet.GetType()))
            _sendOrder.Enqueue(packet.UID);
        if (_sendOrder.Count > kRememberedRequests)
            _sendedTypesMap.Remove(_sendOrder.Dequeue());
    }
}
