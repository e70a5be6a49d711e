/*
 * Picks the platform's game services once and sends their token to the game server. iOS gets
 * GameCenterManager and other platforms get GooglePlayServiceManager, for which a desktop plugin
 * is installed first when the device is not Android. The service is injected, listened to and then
 * initialized; after that PlayServiceBase runs the sign-ins and calls BindGameServiceId here.
 */
using System.Text.Json;
using Game.Plugins;
using PlayService;

namespace Game.Managers;

/// <summary>
/// Links the account to the platform's game services. A computer takes the phone's path: its game services are a
/// stand-in of the plugin whose sign-in dialog asks for a name.
/// </summary>
public sealed class PlayServiceManager : PlayServiceBase
{
    [Inject]
    private IInject _inject;

    private static bool IsIos => Device.Current.Platform == RuntimePlatform.IOS;

    public void InitPlayServiceManager()
    {
        // A repeated call keeps the existing service and its subscriptions.
        if (_playServiceManager is not null)
            return;

        if (IsIos)
            _playServiceManager = _inject.Injected(new GameCenterManager());
        else
        {
            // Has to come before Initialize, which already calls the bridge.
            if (Device.Current.Platform != RuntimePlatform.Android)
                NativePlugins.Install(
                    PlayGameServices.AndroidPacketName,
                    new DesktopGameServicesPlugin(_signInDialogs)
                );
            _playServiceManager = _inject.Injected(new GooglePlayServiceManager());
        }
        ListenToService();
        _playServiceManager.Initialize();
    }

    public override void BindGameServiceId(bool force)
    {
        bool probe = _authTarget == AuthTargetType.RECOVERY;
        if (_playServiceManager is not { } service)
            return;

        if (!IsIos)
        {
            // A missing token is sent as an empty string here, while the iOS path sends no request
            // without one.
            _serverRequestManager.BindGooglePlusAccount(service.AuthToken ?? "", probe, force);
            return;
        }

        if (service.AuthToken is not { } auth)
        {
            Log.Error(Channel.Log, "[PlayServiceManager][BindGameServiceId] - auth == null");
            return;
        }

        // The token is read as a JSON object; text that is not valid JSON throws before a request
        // is sent.
        using var identity = JsonDocument.Parse(auth);
        // A missing field becomes an empty string, and a number such as 5 becomes the text "5".
        string Field(string name) => identity.RootElement.TryGetProperty(name, out var value) ? value.ToString() : "";
        _serverRequestManager.BindGameCenterAccount(
            auth,
            Field("publicKeyUrl"),
            Field("signature"),
            Field("salt"),
            Field("timestamp"),
            service.PlayerId ?? "",
            force,
            probe
        );
    }
}

/// <summary>Game Center, which only a phone of that maker has.</summary>
public sealed class GameCenterManager : GameServicesPlayService
{
    private string? _token;

    public override string? AuthToken => _token;
    public override AuthServiceType AuthServiceType => AuthServiceType.GameCenter;

    public override void Initialize()
    {
        _token = null;
        Log.Info(Channel.Log, "[GameCenterManager] Initialize");
    }

    public override void Authenticate(AuthTargetType target)
    {
        Log.Info(Channel.Log, "[GameCenterManager] AuthenticateLocalPlayer");
        Log.Info(Channel.Log, "[GameCenterManager][AuthenticatedFailHandler] error = no Game Center here");
        // The error goes through the frame loop instead of being raised inside the call. The base
        // has set _waitAuth by then, so it accepts the answer.
        FrameLoop.Post(AUTHENTICATE_ERROR.Invoke);
    }

    public override void SignOut()
    {
        base.SignOut();
        _token = null;
    }

    public override void SaveAuth() { }

    public override void CancelAuth() { }

    public override void ShowAchievements() { }
}
