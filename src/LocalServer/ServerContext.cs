namespace LocalServer;

/// <summary>What every area of the server needs: the game's data, the clock, chance and the log.</summary>
public sealed class ServerContext(ServerOptions options)
{
    public GameConfiguration Configuration { get; } =
        options.Configuration ?? GameConfiguration.Load(options.ContentDirectory);

    public Random Random { get; } = options.Seed is { } seed ? new Random(seed) : new Random();

    public DateTime Now => options.Time.GetUtcNow().UtcDateTime;

    /// <summary>Where the accounts and clans are kept; none when they live in memory.</summary>
    public string? DataDirectory => options.DataDirectory;

    public void Log(ServerLogLevel level, string message) => options.Log?.Invoke(new ServerLogEntry(level, message));
}
