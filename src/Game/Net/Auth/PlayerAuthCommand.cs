using Protocol.Packets.Account;

namespace Net.Auth;

/// <summary>
/// Goes on to loading after a login, or forgets a refused login and starts over as a new device. A result that names no
/// refusal is taken for a garbled reply: the login is kept, and the reconnection presents it again.
/// </summary>
public sealed class PlayerAuthCommand : INetCommand<PlayerAuthState>
{
    [Inject]
    private AppStateManager _appStateManager;

    [Inject]
    private ServerTimeManager _serverTimeManager;

    [Inject]
    private AuthManager _authManager;

    [Inject]
    private ServerRequestManager _serverRequestManager;

    [Inject]
    private ConnectionErrorGameManager _connectionErrorGameManager;

    public void Execute(PlayerAuthState packet)
    {
        if (!Enum.IsDefined(packet.State))
        {
            Log.Warning(
                Channel.Net,
                $"[PlayerAuthCommand] Unknown login result {(int)packet.State}; the login is kept"
            );
            _connectionErrorGameManager.ShowError(NetworkError.ConnectionFailed);
        }
        else if (packet.State != AuthState.Ok)
        {
            _authManager.DeleteAuth();
            _appStateManager.SwitchToState(AppState.Restart);
        }
        else
        {
            _serverTimeManager.Parse(packet);
            _serverRequestManager.SetTimeZone((int)Math.Round(Time.Provider.GetLocalNow().Offset.TotalMinutes));
            _appStateManager.SwitchToState(AppState.Initialization);
        }
    }
}
