/*
 * Runs the Facebook side of the account link on top of PlayServiceBase. The init method builds a
 * new FacebookService, relays its events through this class's own listeners and has the base hear
 * its sign-ins, which lead back to BindGameServiceId. Each SUCCESS asks for the friends list.
 */
namespace Game.Managers;

/// <summary>Links the account to the social network.</summary>
public sealed class FacebookServiceManager : PlayServiceBase
{
    [Inject]
    private StorageDataManager _storage;

    [Inject]
    private PlayerInfo _playerInfo;

    /// <summary>
    /// Separate from the private lifetime of the same name in the base class, which ListenToService
    /// ends and renews.
    /// </summary>
    private readonly SerialLifetime _serviceHeard = new();

    public OneListener FB_INIT { get; } = new();
    public OneListener<string[]> FRIENDS_RECEIVED { get; } = new();

    private FacebookService? Service => _playServiceManager as FacebookService;

    public void InitFacebookServiceManager()
    {
        // Drops the subscriptions of an earlier call, so a repeated init does not relay events
        // twice.
        _serviceHeard.End();
        var service = new FacebookService(_storage, _playerInfo, new DesktopSocialSdk(_signInDialogs));
        _playServiceManager = service;
        service.FRIENDS_RECEIVED.Subscribe(_serviceHeard.Current, FRIENDS_RECEIVED.Invoke);
        service.INIT.Subscribe(_serviceHeard.Current, FB_INIT.Invoke);
        ListenToService();
        service.Initialize();
        SUCCESS.Subscribe(_serviceHeard.Current, () => Service?.GetFriendsList());
    }

    public override void Dispose()
    {
        _serviceHeard.End();
        base.Dispose();
    }

    public override void BindGameServiceId(bool force)
    {
        if (_playServiceManager is not { } service)
            return;

        // The request needs both id and token.
        if (string.IsNullOrEmpty(service.PlayerId) || string.IsNullOrEmpty(service.AuthToken))
        {
            service.SignOut();
            return;
        }

        _serverRequestManager.BindFacebookAccount(
            service.PlayerId,
            DeviceUtilities.GetDeviceId(),
            service.AuthToken,
            force,
            _authTarget == AuthTargetType.RECOVERY
        );
    }
}
