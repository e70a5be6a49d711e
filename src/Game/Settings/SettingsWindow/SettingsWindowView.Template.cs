namespace Game.UI.Windows;

public sealed partial class SettingsWindowView
{
    private const float Width = 860;

    public static Node Template() =>
        View<SettingsWindowView>(view =>
            view.Popup(
                Width,
                Inset(
                        Column(
                                8,
                                view.SwitchRow(
                                    out view._musicTitle,
                                    out view._musicToggle,
                                    out view._musicToggleText,
                                    "Music"
                                ),
                                view.SwitchRow(
                                    out view._soundTitle,
                                    out view._soundToggle,
                                    out view._soundToggleText,
                                    "Sound"
                                ),
                                Row(
                                        16,
                                        Label(out view._languageTitle, Styles.Caption),
                                        Spacer(),
                                        SmallButton(
                                                out view._languageButton,
                                                Tone.Blue,
                                                Row(
                                                    12,
                                                    Icon(out view._languageIcon, 52),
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
                        Entry(out view._notificationButton, Tone.Blue, "Notifications"),
                        Entry(out view._supportButton, Tone.Blue, "Support"),
                        Entry(out view._linkDeviceButton, Tone.Green, "LinkDevice"),
                        Entry(out view._recoverButton, Tone.Gold, "Recover")
                    )
                    .HugHeight()
                    .FillWidth(36),
                Row(
                        16,
                        SmallButton(out view._playerIdButton, Tone.Plum).Named("PlayerId"),
                        Spacer(),
                        SmallButton(out view._privacyButton, Tone.Plum).Named("Privacy")
                    )
                    .FillWidth(36),
                Label(out view._gamePlayText, Styles.Small).Wrapped().FillWidth(48).Aligned(Align.Center),
                Gap(12)
            )
        );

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

    private static RectNode Entry(out ButtonLabel button, Tone tone, string name) =>
        SmallButton(out button, tone).FillWidth().Named(name);
}
