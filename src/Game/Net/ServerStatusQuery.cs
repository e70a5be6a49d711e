namespace Game.Net;

/// <summary>Asks the status script, whose answer names the game server's address and says whether it works.</summary>
public sealed class ServerStatusQuery
{
    private const string CHECK_STATUS_API_URL_FORMAT = "?ver={0}%20({1})";

    [Inject]
    private ClientSettings _settings;

    [Inject]
    private GameParams _gameParams;

    /// <summary>The protocol's name for the system that the client runs on.</summary>
    public static Protocol.Types.Platform CurrentPlatform =>
        Device.Current.Platform switch
        {
            RuntimePlatform.Android => Protocol.Types.Platform.Android,
            RuntimePlatform.IOS => Protocol.Types.Platform.IOS,
            _ => Protocol.Types.Platform.Developer,
        };

    /// <param name="onDone">Runs on the main thread, unless the request is aborted first.</param>
    public WebRequest Send(string version, Action<WebRequest> onDone)
    {
        var options = new WebOptions
        {
            Timeout = TimeSpan.FromSeconds(_gameParams.GetParam(GameParamsKeys.HOST_PING_TIMEOUT, 10)),
            ConnectTimeout = TimeSpan.FromSeconds(_gameParams.GetParam(GameParamsKeys.HOST_PING_CONNECT_TIMEOUT, 5)),
            DisableCache = true,
        };
        string query = string.Format(CHECK_STATUS_API_URL_FORMAT, version, (int)CurrentPlatform);
        return WebRequest.Get(_settings.StatusUrl + query, options).OnDone(onDone);
    }
}
