/*
 * Clears the caches and then gets a connection in one of several ways. An open connection is used
 * as it is, a sandbox connects to the configured address, and otherwise a status query is sent
 * whose answer holds the address. A failed or unreadable answer falls back to a configured host,
 * while an empty one leads to the update screen. Once connected, OnConnected asks for the log
 * settings and moves on to the analytics state.
 */
using System.Globalization;
using System.Text.Json;

namespace Game.States;

/// <summary>Looks the game server's address up and opens the connection.</summary>
public sealed class AppConnectionState : AppActionState
{
    /// <summary>
    /// Used only with the fallback host; an address from the lookup brings its own port.
    /// </summary>
    private const int ProductionServerPort = 443;

    [Inject]
    private IPrefabManager _prefabManager;

    [Inject]
    private IAudioManager _audioManager;

    [Inject]
    private NetConnection _netConnection;

    [Inject]
    private INetConnectionSettingsProvider _connectionSettings;

    [Inject]
    private ClientSettings _settings;

    [Inject]
    private ServerStatusQuery _statusQuery;

    [Inject]
    private ServerRequestManager _serverRequestManager;

    [Inject]
    private PreloaderManager _preloaderManager;

    [Inject]
    private LowConnectionAnalyticsManager _lowConnectionAnalyticsManager;

    /// <summary>
    /// Set only while an answer is awaited, so that Dispose aborts nothing else.
    /// </summary>
    private WebRequest? _lookup;

    public override bool Do()
    {
        _prefabManager.ClearCache();
        // Cleared before the menu music starts, so that its clip is not dropped right after
        // loading.
        _audioManager.ClearCache();
        _audioManager.PlayMenuMusic();

        // Subscribed before anything can connect, so the event is not missed. A connection that is
        // already open will not announce itself again, hence the direct call below.
        _netConnection.CONNECTED.Subscribe(WhileRunning, OnConnected);
        if (_netConnection.Connected)
            OnConnected();
        else
            FindAddress();
        return false;
    }

    public override void Dispose()
    {
        _lookup?.Abort();
    }

    private static void Info(string text) => Log.Info(Channel.Net, "[AppConnectionState] " + text);

    private static (string Host, int Port)? AddressIn(WebRequest answer)
    {
        // Text that is not JSON, a missing "url" and a value of the wrong kind each throw one of
        // the caught types and end as null, which the caller treats like a failed lookup.
        try
        {
            string url = JsonElement.Parse(answer.Text).GetProperty("url").GetString() ?? "";
            Info($"Receive url {url}; data: {answer.Text}; url: {answer.Url}");
            return
                url.Split(':', 2) is [var host, var digits]
                && int.TryParse(digits, CultureInfo.InvariantCulture, out int port)
                ? (host, port)
                : null;
        }
        catch (Exception e) when (e is JsonException or KeyNotFoundException or InvalidOperationException)
        {
            Info($"Parse exception: {e.Message}; www.url: {answer.Url}; www.text: {answer.Text}");
            return null;
        }
    }

    private void FindAddress()
    {
        if (Defines.SANDBOX)
        {
            Log.Info(Channel.Initialization, "SANDBOX");
            _netConnection.Connect(_connectionSettings.Host, _connectionSettings.Port);
        }
        else
        {
            _lookup = _statusQuery.Send(Application.Version, OnAnswer);
        }
    }

    private void OnAnswer(WebRequest answer)
    {
        // Cleared first, because a switch below may end this state, and Dispose aborts whatever is
        // still held here.
        _lookup = null;
        // An error page without a body is a failed lookup, and must not pass for the demand to update.
        if (answer.IsError)
        {
            Info($"response == null: ; url: {answer.Url}");
            FallBack();
        }
        else if (answer.Text.Length == 0)
        {
            // Success with an empty body is the server's demand to update, so no connection is
            // tried.
            Info($"Receive empty response - should update app; url: {answer.Url}");
            _appStateManager.SwitchToState(AppState.RequirementUpdate);
        }
        else if (AddressIn(answer) is var (host, port))
        {
            _netConnection.Connect(host, port);
        }
        else
        {
            FallBack();
        }
    }

    private void FallBack()
    {
        // Reports the failed lookup before trying the configured host, so the event does not
        // depend on whether that connection succeeds.
        _lowConnectionAnalyticsManager.SendApiCannotGetUrlEvent();
        _netConnection.Connect(_settings.GameHost, ProductionServerPort);
    }

    private void OnConnected()
    {
        _preloaderManager.UpdatedLocalization();
        _serverRequestManager.GetLogSettings(DeviceUtilities.GetDeviceId(), Platform.Android);
        // Comes last because it ends this state; the log settings have been requested by then.
        _appStateManager.SwitchToState(AppState.SendAnalytics);
    }
}
