namespace Game;

/// <summary>The addresses, ids and keys of the services around the game. No outside host is built in.</summary>
/// <param name="Server">The base address under which every service that has no address of its own is found.</param>
public sealed record ClientSettings(Uri Server)
{
    /// <summary>The script that tells the game server's address and whether it works.</summary>
    public string StatusUrl { get; init; } = Under(Server, "Brackwynd.php");

    /// <summary>A format whose placeholder takes the manifest's version.</summary>
    public string ManifestUrl { get; init; } = Under(Server, "brack_wynd/prefabs/{0}/manifest.xml");
    public string PrivacyUrl { get; init; } = Under(Server, "privacy");

    /// <summary>The page that offers a newer client.</summary>
    public string UpdateUrl { get; init; } = "";

    /// <summary>The base address of the social network's pictures. Without one, none is loaded.</summary>
    public string AvatarUrl { get; init; } = "";
    public string AttributionKey { get; init; } = "";
    public string AdsAppId { get; init; } = "";

    /// <summary>The log store that the console uploads to: HTTPS, or plain HTTP on this machine only.</summary>
    public string LogUploadUrl { get; init; } = Server.AbsoluteUri;

    /// <summary>The bearer token of uploads from the console.</summary>
    public string ConsoleLogToken { get; init; } = "brackwynd-local-logs";

    /// <summary>The bearer token of the upload that the first exception starts, when the server asks for it.</summary>
    public string AutoLogToken { get; init; } = "brackwynd-local-logs";

    /// <summary>The zones of the screen to touch in turn to open the console of a test build.</summary>
    public UnlockZone.UnlockZoneType[] ConsoleUnlockSequence { get; init; } =
    [
        UnlockZone.UnlockZoneType.TopLeft,
        UnlockZone.UnlockZoneType.TopRight,
        UnlockZone.UnlockZoneType.BottomRight,
        UnlockZone.UnlockZoneType.BottomLeft,
        UnlockZone.UnlockZoneType.CenterCenter,
        UnlockZone.UnlockZoneType.TopLeft,
        UnlockZone.UnlockZoneType.TopRight,
        UnlockZone.UnlockZoneType.BottomRight,
        UnlockZone.UnlockZoneType.BottomLeft,
    ];

    /// <summary>The local test battle's script file; without one, the script in the data folder's "Library".</summary>
    public string? BattleScript { get; init; }

    /// <summary>The banner picture of the reminders.</summary>
    public string ReminderBannerUrl { get; init; } =
        Under(Server, "push_notifications/noty_banner_2048x512_picture.png");

    /// <summary>The game's client id with the platform's game services.</summary>
    public string GameServicesClientId { get; init; } = "brackwynd-local";

    /// <summary>Where the game server is tried when the status script gives no address, and in a sandbox build.</summary>
    public string GameHost { get; init; } = Server.Host;

    /// <summary>The game server's port in a sandbox build.</summary>
    public int GamePort { get; init; } = Server.Port;

    private static string Under(Uri server, string path) => $"{server.AbsoluteUri.TrimEnd('/')}/{path}";
}
