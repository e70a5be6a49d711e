using Packet;
using Protocol.Types;

namespace Protocol.Packets.Account;

/// <summary>Reports the device's advertising id.</summary>
public class SetAdvertisingID : ClientPacket
{
    public string? AdvertisingID;
    public Platform Platform;

    [Secret]
    public string? Account;
}

/// <summary>Reports the install-attribution ids.</summary>
public class SetAppsflyerInfo : ClientPacket
{
    public string? AppsflyerID;
    public string? CustomerUserID;
    public Platform Platform;

    [Secret]
    public string? Account;
}

/// <summary>Reports the key for push notifications.</summary>
public class SetPushNotificationKey : ClientPacket
{
    [Secret]
    public string? Account;
    public Platform Platform;

    [Secret]
    public string? Key;
}

/// <summary>Reports the device's offset from UTC in minutes.</summary>
public class SetTimeZone : ClientPacket
{
    public int TimeOffset;
}
