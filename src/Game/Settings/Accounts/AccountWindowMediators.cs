/*
 * Drives the windows that save the account with a service or recover one from it. ShowStart fills
 * a new model through InitModel and binds it, and a click on a row reaches TargetOnLinkClicked.
 * That calls SignIn, which swaps the rows for the loading panel and subscribes to the service, and
 * then starts the authentication with a SAVE or RECOVERY target. Handlers of the service can run
 * after the window has hidden, so _model is null from then on and the methods that redraw test it
 * first.
 */
using Protocol.Types;

namespace Game.UI.Windows;

/// <summary>The link and recover windows: a row for the social network and one for the game services.</summary>
public abstract class AccountBaseWindowMediator<T, V> : BaseWindowMediator<T, V>
    where T : AccountWindowView
    where V : AccountBaseWindowData
{
    [Inject]
    protected ILocalizationManager _localizationManager;

    [Inject]
    protected PlayServiceManager _playServiceManager;

    [Inject]
    protected FacebookServiceManager _facebookServiceManager;

    [Inject]
    protected LinkedPlatformManager _linkedPlatformManager;

    protected AccountWindowModel? _model;

    public override void ShowStart()
    {
        base.ShowStart();
        _model = new AccountWindowModel();
        InitModel(_model);
        Target.Bind(_model, UntilHideStarts);
        Target.LINK_CLICKED.Subscribe(UntilHideStarts, TargetOnLinkClicked);
    }

    public override void HideStart()
    {
        base.HideStart();
        // Gives the rows back to the view's pool, which also ends their click subscriptions.
        Target.Clear();
        _model = null;
    }

    protected abstract void InitModel(AccountWindowModel model);

    protected abstract void TargetOnLinkClicked(Platform platform);

    /// <summary>
    /// Both phone platforms lead to the one game service manager, so the row keyed Android works on
    /// either.
    /// </summary>
    protected PlayServiceBase? ServiceOf(Platform platform) =>
        platform switch
        {
            Platform.Facebook => _facebookServiceManager,
            Platform.Android or Platform.IOS => _playServiceManager,
            _ => null,
        };

    /// <summary>The window's texts and its two rows, the social network's first, each with the same button.</summary>
    protected void Fill(
        AccountWindowModel model,
        (string Title, string Hint, string Button) keys,
        bool isFacebookLinked,
        bool isPlayServiceLinked
    )
    {
        model.TitleText = _localizationManager.Get(keys.Title);
        model.HintText = _localizationManager.Get(keys.Hint);
        model.IsContentActive = true;
        // InitModel may run again on a model that is already filled, so the rows are rebuilt from
        // nothing and the social network's stays first.
        model.Accounts.Clear();
        model.Accounts[Platform.Facebook] = Row("facebook", keys.Button, isFacebookLinked);
        model.Accounts[Platform.Android] = Row("google_play", keys.Button, isPlayServiceLinked);
    }

    /// <summary>
    /// Shows the loading panel and signs in to the row's service, whose end and failure are heard from now until
    /// <paramref name="heard"/> ends. Other platforms have no service and only show the loading panel.
    /// </summary>
    protected PlayServiceBase? SignIn(Platform platform, SerialLifetime heard, Action onFail)
    {
        ShowLoading();
        if (ServiceOf(platform) is not { } service)
            return null;

        // Drops the handlers of an earlier click, or a second click would have one outcome
        // answered twice. Current then gives a new scope to subscribe in.
        heard.End();
        service.AUTHENTICATE_CHANGE.Subscribe(heard.Current, Authenticate);
        service.AUTHENTICATE_ERROR.Subscribe(heard.Current, onFail);
        return service;
    }

    /// <summary>Until the sign-in reports back; the player may close the window meanwhile.</summary>
    protected void ShowLoading()
    {
        if (_model is null)
            return;

        _model.IsContentActive = false;
        _model.SetChanged();
    }

    /// <summary>
    /// Signs nobody in: it answers AUTHENTICATE_CHANGE by bringing the rows back in place of the
    /// loading panel.
    /// </summary>
    protected void Authenticate()
    {
        if (_model is null)
            return;

        _model.IsContentActive = true;
        _model.SetChanged();
    }

    /// <summary>
    /// The device, not the argument, tells the game services apart, since their row passes
    /// Platform.Android on phones of both kinds. A click on it under iOS therefore gives
    /// "game_center".
    /// </summary>
    protected static string ServiceNameKey(Platform platform) =>
        platform == Platform.Facebook ? "facebook"
        : Device.Current.Platform == RuntimePlatform.IOS ? "game_center"
        : "google_play";

    /// <summary>
    /// The saved note is filled in even for an unlinked row; the view decides by IsLinked whether
    /// the note or the button shows.
    /// </summary>
    private AccountItemData Row(string nameKey, string buttonKey, bool isLinked) =>
        new(
            _localizationManager.Get(nameKey),
            _localizationManager.Get(buttonKey),
            _localizationManager.Get("base_saved_hint"),
            isLinked
        );
}

/// <summary>Saves the account with a service. Its outcome handlers outlive the window, for a replacement confirmed later.</summary>
public sealed class LinkAccountMediator : AccountBaseWindowMediator<AccountWindowView, LinkAccountData>
{
    /// <summary>
    /// Names the service clicked last. It is shared by all mediators of this class, like the
    /// handlers that read it.
    /// </summary>
    private static string _textSucsesLink = "";

    // One set of outcome handlers for all openings, so that a later outcome is answered once.
    private static readonly SerialLifetime ServiceHeard = new();

    /// <summary>
    /// Separate from ServiceHeard because it ends when the window hides: link changes only redraw
    /// the rows, whereas a sign-in's outcome still needs its dialog.
    /// </summary>
    private readonly SerialLifetime _linksHeard = new();

    public override void ShowStart()
    {
        base.ShowStart();
        _linkedPlatformManager.FACEBOOK.Subscribe(_linksHeard.Current, LinkChangeHandler);
        _linkedPlatformManager.PLAY_SERVICE.Subscribe(_linksHeard.Current, LinkChangeHandler);
    }

    public override void HideStart()
    {
        base.HideStart();
        _linksHeard.End();
    }

    protected override void InitModel(AccountWindowModel model) =>
        Fill(
            model,
            ("link_to_service", "save_base_hint", "service_link"),
            _linkedPlatformManager.FacebookLinked,
            _linkedPlatformManager.PlayServiceLinked
        );

    protected override void TargetOnLinkClicked(Platform platform)
    {
        if (SignIn(platform, ServiceHeard, ShowFail) is not { } service)
            return;

        // Subscribed before Authenticate, so that a success reported during that call is heard. It
        // must also follow SignIn, which ends the previous scope.
        service.SUCCESS.Subscribe(ServiceHeard.Current, ShowSuccess);
        service.Authenticate(AuthTargetType.SAVE);
        // The desktop names its game services as the phone does.
        _textSucsesLink = _localizationManager
            .Get("base_link_completed_1")
            .Replace("{0}", _localizationManager.Get(ServiceNameKey(platform)), StringComparison.Ordinal);
    }

    private void LinkChangeHandler()
    {
        Log.Info(Channel.Log, $"[LinkAccountMediator] LinkChangeHandler: {_textSucsesLink}");
        if (_model is null)
            return;

        // Reads both link flags afresh. Fill also sets IsContentActive, so a link change takes
        // away the loading panel too.
        InitModel(_model);
        _model.SetChanged();
    }

    /// <summary>
    /// Uses no model, so it works after the window has closed. The message joins two translations
    /// with a full stop, so "base_link_completed_1" should not end in one.
    /// </summary>
    private void ShowSuccess()
    {
        Log.Info(Channel.Log, $"[LinkAccountMediator] ShowSuccess: {_textSucsesLink}");
        _windowsManager.CloseAll(WindowType.POPUP);
        _windowsManager.ForceOpen(
            WindowId.CONFIRMATION,
            new ConfirmationWindowData(
                "completed",
                $"{_textSucsesLink}. {_localizationManager.Get("base_link_completed_2")}"
            )
            {
                ButtonText = _localizationManager.Get("close"),
                GoBackAfterConfirmation = true,
                Blocking = true,
            }
        );
    }

    private void ShowFail()
    {
        Log.Info(Channel.Log, $"[LinkAccountMediator] ShowFaile: {_textSucsesLink}");
        _windowsManager.CloseAll(WindowType.POPUP);
        _windowsManager.ForceOpen(WindowId.CONFIRMATION, FailDialog(_localizationManager));
    }

    /// <summary>
    /// Makes new data on each call and takes the localization as an argument, so that the recover
    /// window can show the same dialog without a link mediator.
    /// </summary>
    internal static ConfirmationWindowData FailDialog(ILocalizationManager localization) =>
        new("warning", localization.Get("authorization_failed"))
        {
            ButtonText = localization.Get("close"),
            GoBackAfterConfirmation = true,
            Blocking = true,
        };
}

/// <summary>Finds the account saved with a service, to play it here.</summary>
public sealed class RecoverAccountMediator : AccountBaseWindowMediator<AccountWindowView, RecoverAccountData>
{
    /// <summary>
    /// Ended in Dispose and not in HideStart, so a failure that arrives after the window has hidden
    /// still opens its dialog.
    /// </summary>
    private readonly SerialLifetime _serviceHeard = new();

    public override void Dispose()
    {
        _serviceHeard.End();
        base.Dispose();
    }

    /// <summary>
    /// Passes false for both links, so both rows offer the recover button even when the current
    /// account is linked.
    /// </summary>
    protected override void InitModel(AccountWindowModel model) =>
        Fill(model, ("recovery", "recovery_base_hint", "service_recover"), false, false);

    /// <summary>
    /// SignIn returns null for a platform without a service, and then no authentication starts.
    /// Only the sign-in change and the failure are subscribed to here, not SUCCESS.
    /// </summary>
    protected override void TargetOnLinkClicked(Platform platform) =>
        SignIn(platform, _serviceHeard, ShowFaile)?.Authenticate(AuthTargetType.RECOVERY);

    private void ShowFaile()
    {
        _windowsManager.CloseAll(WindowType.POPUP);
        _windowsManager.Open(WindowId.CONFIRMATION, LinkAccountMediator.FailDialog(_localizationManager));
    }
}
