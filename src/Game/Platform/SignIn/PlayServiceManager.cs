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

    [Inject]
    private ServerRequestManager _serverRequestManager;

    [Inject]
    private SignInDialogs _signInDialogs;

    private static bool IsIos => Device.Current.Platform == RuntimePlatform.IOS;

    public void InitPlayServiceManager()
    {
        if (_playServiceManager is not null)
            return;

        if (IsIos)
            _playServiceManager = _inject.Injected(new GameCenterManager());
        else
        {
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
            _serverRequestManager.BindGooglePlusAccount(service.AuthToken ?? "", probe, force);
            return;
        }

        if (service.AuthToken is not { } auth)
        {
            Log.Error(Channel.Log, "[PlayServiceManager][BindGameServiceId] - auth == null");
            return;
        }

        using var identity = JsonDocument.Parse(auth);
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
public sealed class GameCenterManager : IPlayService
{
    [Inject]
    private StorageDataManager _storage;

    private string? _token;

    public Core.OneListener AUTHENTICATE_CHANGE { get; } = new();
    public Core.OneListener AUTHENTICATE_ERROR { get; } = new();
    public bool IsAuthenticated => _storage.Has(StorageDataKeys.GameServicePlayerId);
    public string? PlayerId => _storage.Get<string>(StorageDataKeys.GameServicePlayerId);
    public string? PlayerName => _storage.Get<string>(StorageDataKeys.GameServicePlayerName);
    public string? AuthToken => _token;
    public AuthServiceType AuthServiceType => AuthServiceType.GameCenter;

    public void Initialize()
    {
        _token = null;
        Log.Info(Channel.Log, "[GameCenterManager] Initialize");
    }

    public void Authenticate(AuthTargetType target)
    {
        Log.Info(Channel.Log, "[GameCenterManager] AuthenticateLocalPlayer");
        Log.Info(Channel.Log, "[GameCenterManager][AuthenticatedFailHandler] error = no Game Center here");
        FrameLoop.Post(AUTHENTICATE_ERROR.Invoke);
    }

    public void SignOut()
    {
        _storage.Delete(StorageDataKeys.GameServicePlayerId);
        _storage.Delete(StorageDataKeys.GameServicePlayerName);
        _token = null;
    }

    public void SaveAuth() { }

    public void CancelAuth() { }

    public void ShowAchievements() { }
}
