using System.Reflection;
using Protocol.Packets;

namespace LocalServer;

/// <summary>What every area of the server needs: the game's data, the clock, chance and the log.</summary>
public sealed class ServerContext(ServerOptions options)
{
    public GameConfiguration Configuration { get; } =
        options.Configuration ?? GameConfiguration.Load(options.ContentDirectory);

    public ServerOptions Options => options;

    /// <summary>
    /// The configuration as this server's clients are sent it: the shared one, with the address of this server's web
    /// services among its parameters once that is known.
    /// </summary>
    public BasicInfo Info => _announced ?? Configuration.Info;

    private BasicInfo? _announced;

    public Random Random { get; } = options.Seed is { } seed ? new Random(seed) : new Random();

    public DateTime Now => options.Time.GetUtcNow().UtcDateTime;

    /// <summary>Where the accounts and clans are kept; none when they live in memory.</summary>
    public string? DataDirectory => options.DataDirectory;

    public void Log(ServerLogLevel level, string message) => options.Log?.Invoke(new ServerLogEntry(level, message));

    /// <summary>Tells clients where the support pages are: the scheme and host, and the port apart.</summary>
    internal void Announce(Uri webAddress)
    {
        var copy = new BasicInfo();
        foreach (var field in typeof(BasicInfo).GetFields(BindingFlags.Public | BindingFlags.Instance))
            field.SetValue(copy, field.GetValue(Configuration.Info));
        copy.GameParams = new(Configuration.Info.GameParams)
        {
            ["SUPPORT_SERVER_URL"] = webAddress.GetLeftPart(UriPartial.Scheme) + webAddress.Host,
            ["SUPPORT_SERVER_PORT"] = webAddress.Port.ToString(System.Globalization.CultureInfo.InvariantCulture),
        };
        _announced = copy;
    }
}
