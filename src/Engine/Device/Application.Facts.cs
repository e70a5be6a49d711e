namespace Engine;

public static partial class Application
{
    public const string ProductName = "Brackwynd";
    public const string Identifier = "games.brackwynd.client";

    public static string Version { get; } = typeof(Application).Assembly.GetName().Version?.ToString(3) ?? "0.0.0";

    /// <summary>The per-user folder that the platform keeps for the game.</summary>
    public static string DefaultDataFolder =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            ProductName
        );

    /// <summary>Where the profile, caches and logs go. The host sets it; until then it is a scratch folder.</summary>
    public static string DataFolder { get; set; } =
        Path.Combine(Path.GetTempPath(), $"{ProductName}-{Environment.ProcessId}");

    /// <summary>The folder of sprites, texts and scripts beside the executable.</summary>
    public static string ContentFolder { get; } = Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>Opens a web page in the user's browser. Any other kind of address is refused, since it could start a program.</summary>
    public static bool OpenUrl(string? url)
    {
        if (Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https")
            return Device.Current.OpenInBrowser(address);

        LogConsole.Warning($"'{url}' is not a web address and was not opened.");
        return false;
    }
}
