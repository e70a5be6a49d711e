using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Runtime.InteropServices;

namespace Engine;

/// <summary>
/// The machine the game runs on. This class answers from the base library and touches nothing outside the process; the desktop
/// host derives from it, and tests set the facts they need.
/// </summary>
public class Device
{
    private const int UnknownFrequency = 3000;

    public static Device Current { get; set; } = new();

    public RuntimePlatform Platform { get; init; } =
        OperatingSystem.IsWindows() ? RuntimePlatform.Windows
        : OperatingSystem.IsMacOS() ? RuntimePlatform.MacOS
        : OperatingSystem.IsLinux() ? RuntimePlatform.Linux
        : RuntimePlatform.Other;

    public string OperatingSystemName { get; init; } = RuntimeInformation.OSDescription;

    public string Model { get; init; } = $"PC ({RuntimeInformation.OSArchitecture})";

    public string Type { get; init; } = "Desktop";

    public int MemoryMegabytes { get; init; } = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);

    public int ProcessorCount { get; init; } = Environment.ProcessorCount;

    /// <summary>The processor's top clock in MHz; that of an ordinary desktop where the system does not tell.</summary>
    public int ProcessorFrequency { get; init; } = ReadProcessorFrequency();

    public string GraphicsDeviceName { get; init; } = "None";

    public CultureInfo Culture { get; init; } = CultureInfo.CurrentUICulture;

    /// <summary>The English name of the system language, such as "German".</summary>
    public string Language => LanguageCulture.EnglishName;

    /// <summary>A desktop can always reach a server on itself, so only a failed connection tells that there is no network.</summary>
    public bool IsNetworkReachable => true;

    public virtual string ClipboardText { get; set; } = "";

    /// <summary>A random id of this installation; it says nothing about the machine.</summary>
    public string UniqueId
    {
        get
        {
            const string key = "device_id";
            if (!Preferences.HasKey(key))
                Preferences.SetString(key, Guid.NewGuid().ToString("N"));
            return Preferences.GetString(key);
        }
    }

    /// <summary>Free bytes on the drive of the data folder.</summary>
    public virtual long FreeDiskSpace =>
        new DriveInfo(Directory.CreateDirectory(Application.DataFolder).FullName).AvailableFreeSpace;

    private CultureInfo LanguageCulture =>
        CultureInfo.GetCultureInfo(Culture.Name.Length == 0 ? "en" : Culture.TwoLetterISOLanguageName);

    /// <summary>The first address of the machine's own host entry.</summary>
    /// <exception cref="SocketException">The host name does not resolve.</exception>
    public virtual string? GetOwnAddress() =>
        Dns.GetHostEntry(Dns.GetHostName()).AddressList.FirstOrDefault()?.ToString();

    /// <summary>Whether compressed textures of this format number can be drawn. Bundles hold plain pictures, so none is needed.</summary>
    public virtual bool SupportsTextureFormat(int format) => false;

    /// <summary>Shakes a device that can be shaken; a desktop cannot.</summary>
    public virtual void Vibrate() { }

    protected internal virtual bool OpenInBrowser(Uri address) => false;

    private static int ReadProcessorFrequency()
    {
        const string linuxTopClock = "/sys/devices/system/cpu/cpu0/cpufreq/cpuinfo_max_freq";
        string text = "";
        if (File.Exists(linuxTopClock))
            DataFile.Try(() => text = File.ReadAllText(linuxTopClock));
        return int.TryParse(text, CultureInfo.InvariantCulture, out int kilohertz)
            ? kilohertz / 1000
            : UnknownFrequency;
    }
}
