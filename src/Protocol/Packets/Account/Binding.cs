using Packet;
using Protocol.Types;

namespace Protocol.Packets.Account;

/// <summary>Links the account to the Android game services.</summary>
public class BindGooglePlus : ClientPacket
{
    [Secret]
    public string? Token;
    public bool Probe;
    public bool Force;
}

/// <summary>Links the account to the iOS game services.</summary>
public class BindGameCenter : ClientPacket
{
    [Secret]
    public string? Token;
    public bool Probe;
    public bool Force;
    public string? PublicKeyUrl;

    [Secret]
    public string? Signature;
    public string? Salt;
    public string? Timestamp;
    public string? PlayerID;
}

/// <summary>Links the account to the social network.</summary>
public class BindFacebook : ClientPacket
{
    public string? ViewerID;

    [Secret]
    public string? DeviceID;

    [Secret]
    public string? Token;
    public bool Probe;
    public bool Force;
}

/// <summary>The account found on a platform, and its login.</summary>
public class BindingSuccess : ServerPacket
{
    public Platform Platform;
    public string Name;
    public string Avatar;
    public int Level;
    public int Crystals;
    public int Gold;
    public AuthInfo? PlayerAuthInfo;
}

/// <summary>The platforms the account is linked to.</summary>
public class BindingInfo : ServerPacket
{
    public Platform[] Platforms;
}
