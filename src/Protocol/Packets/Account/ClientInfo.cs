/*
 * Carries device details as plain fields without checks; most strings stay null until set, but
 * LocaleLang starts as English, so an unset language is still sent as "en".
 */
namespace Protocol.Packets.Account;

/// <summary>The description of the device, sent with a sign-in.</summary>
public class ClientInfo
{
    public int PlatformId;
    public string? PlatformVersion;
    public string? DeviceName;
    public string? AdvertisingId = "";
    public string? DeviceLocale;
    public string? LocaleLang = "en";
    public string? Ip;
    public string? Version;
    public int RamSize;
    public int DimensionX;
    public int DimensionY;
    public string? GpuType;
    public string? Referrer;
}
