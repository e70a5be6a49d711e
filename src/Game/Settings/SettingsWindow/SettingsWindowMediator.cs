/*
 * Drives the settings popup. ShowStart builds a model from the current settings, the localized
 * texts and the player's id, binds it to the view and subscribes to its events until hiding
 * starts. A sound or music flip goes to the settings manager first and then into the model, which
 * redraws the view. The remaining buttons open another window, copy the player's id or open the
 * privacy page.
 */
namespace Game.UI.Windows;

/// <summary>
/// The settings popup: music and sound, the language, and the ways on to the reminders, the account, support and the
/// privacy policy. It keeps nothing itself; every switch goes through the settings manager.
/// </summary>
public sealed class SettingsWindowMediator : BaseWindowMediator<SettingsWindowView, SettingsWindowData>
{
    [Inject]
    private ILocalizationManager _localizationManager;

    [Inject]
    private ISpriteManager _spriteManager;

    [Inject]
    private GameSettingsManager _gameSettingsManager;

    [Inject]
    private PlayerInfo _playerInfo;

    [Inject]
    private LocalizationStorageManager _localizationStorageManager;

    [Inject]
    private ITextNotificationManager _textNotificationManager;

    [Inject]
    private ClientSettings _clientSettings;

    /// <summary>
    /// Present from ShowStart to HideStart; Redraw relies on null to mean that there is nothing to
    /// draw.
    /// </summary>
    private SettingsWindowModel? _model;

    public string PrivacyURL => _clientSettings.PrivacyUrl;

    public override void ShowStart()
    {
        base.ShowStart();
        _model = CreateModel();
        Target.Bind(_model, UntilHideStarts);
        // These subscriptions end when hiding starts, so a window shown again does not handle one
        // tap twice, and taps during the hide animation are not handled.
        Target.MUSIC_CHANGED.Subscribe(UntilHideStarts, TargetOnMusicChanged);
        Target.SOUND_CHANGED.Subscribe(UntilHideStarts, TargetOnSoundChanged);
        Target.LANGUAGE_CLICKED.Subscribe(UntilHideStarts, TargetOnLanguageClicked);
        Target.PLAYER_ID_CLICKED.Subscribe(UntilHideStarts, TargetOnPlayerIdClicked);
        Target.NOTIFICATION_CLICKED.Subscribe(UntilHideStarts, TargetOnNotificationClicked);
        Target.RECOVER_CLICKED.Subscribe(UntilHideStarts, TargetOnRecoverClicked);
        Target.LINK_DEVICE_CLICKED.Subscribe(UntilHideStarts, TargetOnLinkDeviceClicked);
        Target.SUPPORT_CLICKED.Subscribe(UntilHideStarts, TargetOnSupportClicked);
        Target.PRIVACY_CLICKED.Subscribe(UntilHideStarts, TargetOnPrivacyClicked);
    }

    public override void HideStart()
    {
        base.HideStart();
        _model = null;
    }

    /// <summary>
    /// Gives the caption beside a switch. The first model and the later flips both use it, so they
    /// cannot differ in wording.
    /// </summary>
    public string GetToggleText(bool value) => _localizationManager.Get(value ? "on" : "off");

    private SettingsWindowModel CreateModel()
    {
        var settings = _gameSettingsManager.CurrentSettings;
        string current = _localizationManager.Language;
        // A language that the server no longer lists still shows, by its own name and flag.
        var language = _localizationStorageManager.GetLanguage(current);
        // Both fallbacks are built from the language id: an unlisted "fr" gives the name key
        // language_fr and the icon language_icon_fr. The name is still a localization key here and
        // is translated when the model is filled.
        string name = language?.Name ?? $"language_{current}";
        string icon = language?.Icon ?? $"language_icon_{current}";
        return new SettingsWindowModel
        {
            TitleText = _localizationManager.Get("settings"),
            IsMusicOn = settings.Music,
            IsSoundOn = settings.Sounds,
            MusicToggleText = GetToggleText(settings.Music),
            MusicTitleText = _localizationManager.Get("music"),
            SoundToggleText = GetToggleText(settings.Sounds),
            SoundTitleText = _localizationManager.Get("sound"),
            LanguageTitleText = _localizationManager.Get("language"),
            LanguageText = _localizationManager.Get(name),
            LanguageIcon = _spriteManager.GetSprite(icon, "language_icon_en"),
            NotificationText = _localizationManager.Get("notification"),
            RecoverText = _localizationManager.Get("recover"),
            LinkDeviceText = _localizationManager.Get("link_device"),
            SupportText = _localizationManager.Get("support"),
            PrivacyText = _localizationManager.Get("privacy_policy"),
            GamePlayText = _localizationManager.Get(
                Device.Current.Platform == RuntimePlatform.IOS ? "game_play2" : "game_play1"
            ),
            PlayerIdText = $"{_localizationManager.Get("player_id")} #{_playerInfo.UserId}",
        };
    }

    private void TargetOnMusicChanged(bool value)
    {
        // The setting is changed whether or not a model exists; only the drawing depends on one.
        _gameSettingsManager.ChangeMusic(value);
        // The state and its caption are set together. With the state alone, the redraw would bring
        // back the old "on" or "off" text.
        Redraw(model => (model.IsMusicOn, model.MusicToggleText) = (value, GetToggleText(value)));
    }

    private void TargetOnSoundChanged(bool value)
    {
        // Works as the music handler does, on the sound setting and its own pair of model values.
        _gameSettingsManager.ChangeSound(value);
        Redraw(model => (model.IsSoundOn, model.SoundToggleText) = (value, GetToggleText(value)));
    }

    /// <summary>Shows a switch's new state, while the window has a model to show it in.</summary>
    private void Redraw(Action<SettingsWindowModel> change)
    {
        if (_model is null)
            return;

        // The values are changed first and announced once, so the view redraws a single time with
        // both in place.
        change(_model);
        _model.SetChanged();
    }

    /// <summary>
    /// The chosen language comes back through a restart of the app, not through this window, so
    /// nothing is listened for here.
    /// </summary>
    private void TargetOnLanguageClicked() => OpenOver(WindowId.LANGUAGE, new LanguageWindowData());

    private void TargetOnPlayerIdClicked()
    {
        // Copies the id with its leading #, as the button shows it but without the localized
        // label: player 42 gives "#42".
        Clipboard.Text = $"#{_playerInfo.UserId}";
        _textNotificationManager.NotifyInfo(_localizationManager.Get("player_id_copy"));
    }

    /// <summary>
    /// The reminder window reads what it needs from the settings manager, so it gets no data.
    /// </summary>
    private void TargetOnNotificationClicked() => OpenOver(WindowId.NOTIFICATIONS, null);

    private void TargetOnRecoverClicked() => OpenOver(WindowId.RECOVER_ACCOUNT, new RecoverAccountData());

    private void TargetOnLinkDeviceClicked() => OpenOver(WindowId.LINK_ACCOUNT, new LinkAccountData());

    /// <summary>
    /// Support opens the FAQ window, on the tab with id 0.
    /// </summary>
    private void TargetOnSupportClicked() => OpenOver(WindowId.FAQ, new TabWindowData { TabId = 0 });

    private void TargetOnPrivacyClicked() => Application.OpenUrl(PrivacyURL);

    private void OpenOver(WindowId id, WindowData? data)
    {
        // A window that is not registered in this build gives a notice instead of a failed
        // opening, so its button can stay in place.
        if (_windowsManager.IsRegistered(id))
            _windowsManager.ForceOpen(id, data, destroyChain: false);
        else
            _textNotificationManager.NotifyInfo("coming_soon");
    }
}
