using Engine;

namespace Utils;

/// <summary>The client's version, which only a phone reports and has to keep up with the server's.</summary>
public static class ClientVersionUtilites
{
    public static bool IsMobile => Device.Current.Platform is RuntimePlatform.Android or RuntimePlatform.IOS;
    public static string VersionString => IsMobile ? Application.Version : "0.0.0";
    public static Version Version => new(VersionString);

    public static bool CheckVersion(string? serverVersionString) =>
        string.IsNullOrEmpty(serverVersionString) || !IsMobile || Version >= new Version(serverVersionString);
}
