/*
 * Builds the panel for a watched player: a band at the bottom with avatar, identity and figures,
 * and beside it in the overlay a complete buffs tray. Template calls Identity and Figures for the
 * inner rows, and the out and Ref arguments store the controls in the fields that the rest of the
 * view fills and switches. Those fields are therefore unset until Template has run.
 */
namespace Game.UI;

public partial class GameHudOtherPlayerPanelView : ITemplated
{
    public RectNode Template() =>
        Overlay(
                Band(
                    Align.Bottom,
                    330,
                    Row(
                            24,
                            Inset(Icon(out _imgAvatar, 230)).Size(220, 250),
                            Column(
                                    18,
                                    Row(16, Identity().FillWidth(), Button(out _exitButton, Tone.Blue)).FillWidth(),
                                    Figures().FillWidth()
                                )
                                .FillWidth()
                        )
                        .Size(1032, 290)
                        .At(Align.Bottom, 0, 6)
                ),
                View(out _buffsPanelView)
            )
            .With(out _canvasGroup);

    /// <summary>
    /// Clan, no-clan text, chapter and mission all sit in one row, and ShowRowsFor later leaves
    /// active only those that suit the match. The player's and the clan's names are marked
    /// Verbatim, being names and not localized texts like the others.
    /// </summary>
    private RectNode Identity() =>
        Column(
                6,
                Label(out _txtName, Styles.MainButton).Verbatim(),
                Row(
                    12,
                    Row(
                            10,
                            GerbView.Template(44).Ref(out _clanGerbView),
                            Label(out _clanNameText, Styles.Body).Verbatim()
                        )
                        .Ref(out _clanContentPanel),
                    Label(out _noClanText, Styles.Body with { Color = Palette.Muted }),
                    Label(out _txtChapter, Styles.Body),
                    Label(out _txtMission, Styles.Body with { Color = Palette.Muted })
                )
            )
            .Aligned(Align.Left);

    /// <summary>
    /// Lives and units need no Ref because nothing switches them off. Gold, rating and level hand
    /// out their cell so that it can be hidden.
    /// </summary>
    private RectNode Figures() =>
        Row(
            12,
            Figure("icon_heart", out _txtLives),
            Figure("icon_helm", out _txtUnits),
            Figure("icon_star", out _txtGold).Ref(out _goldContentPanel),
            Figure("icon_cup", out _txtRating).Ref(out _ratingContentPanel),
            Figure("icon_up", out _txtLevel).Ref(out _levelContentPanel)
        );

    /// <summary>
    /// The out value is the number's text alone, while the returned node is the whole cell, so a
    /// Ref on it hides frame, icon and number together.
    /// </summary>
    private static RectNode Figure(Sprite icon, out TextOverride value) =>
        Inset(Amount(icon, out value, Styles.Heading with { Size = 36 }).Fill((8, 0))).FillWidth().Height(88);
}
