/*
 * Turns a broken connection into one NetworkError and one switch of application state. An error on
 * the connection starts a status request, whose answer Classify turns into a kind of failure; a
 * close, or a resume without a network, needs no request and goes straight to ShowError. ShowError
 * is where the paths meet: it closes the connection, tells the listener and switches the state.
 * The pending request and the current state keep a second error from starting the work again.
 */
using System.Runtime.Serialization;
using System.Text.Json;

namespace Game.Managers;

/// <summary>Works out what kind of failure broke the connection, and takes the application to its connection-error state.</summary>
public sealed class ConnectionErrorGameManager : Manager
{
    /// <summary>
    /// An answer of {"status": -1} means the server works, so the fault is the connection's; any
    /// other number, such as 0, is taken as maintenance.
    /// </summary>
    private const int WORKING_SERVER_STATUS_VALUE = -1;

    [Inject]
    private NetConnection _netConnection;

    [Inject]
    private AppStateManager _appStateManager;

    [Inject]
    private ServerStatusQuery _statusQuery;

    [Inject]
    private IApplication _application;

    private WebRequest? _httpRequest;
    /// <summary>
    /// Set on resume and on gaining focus. Until then it is 0, so the error state is given the
    /// whole of Time.RealTime as the time since the last resume.
    /// </summary>
    private float _lastResumeTime;

    // The connection is not heard while this closes it.
    private readonly SerialLifetime _watching = new();

    /// <summary>Fires just before the switch to the connection-error state.</summary>
    public OneListener<NetworkError> CONNECTION_ERROR { get; } = new();

    public bool IsErrorRequested => _httpRequest is not null;

    private bool IsErrorShown => _appStateManager.Current == AppState.ConnectionError;

    public override void Initialize()
    {
        base.Initialize();
        WatchConnection();
        _application.RESUME.Subscribe(WhileAlive, OnResume);
        _application.FOCUS.Subscribe(WhileAlive, OnFocus);
    }

    public override void Dispose()
    {
        // This subscription has a lifetime apart from WhileAlive, so it is ended by hand.
        UnwatchConnection();
        AbortStatusCheck();
    }

    /// <summary>
    /// A status check still running is given up, as this error takes its place. While an error is
    /// already shown the call does no more, so the first error stays.
    /// </summary>
    public void ShowError(NetworkError error)
    {
        AbortStatusCheck();
        if (IsErrorShown)
            return;

        Log.Info(Channel.Net, $"Show error {error}");
        // The close would otherwise be heard by OnClose, which would call this method again with
        // ConnectionFailed before the state has changed, and the real error would be lost.
        UnwatchConnection();
        _netConnection.Close(ignoreOnClose: false);
        WatchConnection();
        CONNECTION_ERROR.Invoke(error);
        _appStateManager.SwitchToState(AppState.GetConnectionErrorState(error, Time.RealTime - _lastResumeTime));
    }

    private static void Info(string text) => Log.Info(Channel.Net, "[ConnectionErrorGameManager] " + text);

    /// <summary>
    /// No answer at all, or one that cannot be read, counts as no internet; an empty answer counts
    /// as maintenance.
    /// </summary>
    private static NetworkError Classify(WebRequest answer)
    {
        if (answer.IsNetworkError)
        {
            Info($"response == null: ; url: {answer.Url}");
            return NetworkError.NATTargetNotConnected;
        }

        if (answer.Text.Length == 0)
        {
            Info($"Check status text is NULL; _checkStatusWWW.url: {answer.Url}");
            return NetworkError.ConnectionBanned;
        }

        try
        {
            // A missing status, one that is not a number, or one such as 1.5 throws here, and the
            // catch below handles it.
            int status = JsonElement.Parse(answer.Text).GetProperty("status").GetInt32();
            Info($"Check status: {status}; _checkStatusWWW.url: {answer.Url}");
            return status == WORKING_SERVER_STATUS_VALUE
                ? NetworkError.ConnectionFailed
                : NetworkError.ConnectionBanned;
        }
        catch (Exception e)
            when (e is JsonException or KeyNotFoundException or InvalidOperationException or FormatException)
        {
            Info(
                $"Check status exception: {e.Message}; _checkStatusWWW.url: {answer.Url}; _checkStatusWWW.text: {answer.Text}"
            );
            return NetworkError.NATTargetNotConnected;
        }
    }

    private void WatchConnection()
    {
        _netConnection.ERROR.Subscribe(_watching.Current, OnError);
        _netConnection.CLOSE.Subscribe(_watching.Current, OnClose);
    }

    private void UnwatchConnection() => _watching.End();

    private void AbortStatusCheck()
    {
        _httpRequest?.Abort();
        _httpRequest = null;
    }

    private void OnError(Exception exception)
    {
        // One check runs at a time, and a packet that could not be serialized says nothing about
        // the network.
        if (exception is SerializationException || IsErrorRequested || IsErrorShown)
            return;

        // The query takes only the first two parts of the version: 1.4.2 is sent as 1.4.
        _httpRequest = _statusQuery.Send(new Version(Application.Version).ToString(2), OnStatus);
        Info($"Check status start time: {Time.RealTime}");
    }

    private void OnStatus(WebRequest answer)
    {
        // Cleared first, so that ShowError does not abort a request that has already finished.
        _httpRequest = null;
        ShowError(Classify(answer));
    }

    private void OnClose(bool ignoreOnClose)
    {
        if (!ignoreOnClose)
            ShowError(NetworkError.ConnectionFailed);
    }

    private void OnResume()
    {
        // Set before ShowError reads it, so an error found on resume reports a time near zero.
        _lastResumeTime = Time.RealTime;
        if (Device.Current.IsNetworkReachable)
            return;

        Info("On Resume - NetworkReachability.NotReachable");
        ShowError(NetworkError.NATTargetNotConnected);
    }

    private void OnFocus(bool focused)
    {
        if (focused)
            _lastResumeTime = Time.RealTime;
    }
}
