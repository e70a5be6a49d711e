using Packet;
using Protocol.Types;

namespace Protocol.Packets.Account;

/// <summary>Asks for the log settings of a device.</summary>
public class GetLogSettings : ClientPacket
{
    public Platform Platform;

    [Secret]
    public string? Account;
}

/// <summary>How much a device logs, and whether it may upload its log.</summary>
public class LogSettings : ServerPacket
{
    public bool IsEnabled;
    public bool IsGlobal;
    public bool SendToDropbox;
}
