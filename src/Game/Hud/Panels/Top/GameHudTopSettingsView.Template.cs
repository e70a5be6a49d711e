/*
 * Lays out the menu as a column: a close button with the title, two mute switches and three
 * entries. The switches are built inverted because their value means muted, and
 * GameHudTopSettingsView exposes it as such.
 */
namespace Game.UI;

public partial class GameHudTopSettingsView : ITemplated
{
    public RectNode Template() =>
        Column(
                14,
                Row(16, IconButton(out _menuCloseButton, Tone.Red, "icon_close"), Localized("match_menu"))
                    .FillWidth()
                    .Aligned(Align.Left),
                MuteRow("match_menu_sound", Switch(out _muteSoundButton, isInverted: true).Named("Sound")),
                MuteRow("match_menu_music", Switch(out _muteMusicButton, isInverted: true).Named("Music")),
                Entry(out _figuresButton, Tone.Blue, "icon_helm", "match_menu_figures"),
                Entry(out _infoButton, Tone.Blue, "icon_help", "match_menu_help"),
                Entry(out _leaveButton, Tone.Red, "icon_exit", "leave_match")
            )
            .Width(430)
            .Padding((24, 20, 24, 28))
            .Background(Shapes.Bubble)
            .At(Align.TopLeft, 4, -4)
            .With(new HudSubLayerOverride { SubLayer = HudSubLayer.InfoBubble })
            .PopsIn();

    /// <summary>
    /// The spacer between label and switch pushes the switch to the row's far end.
    /// </summary>
    private static RectNode MuteRow(string key, RectNode toggle) =>
        Row(Localized(key, Styles.Caption), Spacer(), toggle).Padding(8, 0).FillWidth().Height(76);

    /// <summary>
    /// Hands back the button itself, not just its node, because the view needs it to add click
    /// listeners and to enable or hide the entry.
    /// </summary>
    private static RectNode Entry(out ButtonLabel button, Tone tone, Sprite icon, string key) =>
        SmallButton(out button, tone, Row(12, Icon(icon, 46), Localized(key, Styles.Caption)).Aligned(Align.Left))
            .FillWidth();
}
