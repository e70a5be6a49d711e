using Protocol.Packets.Account;

namespace Net.Auth;

/// <summary>Tells analytics who signed in by device, and whether the account is new.</summary>
public sealed class UserAuthInfoAnalyticsCommand()
    : Forward<AuthInfo, BackOfficeAnalyticsManager>((to, packet) => to.SetUser(packet.PlayerID, packet.IsNewAppUser));

/// <summary>Tells analytics who logged in with the stored login.</summary>
public sealed class PlayerAuthAnalyticsCommand : NetCommand<PlayerAuthState, BackOfficeAnalyticsManager>
{
    [Inject]
    private AuthManager _authManager;

    public override void Execute(PlayerAuthState packet)
    {
        if (packet.State == AuthState.Ok && _authManager.GetAuth() is { } auth)
            Target.SetUser(auth.PlayerId, false);
    }
}
