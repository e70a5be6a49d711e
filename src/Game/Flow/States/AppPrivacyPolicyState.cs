/*
 * Prepares language, cache, analytics and loading screen, then leads to the connection state
 * through Accept, the only way forward from here. With a stored consent Accept is called directly;
 * otherwise AskForConsent shows a dialog whose buttons and dismissal lead to Accept or back to a
 * question. Since a restart enters this state again, Do has to tolerate repeated runs. The _dialog
 * field holds the dialog shown last, so that Dispose can remove it.
 */
namespace Game.States;

/// <summary>Opens every pass of the application flow: shows the loading screen, and asks for consent if it was never given.</summary>
public sealed class AppPrivacyPolicyState : AppActionState
{
    [Inject]
    private ILocalizationManager _localizationManager;

    [Inject]
    private StorageDataManager _storageDataManager;

    [Inject]
    private BackOfficeAnalyticsManager _backOfficeAnalyticsManager;

    [Inject]
    private PreloaderManager _preloaderManager;

    [Inject]
    private PreloaderComponent _preloaderComponent;

    [Inject]
    private AuthManager _authManager;

    [Inject]
    private LocalNotificationManager _localNotificationManager;

    [Inject]
    private ClientSettings _settings;

    private NativeDialog? _dialog;

    public override bool Do()
    {
        if (_localizationManager.IsNeedToSetLanguage)
            _localizationManager.Language = _localizationManager.PreloaderLanguage;

        // The old bundles go before the later loading steps ask for any, so those steps do not
        // find a cache that is emptied under them.
        CleanCacheOnce();
        _backOfficeAnalyticsManager.Init();
        EngineStartBehaviour.StartTime = Time.LocalNow;

        _preloaderManager.Restart();
        _preloaderComponent.EnableCanvas();
        if (_authManager.GetAuth() is { } auth)
            _preloaderManager.SetUserAuth(auth);

        if (_storageDataManager.Has(StorageDataKeys.PrivacyAgreed))
            Accept();
        else
            AskForConsent();
        return false;
    }

    public override void Dispose()
    {
        // Leaving the state by another way than a button would otherwise keep the dialog on
        // screen.
        if (_dialog.IsAlive())
            _dialog.Node.Destroy();
    }

    private void CleanCacheOnce()
    {
        // A missing key reads as false, so an installation without the flag has its cache cleared,
        // and later passes return below.
        bool cleaned = _storageDataManager.Get(StorageDataKeys.CacheCleaning, false);
        Log.Info(Channel.Bundles, $"Is cleaning cache {cleaned}");
        if (cleaned)
            return;

        Log.Info(Channel.Bundles, $"Clear cache {BundleCache.Clear()}");
        _storageDataManager.Set(StorageDataKeys.CacheCleaning, true);
    }

    private void AskForConsent()
    {
        // A stored login marks a returning player, who gets the "old" text and an "ok" button; a
        // new one gets "gdpr_agree". Both buttons call Accept.
        bool isKnownPlayer = _authManager.GetAuth() is not null;
        // The localized text carries line breaks as a backslash followed by n, which Replace turns
        // into real ones. Dismissing the dialog asks again, so it cannot be used to skip consent.
        _dialog = NativeDialog.Show(
            _localizationManager.Get("privacy_policy_up"),
            _localizationManager.Get(isKnownPlayer ? "gdpr_text_old" : "gdpr_text_new").Replace("\\n", "\n"),
            [
                new DialogButton(_localizationManager.Get("privacy_policy1"), OpenPolicy),
                new DialogButton(_localizationManager.Get(isKnownPlayer ? "ok" : "gdpr_agree"), Accept),
            ],
            onDismiss: AskForConsent
        );
    }

    private void OpenPolicy()
    {
        if (Application.OpenUrl(_settings.PrivacyUrl))
            AskForConsent();
        else
            ShowPolicyAddress(isCopied: false);
    }

    /// <summary>Where no browser opens, the player is given the address to read it elsewhere, and can copy it.</summary>
    private void ShowPolicyAddress(bool isCopied)
    {
        string url = _settings.PrivacyUrl;
        string message = $"{_localizationManager.Get("privacy_policy_no_browser")}\n{url}";
        if (isCopied)
            message += $"\n{_localizationManager.Get("privacy_policy_copied")}";
        _dialog = NativeDialog.Show(
            _localizationManager.Get("privacy_policy_up"),
            message,
            [
                new DialogButton(
                    _localizationManager.Get("privacy_policy_copy"),
                    () =>
                    {
                        // The dialog is shown anew after copying, this time with the line that
                        // confirms it.
                        Clipboard.Text = url;
                        ShowPolicyAddress(isCopied: true);
                    }
                ),
                new DialogButton(_localizationManager.Get("ok"), AskForConsent),
            ],
            onDismiss: AskForConsent
        );
    }

    /// <summary>
    /// Also runs on passes where consent was stored earlier; setting the flag again changes
    /// nothing, and the notification permission is tried each time.
    /// </summary>
    private void Accept()
    {
        _storageDataManager.Set(StorageDataKeys.PrivacyAgreed, true);
        _localNotificationManager.TryToAskPermision();
        _appStateManager.SwitchToState(AppState.Connection);
    }
}
