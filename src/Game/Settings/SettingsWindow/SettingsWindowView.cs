/*
 * Connects the settings popup's controls to the mediator. While the view is enabled, flips and
 * clicks are passed on through the public listeners, and the view decides nothing itself. In the
 * other direction, OnModelChanged copies the whole model into the controls, both on binding and
 * after a flip has changed the model.
 */
namespace Game.UI.Windows;

/// <summary>The settings popup. Switches set from the model fire nothing; only the player's flips are heard.</summary>
public sealed partial class SettingsWindowView : BaseWindowViewWithModel<SettingsWindowModel>
{
    private Toggle _musicToggle;
    private TextOverride _musicToggleText;
    private TextOverride _musicTitle;
    private Toggle _soundToggle;
    private TextOverride _soundToggleText;
    private TextOverride _soundTitle;
    private ButtonLabel _languageButton;
    private ImageOverride _languageIcon;
    private TextOverride _languageTitle;
    private ButtonLabel _notificationButton;
    private ButtonLabel _recoverButton;
    private ButtonLabel _linkDeviceButton;
    private ButtonLabel _supportButton;
    private ButtonLabel _privacyButton;
    private ButtonLabel _playerIdButton;
    private TextOverride _gamePlayText;

    /// <summary>
    /// Carries the switch's new state; the listeners without a type only say that a button was
    /// clicked.
    /// </summary>
    public OneListener<bool> MUSIC_CHANGED { get; } = new();
    public OneListener<bool> SOUND_CHANGED { get; } = new();
    public OneListener LANGUAGE_CLICKED { get; } = new();
    public OneListener NOTIFICATION_CLICKED { get; } = new();
    public OneListener RECOVER_CLICKED { get; } = new();
    public OneListener LINK_DEVICE_CLICKED { get; } = new();
    public OneListener SUPPORT_CLICKED { get; } = new();
    public OneListener PRIVACY_CLICKED { get; } = new();
    public OneListener PLAYER_ID_CLICKED { get; } = new();

    public bool IsMusicOn
    {
        // With a notification, drawing the model would raise MUSIC_CHANGED, the mediator would
        // save the setting and change the model, and that would draw it again.
        set => _musicToggle.SetWithoutNotify(value);
    }

    public bool IsSoundOn
    {
        set => _soundToggle.SetWithoutNotify(value);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Added on each enable and bound to WhileEnabled, so disabling drops them and enabling
        // again does not leave two listeners on one control.
        _musicToggle.AddToggleListener(WhileEnabled, MUSIC_CHANGED.Invoke);
        _soundToggle.AddToggleListener(WhileEnabled, SOUND_CHANGED.Invoke);
        // Click listeners are given the event object itself, while the toggles above pass their
        // state through Invoke.
        _languageButton.AddClickListener(WhileEnabled, LANGUAGE_CLICKED);
        _notificationButton.AddClickListener(WhileEnabled, NOTIFICATION_CLICKED);
        _recoverButton.AddClickListener(WhileEnabled, RECOVER_CLICKED);
        _linkDeviceButton.AddClickListener(WhileEnabled, LINK_DEVICE_CLICKED);
        _supportButton.AddClickListener(WhileEnabled, SUPPORT_CLICKED);
        _privacyButton.AddClickListener(WhileEnabled, PRIVACY_CLICKED);
        _playerIdButton.AddClickListener(WhileEnabled, PLAYER_ID_CLICKED);
    }

    /// <summary>
    /// Writes all values each time, even when only one switch has changed. This is simple and
    /// harmless, since setting the switches raises no events.
    /// </summary>
    protected override void OnModelChanged(SettingsWindowModel model)
    {
        TitleLabel = model.TitleText;
        IsMusicOn = model.IsMusicOn;
        IsSoundOn = model.IsSoundOn;
        // Taken from the model and not from the switch, so after a flip the caption changes only
        // once the mediator has updated the model.
        _musicToggleText.Text = model.MusicToggleText;
        _soundToggleText.Text = model.SoundToggleText;
        _musicTitle.Text = model.MusicTitleText;
        _soundTitle.Text = model.SoundTitleText;
        // This text goes to the label inside the button; the caption at the start of the row is
        // set on the next line.
        _languageButton.Text = model.LanguageText;
        _languageTitle.Text = model.LanguageTitleText;
        _languageIcon.AsyncSprite = model.LanguageIcon;
        _notificationButton.Text = model.NotificationText;
        _recoverButton.Text = model.RecoverText;
        _linkDeviceButton.Text = model.LinkDeviceText;
        _supportButton.Text = model.SupportText;
        _privacyButton.Text = model.PrivacyText;
        _playerIdButton.Text = model.PlayerIdText;
        _gamePlayText.Text = model.GamePlayText;
    }
}
