/*
 * Mirrors the account's settings in two packets: the server sends Info and the client sends Save,
 * with the same members in both. Save carries a value for each setting and no mark of which ones
 * changed, so a bool left unset goes out as false, not as absent.
 */
using Packet;

namespace Protocol.Packets.Account.Settings;

/// <summary>The settings stored with the account.</summary>
public class Info : ServerPacket
{
    public string? Language;
    public bool Music;
    public bool Sounds;
    public bool Vibrations;
    public bool ChatNotifications;
    public bool NightNotifications;
    public bool ServiceNotifications;
    public bool ChestNotifications;
    public bool ShopNotifications;
    public bool FortuneNotifications;
    public bool EnergyNotifications;
}

/// <summary>Stores the settings with the account.</summary>
public class Save : ClientPacket
{
    public string? Language;
    public bool Music;
    public bool Sounds;
    public bool Vibrations;
    public bool ChatNotifications;
    public bool NightNotifications;
    public bool ServiceNotifications;
    public bool ChestNotifications;
    public bool ShopNotifications;
    public bool FortuneNotifications;
    public bool EnergyNotifications;
}
