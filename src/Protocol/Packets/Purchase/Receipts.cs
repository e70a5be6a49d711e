using Packet;

namespace Protocol.Packets.Purchase;

/// <summary>An Android store receipt for the server to validate.</summary>
public class AndroidGet : ClientPacket
{
    [Secret]
    public string? Receipt;

    [Secret]
    public string? Signature;
    public string? Referral;

    /// <summary>The device's id.</summary>
    [Secret]
    public string? PUId;
    public string? Currency;
    public double Amount;
}

/// <summary>An iOS store receipt for the server to validate.</summary>
public class IOSGet : ClientPacket
{
    [Secret]
    public string? Receipt;
    public bool Test;

    /// <summary>The device's id.</summary>
    [Secret]
    public string? PUId;
    public string? Currency;
    public int LotID;
    public double Amount;
}

/// <summary>A purchase without a store, for developer accounts.</summary>
public class DevelopGet : ClientPacket
{
    public int Id;
}

/// <summary>The server's verdict on purchases.</summary>
public class Info : ServerPacket
{
    public Classes.Purchase[] Purchases = [];
}
