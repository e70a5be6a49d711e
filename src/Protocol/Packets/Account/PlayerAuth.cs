using Packet;
using Protocol.Types;

namespace Protocol.Packets.Account;

/// <summary>Logs in with a stored login.</summary>
public class PlayerAuth : ClientPacket
{
    public int PlayerId;
    public int AuthTS;

    [Secret]
    public string? AuthKey;
    public Platform Platform;
}

/// <summary>The result of a login. <see cref="ServerTime"/> counts UTC ticks.</summary>
public class PlayerAuthState : ServerPacket
{
    [Essential]
    public AuthState State;
    public long ServerTime;
}

/// <summary>The server is about to close the connection.</summary>
public class Disconnect : ServerPacket;
