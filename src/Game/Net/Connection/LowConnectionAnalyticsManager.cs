/*
 * Turns connection trouble into named analytics events. The low-connection notice and the
 * connection-error manager each report here, and one flag, kept from the connection's own signal,
 * tells a lost connection from one that was never made. SendApiCannotGetUrlEvent is called from
 * outside, as no subscription here covers that case.
 */
namespace Game.Managers;

/// <summary>Reports every kind of connection trouble to analytics.</summary>
public sealed class LowConnectionAnalyticsManager : Manager
{
    private const string kBadConnectionEventName = "BadConnection";
    private const string kServerUnavailableEventName = "ServerUnavailable";
    private const string kApiCannotGetUrlEventName = "CannotGetUrl";
    private const string kServerDisconnectEventName = "Disconnect";
    private const string kInternetProblemEventName = "InternetProblem";
    private const string kMaintenanceEventName = "Maintenance";

    [Inject]
    private BackOfficeAnalyticsManager _backOfficeAnalyticsManager;

    [Inject]
    private LowConnectionManager _lowConnectionManager;

    [Inject]
    private NetConnection _netConnection;

    [Inject]
    private ConnectionErrorGameManager _connectionErrorGameManager;

    /// <summary>
    /// True from a successful connection until the next connection error.
    /// </summary>
    private bool _isConnectionActive;

    public override void Initialize()
    {
        base.Initialize();
        _lowConnectionManager.VISIBILITY_CHANGED.Subscribe(WhileAlive, OnNoticeChanged);
        _connectionErrorGameManager.CONNECTION_ERROR.Subscribe(WhileAlive, OnConnectionError);
        _netConnection.CONNECTED.Subscribe(WhileAlive, OnConnected);
    }

    public void SendApiCannotGetUrlEvent() => _backOfficeAnalyticsManager.SendBadConnection(kApiCannotGetUrlEventName);

    private void OnConnected() => _isConnectionActive = true;

    private void OnNoticeChanged(bool visible)
    {
        // Only the notice's appearance is an event; its going away sends nothing.
        if (visible)
            _backOfficeAnalyticsManager.SendBadConnection(kBadConnectionEventName);
    }

    private void OnConnectionError(NetworkError error)
    {
        // After a connection, ConnectionFailed is sent as Disconnect; a second one with no new
        // connection between them is sent as ServerUnavailable. Storage and space errors give null
        // and send nothing.
        string? problem = error switch
        {
            NetworkError.ConnectionFailed => _isConnectionActive
                ? kServerDisconnectEventName
                : kServerUnavailableEventName,
            NetworkError.ConnectionBanned => kMaintenanceEventName,
            NetworkError.NATTargetNotConnected => kInternetProblemEventName,
            _ => null,
        };
        // Cleared only after the switch has read it, and for errors that send no event too.
        _isConnectionActive = false;
        if (problem is not null)
            _backOfficeAnalyticsManager.SendBadConnection(problem);
    }
}
