/*
 * Builds both result banners from one private Template, which differ in tone, emblem and backdrop.
 * The view passed to the lambda receives the labels and the streak panel through its out
 * arguments.
 */
namespace Game.UI.PopupMenu;

public partial class BattleReportMenuView
{
    public static Node WinTemplate() =>
        Template(Tone.Blue, "icon_swords", Icon("decor_rays", 820).Tint(Palette.Gold).Faded(0.7f));

    public static Node DefeatTemplate() => Template(Tone.Plum, "icon_skull", backdrop: null);

    /// <summary>
    /// The backdrop comes first in the stack, behind the emblem and ribbon, and may be null, as for
    /// defeat. Ref captures the whole pill, so switching _strikePanel hides the plate together with
    /// its text.
    /// </summary>
    private static Node Template(Tone tone, Sprite emblem, RectNode? backdrop) =>
        View<BattleReportMenuView>(view =>
            view.Banner(
                Stack(
                        backdrop,
                        Icon(emblem, 190).Offset(0, 140),
                        Ribbon(Label(out view._txtWin, Styles.Title), tone).Width(480).Scaled(1.3f),
                        Pill(Label(out view._txtStrike, Styles.Caption))
                            .Offset(0, -135)
                            .Scaled(1.2f)
                            .Ref(out view._strikePanel)
                    )
                    .Offset(0, -20)
                    .PopsIn(from: 0.6f)
            )
        );
}
