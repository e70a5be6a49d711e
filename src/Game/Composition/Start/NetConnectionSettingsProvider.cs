/*
 * Answers where to connect and under which id, with static overrides winning over the
 * constructor's values. The overrides are read at each access, so a later change takes effect at
 * once, while a random id is drawn a single time in Init. The start component calls Init before it
 * puts the provider into the context, and OnCreate calls it too.
 */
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
public sealed class NetConnectionSettingsProvider : Component, INetConnectionSettingsProvider
{
    private const int DeveloperIdCount = 100_500;

    private readonly string _host;
    private readonly int _port;
    private readonly bool _useRandomDeveloperId;
    private string _developerId;
    private bool _initialized;

    public NetConnectionSettingsProvider(
        string host,
        int port,
        string developerId = "",
        bool useRandomDeveloperId = false
    ) => (_host, _port, _developerId, _useRandomDeveloperId) = (host, port, developerId, useRandomDeveloperId);

    public static string? ConnectionHost { get; set; }
    public static int? ConnectionPort { get; set; }
    public static string? ConnectionDeveloperId { get; set; }

    public string Host => string.IsNullOrEmpty(ConnectionHost) ? _host : ConnectionHost;
    /// <summary>
    /// Only null falls back to the scene's port, so an override of 0 is used; an empty host or id
    /// override counts as unset.
    /// </summary>
    public int Port => ConnectionPort ?? _port;
    public string Id => string.IsNullOrEmpty(ConnectionDeveloperId) ? _developerId : ConnectionDeveloperId;

    /// <summary>Draws the random developer id, once.</summary>
    public void Init()
    {
        // A second draw would change an id that others may have read already.
        if (_initialized)
            return;
        _initialized = true;
        // The upper bound is exclusive, so the id runs from "0" to "100499".
        if (_useRandomDeveloperId)
            _developerId = Random.Shared.Next(DeveloperIdCount).ToString(CultureInfo.InvariantCulture);
    }

    protected override void OnCreate() => Init();
}
