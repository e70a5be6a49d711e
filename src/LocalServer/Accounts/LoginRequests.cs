/*
 * Handles the exchange that turns a bare session into a logged-in one. Register ties each packet
 * type to its handler. A device first gets a login from SignIn, which the store issues for its id;
 * the client then presents a login in PlayerAuth, and LogIn has the store check it before tying
 * the account to the session.
 */
using Protocol.Packets.Account;

namespace LocalServer.Accounts;

/// <summary>Signing in, logging in, and the few requests that come before either.</summary>
internal sealed class LoginRequests(ServerContext context, AccountStore store, Profiles profiles)
{
    public void Register(RequestRouter router)
    {
        router.OnAnonymous<GetLogSettings>(
            (session, _) =>
                session.Send(
                    new LogSettings
                    {
                        IsEnabled = context.Options.Logs.IsEnabled,
                        IsGlobal = context.Options.Logs.IsGlobal,
                        SendToDropbox = context.Options.Logs.Upload,
                    }
                )
        );
        // Without ClientInfo the language is null, and a new profile then keeps its English
        // default.
        router.OnAnonymous<Android>(
            (session, request) => SignIn(session, request.DeviceId, request.ClientInfo?.LocaleLang)
        );
        router.OnAnonymous<IOS>(
            (session, request) => SignIn(session, request.DeviceId, request.ClientInfo?.LocaleLang)
        );
        router.OnAnonymous<PlayerAuth>(LogIn);

        // A local server has no use for these reports, and they expect no answer.
        router.OnAnonymous<SetAppsflyerInfo>((_, _) => { });
        router.OnAnonymous<SetAdvertisingID>((_, _) => { });
        router.On<SetPushNotificationKey>((_, _) => { });
    }

    /// <summary>A new account speaks the device's language when the game has it.</summary>
    private void SignIn(Session session, string? deviceId, string? deviceLanguage)
    {
        Refusal.Unless(!string.IsNullOrWhiteSpace(deviceId), ErrorType.INVALID_PACKET);
        // The profile comes from a callback because its default name contains the id, which the
        // store supplies.
        session.Send(store.IssueLogin(deviceId, context.Now, id => profiles.Create(id, deviceLanguage)));
    }

    private void LogIn(Session session, PlayerAuth request)
    {
        var state = store.Check(request);
        // Other states skip this but are still logged and answered; a missing profile throws
        // before any answer is sent.
        if (state == AuthState.Ok)
            session.LogIn(store.Find(request.PlayerId) ?? throw new InvalidDataException("A login has no profile"));

        context.Log(ServerLogLevel.Info, $"Login of player {request.PlayerId}: {state}");
        // Ticks count 100 nanoseconds each, so one second is 10,000,000.
        session.Send(new PlayerAuthState { State = state, ServerTime = context.Now.Ticks });
    }
}
