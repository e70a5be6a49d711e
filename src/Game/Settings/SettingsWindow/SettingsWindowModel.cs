/*
 * Holds the settings window's values between mediator and view. Most are fixed when the model is
 * made; the two switch states and their captions can change while the window is open, and whoever
 * changes them has to call SetChanged for the view to redraw.
 */
namespace Game.UI.Windows;

/// <summary>What the settings window shows: the two sound switches, the language and the buttons that lead on.</summary>
public sealed class SettingsWindowModel : Observable
{
    public required string TitleText { get; init; }
    /// <summary>
    /// Has a setter because a flip updates it, always along with MusicToggleText.
    /// </summary>
    public bool IsMusicOn { get; set; }
    public bool IsSoundOn { get; set; }
    /// <summary>
    /// The localized "on" or "off", stored ready to show; it does not follow IsMusicOn by itself.
    /// </summary>
    public string MusicToggleText { get; set; } = "";
    public required string MusicTitleText { get; init; }
    public string SoundToggleText { get; set; } = "";
    public required string SoundTitleText { get; init; }
    public required string LanguageTitleText { get; init; }
    public required string LanguageText { get; init; }
    public AsyncSprite? LanguageIcon { get; init; }
    public required string NotificationText { get; init; }
    public required string RecoverText { get; init; }
    public required string LinkDeviceText { get; init; }
    public required string SupportText { get; init; }
    public required string PrivacyText { get; init; }
    public required string GamePlayText { get; init; }
    public required string PlayerIdText { get; init; }
}
