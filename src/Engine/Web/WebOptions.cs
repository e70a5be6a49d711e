namespace Engine;

/// <summary>How a <see cref="WebRequest"/> is sent.</summary>
public sealed record WebOptions
{
    /// <summary>For the whole exchange.</summary>
    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(60);

    public TimeSpan ConnectTimeout { get; init; } = TimeSpan.FromSeconds(20);

    /// <summary>Asks proxies not to answer from their caches.</summary>
    public bool DisableCache { get; init; }

    /// <summary>Fails unless the address is HTTPS or on this machine.</summary>
    public bool RequireSecure { get; init; }

    public IReadOnlyDictionary<string, string> Headers { get; init; } = new Dictionary<string, string>();
}
