using Protocol.Packets.Account;

namespace Net.Auth;

/// <summary>Goes on to loading after a login, or forgets a refused login and starts over as a new device.</summary>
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

    public void Execute(PlayerAuthState packet)
    {
        if (packet.State != AuthState.Ok)
        {
            _authManager.DeleteAuth();
            _appStateManager.SwitchToState(AppState.Restart);
            return;
        }

        _serverTimeManager.Parse(packet);
        _serverRequestManager.SetTimeZone((int)Math.Round(Time.Provider.GetLocalNow().Offset.TotalMinutes));
        _appStateManager.SwitchToState(AppState.Initialization);
    }
}
