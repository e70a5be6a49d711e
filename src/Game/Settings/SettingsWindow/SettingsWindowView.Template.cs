/*
 * Lays out the settings popup from top to bottom: an inset with the two switches and the language,
 * a grid of four buttons, a row with the player's id and the privacy button, and a small text. The
 * out arguments fill the fields of the view's other half, which sets the texts and listens to the
 * controls. No text is written here; the strings given are node names.
 */
namespace Game.UI.Windows;

public sealed partial class SettingsWindowView : ITemplated
{
    /// <summary>
    /// Also sets the size of the grid cells: (860 - 88) / 2 = 386 wide and 80 high. Changing it
    /// resizes the four buttons along with the popup.
    /// </summary>
    private const float Width = 860;

    /// <summary>
    /// The language button has its own content, the flag and a label, in place of a plain caption.
    /// The label's reference is dropped because the view sets the text through the button; the flag
    /// keeps a field, as its sprite is set separately. The fields exist only once this has run, so
    /// the view must not use them earlier.
    /// </summary>
    public RectNode Template() =>
        Popup(
            Width,
            Inset(
                    Column(
                            8,
                            SwitchRow(out _musicTitle, out _musicToggle, out _musicToggleText, "Music"),
                            SwitchRow(out _soundTitle, out _soundToggle, out _soundToggleText, "Sound"),
                            Row(
                                    16,
                                    Label(out _languageTitle, Styles.Caption),
                                    Spacer(),
                                    SmallButton(
                                            out _languageButton,
                                            Tone.Blue,
                                            Row(
                                                12,
                                                Icon(out _languageIcon, 52).Named("Image - Flag"),
                                                Label(out TextOverride _, Styles.Caption)
                                            )
                                        )
                                        .MinWidth(300)
                                        .Named("Language")
                                )
                                .FillWidth()
                                .Height(84)
                        )
                        // Kept off the well's rims, which a filling child would otherwise reach.
                        .FillWidth(28)
                )
                .Padding(28, 16)
                .FillWidth(36),
            Grid(
                    2,
                    ((Width - 88) / 2, 80),
                    16,
                    Entry(out _notificationButton, Tone.Blue, "Notifications"),
                    Entry(out _supportButton, Tone.Blue, "Support"),
                    Entry(out _linkDeviceButton, Tone.Green, "LinkDevice"),
                    Entry(out _recoverButton, Tone.Gold, "Recover")
                )
                .HugHeight()
                .FillWidth(36),
            Row(
                    16,
                    SmallButton(out _playerIdButton, Tone.Plum).Named("PlayerId"),
                    Spacer(),
                    SmallButton(out _privacyButton, Tone.Plum).Named("Privacy")
                )
                .FillWidth(36),
            Label(out _gamePlayText, Styles.Small).Wrapped().FillWidth(48).Aligned(Align.Center),
            Gap(12)
        );

    /// <summary>
    /// Builds the same row for music and sound and hands back its three changing parts. The spacer
    /// pushes the state caption and the switch to the right edge, and the name goes to the switch,
    /// not to the row.
    /// </summary>
    private RectNode SwitchRow(out TextOverride title, out Toggle toggle, out TextOverride caption, string name) =>
        Row(
                16,
                Label(out title, Styles.Caption),
                Spacer(),
                Label(out caption, Styles.Body),
                Switch(out toggle).Named(name)
            )
            .FillWidth()
            .Height(80);

    /// <summary>
    /// A grid button that fills its cell, so its size comes from the grid and not from its text.
    /// </summary>
    private static RectNode Entry(out ButtonLabel button, Tone tone, string name) =>
        SmallButton(out button, tone).FillWidth().Named(name);
}
