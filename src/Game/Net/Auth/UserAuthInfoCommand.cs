using Protocol.Packets.Account;

namespace Net.Auth;

/// <summary>Stores the login that the server made for this device, and logs in with it, unless the login is unsound.</summary>
public sealed class UserAuthInfoCommand : INetCommand<AuthInfo>
{
    [Inject]
    private AuthManager _authManager;

    [Inject]
    private ServerRequestManager _serverRequestManager;

    [Inject]
    private AdvertisingManager _advertisingManager;

    [Inject]
    private AppsFlyerManager _appsFlyerManager;

    public void Execute(AuthInfo packet)
    {
        if (!_authManager.Parse(packet))
            return;

        _appsFlyerManager.SendAppsFlyerId(BackOffice.InstallUID);
        _advertisingManager.SendAdvertisingID();
        _serverRequestManager.PlayerAuth(
            packet.PlayerID,
            packet.AuthTS,
            packet.AuthKey,
            ServerStatusQuery.CurrentPlatform
        );
    }
}
