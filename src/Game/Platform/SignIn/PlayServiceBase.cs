/*
 * Drives the link between the game account and one sign-in service, from request to result.
 * Authenticate notes the purpose and starts the service, whose answer returns through
 * AuthenticateHandler; for SAVE and RECOVERY that calls the subclass's BindGameServiceId. The
 * server's answer enters at ParseBind, which compares player ids and then either announces SUCCESS
 * or opens a window, whose callbacks may carry the flow on. A subclass must set
 * _playServiceManager before it calls ListenToService, or no sign-in is heard.
 */
using Protocol.Packets.Account;
using Protocol.Types;

namespace Game.Managers;

/// <summary>
/// Links the game account to a sign-in service: signs in for a purpose, hands the token to the game server, and compares
/// the account that the server names with the own one.
/// </summary>
public abstract class PlayServiceBase : Manager
{
    [Inject]
    protected PlayerProfile _playerProfile;

    [Inject]
    protected ILocalizationManager _localizationManager;

    [Inject]
    protected IWindowsManager _windowsManager;

    [Inject]
    protected LinkedPlatformManager _linkedPlatformManager;

    [Inject]
    protected NetConnection _netConnection;

    [Inject]
    protected AuthManager _authManager;

    [Inject]
    protected AppStateManager _appStateManager;

    [Inject]
    protected BackOfficeAnalyticsManager _backOfficeAnalyticsManager;

    /// <summary>Takes the service's token to the game server.</summary>
    [Inject]
    protected ServerRequestManager _serverRequestManager;

    /// <summary>What a computer shows in place of the service's own sign-in.</summary>
    [Inject]
    protected SignInDialogs _signInDialogs;

    protected IPlayService? _playServiceManager;
    /// <summary>
    /// Kept after ParseBind, because OnFoundHidden takes the found account's credentials from it.
    /// </summary>
    protected BindingSuccess? _playServiceSummary;
    /// <summary>
    /// Outlives the sign-in itself: ParseBind and the window callbacks still choose their path by
    /// it.
    /// </summary>
    protected AuthTargetType _authTarget;
    /// <summary>
    /// True from Authenticate until the first answer. Answers at other times are ignored, so a
    /// sign-in that nobody asked for here cannot start a bind.
    /// </summary>
    protected bool _waitAuth;

    private readonly SerialLifetime _serviceHeard = new();
    private readonly SerialLifetime _untilFoundHides = new();

    public OneListener AUTHENTICATE_CHANGE { get; } = new();
    public OneListener AUTHENTICATE_ERROR { get; } = new();
    public OneListener SUCCESS { get; } = new();

    public bool IsAuthenticated => _playServiceManager?.IsAuthenticated ?? false;
    public string? PlayerId => _playServiceManager?.PlayerId;
    public string? PlayerName => _playServiceManager?.PlayerName;
    public string? Token => _playServiceManager?.AuthToken;
    public IPlayService? PlayServiceManager => _playServiceManager;

    /// <summary>The server's last answer to a request to link the account.</summary>
    public BindingSuccess? Binding => _playServiceSummary;

    private int OwnUserId => _playerProfile.PlayerInfo.UserId;

    /// <summary>Hears the sign-ins of the service, once it exists.</summary>
    protected void ListenToService()
    {
        // Ending first keeps a repeated call from running the handlers twice for one answer.
        _serviceHeard.End();
        if (_playServiceManager is { } service)
        {
            service.AUTHENTICATE_CHANGE.Subscribe(_serviceHeard.Current, AuthenticateHandler);
            service.AUTHENTICATE_ERROR.Subscribe(_serviceHeard.Current, AuthenticateErrorHandler);
        }
    }

    public override void Dispose()
    {
        _serviceHeard.End();
        _untilFoundHides.End();
        base.Dispose();
    }

    public void Authenticate(AuthTargetType target)
    {
        _authTarget = target;
        if (_playServiceManager is not { } service)
        {
            // Without a service there is nothing to sign in to; the windows must not wait for an answer.
            FrameLoop.Post(AUTHENTICATE_ERROR.Invoke);
            return;
        }

        // Raised before the service is called, since an answer that came within the call would
        // otherwise be dropped.
        _waitAuth = true;
        service.SignOut();
        service.Authenticate(target);
    }

    public void SignOut() => _playServiceManager?.SignOut();

    /// <summary>
    /// Does nothing unless overridden. The force flag is false for the first request and true when
    /// ConfirmReplace repeats it.
    /// </summary>
    public virtual void BindGameServiceId(bool force) { }

    public virtual void ShowSuccessSave() { }

    public virtual void ShowFaileAuthorization() { }

    public void ParseBind(BindingSuccess? summary)
    {
        // Stored even when null, so that OnFoundHidden cannot log in with an outdated answer.
        _playServiceSummary = summary;
        if (summary is null)
        {
            Log.Error(Channel.Log, "[PlayServiceManager] ParseBind error = summary is null");
            SignOut();
            return;
        }

        // For the other purposes the answer is stored and nothing more happens.
        if (_authTarget == AuthTargetType.RECOVERY)
            CompareRecovery(summary);
        else if (_authTarget == AuthTargetType.SAVE)
            CompareSave(summary);
    }

    private void AuthenticateHandler()
    {
        Log.Info(
            Channel.Log,
            $"[PlayServiceManager] AuthenticateHandler, _waitAuth = {(_waitAuth ? "True" : "False")}"
        );
        if (_playServiceManager is not { } service || !_waitAuth)
            return;

        _waitAuth = false;
        // ACHIEVEMENT and NONE match neither branch and are only announced.
        if (_authTarget is AuthTargetType.SAVE or AuthTargetType.RECOVERY)
            BindGameServiceId(false);
        else if (_authTarget == AuthTargetType.AUTH)
            service.SaveAuth();
        AUTHENTICATE_CHANGE.Invoke();
    }

    private void AuthenticateErrorHandler()
    {
        if (!_waitAuth)
            return;

        _waitAuth = false;
        _windowsManager.CloseAll(WindowType.POPUP);
        AUTHENTICATE_ERROR.Invoke();
    }

    private void CompareSave(BindingSuccess summary)
    {
        Log.Info(Channel.Log, "[PlayServiceManager] CompareSave");
        // Only a different player is a conflict. With own id 12, a found id 34 opens the replace
        // window and links nothing yet, while a found id 12, or no found player, goes on to link.
        if (summary.PlayerAuthInfo is { } found && found.PlayerID != OwnUserId)
        {
            Log.Info(Channel.Log, "[PlayServiceManager] Different");
            _windowsManager.CloseAll(WindowType.POPUP);
            _windowsManager.ForceOpen(
                WindowId.ACCOUNT_REPLACE,
                new AccountReplaceData(summary, ConfirmReplace, CancelFound),
                destroyChain: false
            );
            return;
        }

        Log.Info(Channel.Log, "[PlayServiceManager] Equals");
        // The flag is set before SUCCESS, so its listeners already see the account as linked. A
        // platform other than Facebook counts as the play service.
        if (summary.Platform == Platform.Facebook)
            _linkedPlatformManager.FacebookLinked = true;
        else
            _linkedPlatformManager.PlayServiceLinked = true;
        _playServiceManager?.SaveAuth();
        _backOfficeAnalyticsManager.SendLinkAccount(summary.Platform);
        SUCCESS.Invoke();
    }

    private void CompareRecovery(BindingSuccess summary)
    {
        // The key must not be empty, because OnFoundHidden logs in with it. With own id 12, a
        // found 34 with a key opens the window; a found 34 without one gives the recovery_no_base
        // text, and a found 12 gives recovery_same_base.
        if (summary.PlayerAuthInfo is { AuthKey.Length: > 0 } found && found.PlayerID != OwnUserId)
        {
            Log.Info(Channel.Log, "[PlayServiceManager] Found, location not equals");
            _windowsManager.CloseAll(WindowType.POPUP);
            _windowsManager.Open(WindowId.ACCOUNT_FOUND, new AccountFoundData(summary, ConfirmFound, CancelFound));
            return;
        }

        bool isOwn = summary.PlayerAuthInfo is { } own && own.PlayerID == OwnUserId;
        _windowsManager.CloseAll(WindowType.POPUP);
        _windowsManager.ForceOpen(
            WindowId.CONFIRMATION,
            new ConfirmationWindowData(
                "warning",
                _localizationManager.Get(isOwn ? "recovery_same_base" : "recovery_no_base")
            )
            {
                ButtonText = _localizationManager.Get("close"),
                GoBackAfterConfirmation = true,
            }
        );
    }

    private void ConfirmReplace()
    {
        // Another sign-in may have changed the purpose while the window was open; only a SAVE may
        // force the link.
        if (_authTarget != AuthTargetType.SAVE)
            return;

        BindGameServiceId(true);
        _playServiceManager?.SaveAuth();
    }

    private void ConfirmFound()
    {
        // Confirming only arms a wait for the window to hide. Ending the old wait first keeps a
        // second confirmation from running the login twice.
        _untilFoundHides.End();
        _windowsManager.HIDE.Subscribe(_untilFoundHides.Current, OnFoundHidden);
    }

    private void OnFoundHidden(WindowId id)
    {
        // The hiding of another window leaves the wait armed.
        if (id != WindowId.ACCOUNT_FOUND)
            return;

        _untilFoundHides.End();
        // Purpose and answer are read anew, as either may have changed since the window opened.
        if (_authTarget != AuthTargetType.RECOVERY || _playServiceSummary?.PlayerAuthInfo is not { } found)
            return;

        // The found identity is handed over before the switch to Restart, which would otherwise
        // begin without it.
        _authManager.Parse(
            new AuthInfo
            {
                PlayerID = found.PlayerID,
                AuthTS = found.AuthTS,
                AuthKey = found.AuthKey,
                IsNewAppUser = found.IsNewAppUser,
            }
        );
        SUCCESS.Invoke();
        _playServiceManager?.SaveAuth();
        _appStateManager.SwitchToState(AppState.Restart);
    }

    /// <summary>
    /// Serves both the replace and the found window.
    /// </summary>
    private void CancelFound()
    {
        _playServiceManager?.SignOut();
        _playServiceManager?.CancelAuth();
    }
}
