using Net;
using Packet;
using Protocol.Packets.Account;
using Protocol.Wire;

namespace LocalServer;

/// <summary>One client's connection, and the account it has logged in to.</summary>
public sealed class Session
{
    /// <summary>Far above any request of a real client.</summary>
    public const int MaxMessageSize = 64 * 1024;

    private readonly GameServer _server;
    private readonly IClientChannel _channel;
    private bool _isClosed;

    internal Session(GameServer server, IClientChannel channel)
    {
        _server = server;
        _channel = channel;
    }

    internal Account? Account { get; private set; }

    internal bool IsLoopback => _channel.IsLoopback;

    public void Receive(byte[] message)
    {
        lock (_server.Gate)
        {
            if (!_isClosed)
                _server.Router.Route(this, message);
        }
    }

    /// <summary>Ends the session, whichever side wishes it.</summary>
    public void Close()
    {
        lock (_server.Gate)
        {
            if (_isClosed)
                return;

            _isClosed = true;
            LogOut();
            _server.OnClosed(this);
            _channel.Close();
        }
    }

    /// <summary>
    /// Encodes the packet at once, so it may refer to live records, and sends it once what it tells of is stored: never
    /// when the transaction that it is part of fails.
    /// </summary>
    internal void Send(ServerPacket packet)
    {
        if (_isClosed)
            return;

        packet.UID = Guid.NewGuid();
        var frame = Frames.WithLength(PacketSerializer.Pack(packet));
        _server.Accounts.WhenStored(() =>
        {
            if (!_isClosed)
                _channel.Send(frame);
        });
    }

    /// <summary>Sends a packet that tells of nothing stored straight away, as before the session is closed.</summary>
    private void SendNow(ServerPacket packet)
    {
        if (_isClosed)
            return;

        packet.UID = Guid.NewGuid();
        _channel.Send(Frames.WithLength(PacketSerializer.Pack(packet)));
    }

    /// <summary>An account has one session at a time: the newer one takes it over.</summary>
    internal void LogIn(Account account)
    {
        LogOut();
        account.Session?.SendNow(new Disconnect());
        account.Session?.Close();
        account.Session = this;
        Account = account;
    }

    private void LogOut()
    {
        if (Account is not { } account)
            return;

        Account = null;
        account.Session = null;
        _server.OnOffline(account);
    }
}
