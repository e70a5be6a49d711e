using System.Globalization;

namespace Game;

/// <summary>Where a sandbox build connects to, and as whom.</summary>
public interface INetConnectionSettingsProvider
{
    string Host { get; }
    int Port { get; }
    string Id { get; }
}

/// <summary>The scene's connection settings, each of which a developer can override before the scene loads.</summary>
public sealed class NetConnectionSettingsProvider(
    string host,
    int port,
    string developerId = "",
    bool useRandomDeveloperId = false
) : Component, INetConnectionSettingsProvider
{
    private const int DeveloperIdCount = 100_500;

    private string? _randomId;

    public static string? ConnectionHost { get; set; }
    public static int? ConnectionPort { get; set; }
    public static string? ConnectionDeveloperId { get; set; }

    public string Host => string.IsNullOrEmpty(ConnectionHost) ? host : ConnectionHost;
    public int Port => ConnectionPort ?? port;
    public string Id => string.IsNullOrEmpty(ConnectionDeveloperId) ? _randomId ?? developerId : ConnectionDeveloperId;

    public void Init()
    {
        if (useRandomDeveloperId)
            _randomId ??= Random.Shared.Next(DeveloperIdCount).ToString(CultureInfo.InvariantCulture);
    }
}
