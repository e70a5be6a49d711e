using Packet;

namespace Protocol.Packets.Account;

/// <summary>Signs in with a developer id.</summary>
public class Developer : ClientPacket
{
    [Secret]
    public string? Key;
}

/// <summary>Signs in with the id of a device.</summary>
public class Android : ClientPacket
{
    [Secret]
    public string? DeviceId;
    public ClientInfo? ClientInfo;
}

/// <summary>Signs in with the id of an iOS device.</summary>
public class IOS : ClientPacket
{
    [Secret]
    public string? DeviceId;
    public ClientInfo? ClientInfo;
}

/// <summary>Signs in through a platform service.</summary>
public class Service : ClientPacket
{
    [Secret]
    public string? DeviceId;
    public int PlatformId;
    public string? ViewerId;

    [Secret]
    public string? Token;
    public string? advertiseId;
    public bool advertiseIdAvailable;
    public ClientInfo? ClientInfo;
}

/// <summary>A new login issued by the server.</summary>
public class AuthInfo : ServerPacket
{
    public int PlayerID;
    public int AuthTS;

    [Secret]
    public string AuthKey;
    public bool IsNewAppUser;
}
