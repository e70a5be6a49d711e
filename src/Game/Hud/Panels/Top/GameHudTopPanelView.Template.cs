/*
 * Builds the node tree of the top panel and fills the view's fields through out parameters.
 * Buttons, round, timer, lives, stars and entries sit in the band; the waiting notice, the menu
 * and the flights lie outside it. The menu and the notice start hidden and are switched on by
 * GameHudTopPanelView.
 */
namespace Game.UI;

public partial class GameHudTopPanelView : ITemplated
{
    /// <summary>
    /// The own player's entry is a fixed view beside the pooled row, so releasing the pool in Hide
    /// leaves it in place.
    /// </summary>
    public RectNode Template() =>
        Overlay(
                Band(
                    Align.Top,
                    248,
                    IconButton(out _menuOpenButton, Tone.Blue, "icon_menu").At(Align.TopLeft, 16, -12).Named("Menu"),
                    IconButton(out _chatButton, Tone.Blue, "icon_chat").At(Align.TopLeft, 112, -12).Named("Chat"),
                    Inset(Label(out _roundText, Styles.Heading with { Size = 36, Color = Palette.Cream }).Fill((12, 0)))
                        .Size(200, 62)
                        .At(Align.Top, -228, -18),
                    Timer().At(Align.Top, 0, 30),
                    Inset(
                            Icon("icon_heart", 72).CenteredAt(Align.Left, 8),
                            Label(out _livesText, Styles.Heading with { Size = 34 }).Fill((46, 0, 10, 0))
                        )
                        .Size(140, 60)
                        .At(Align.TopRight, -250, -18),
                    View(out _gameHudGoldView).At(Align.TopRight, -16, -18),
                    Row(8, View(out _myPlayerView), Row(8).Pooling(out _playersPoolFactory, GameHudPlayerView.Template))
                        .At(Align.Top, 0, -104)
                ),
                WaitingNotice().At(Align.Top, 0, -262),
                View(out _settingsView).Hidden(),
                View(out _animationView)
            )
            // The band stands still through most of a round; its countdown changes once a second.
            .With<CachedLayer>();

    /// <summary>
    /// The view hides the direct parent of _timerText, which is the row with the clock, and shows
    /// the swords instead. Wrapping the label in another node would change what is hidden.
    /// </summary>
    private RectNode Timer() =>
        Stack(
                Inset(
                        Row(
                            6,
                            Icon("icon_clock", 50),
                            Label(out _timerText, Styles.Heading with { Size = 44 }).Width(118)
                        ),
                        Icon("icon_swords", 58).Ref(out _battleIcon)
                    )
                    .Size(192, 62)
                    .At(Align.Bottom, 0, 24)
                    .Holding(Sparks(out _endTimeParticleSystem, Palette.Loss, count: 18))
            )
            .Size(224, 124)
            .Background(Shapes.Slab(Tone.Wood));

    /// <summary>
    /// Hidden until the model asks for it. The outer node is the one stored, so the icon and the
    /// text appear and vanish together.
    /// </summary>
    private RectNode WaitingNotice() =>
        Notice(
                Icon("icon_clock", 44).Looping((clip, clock) => clip.Spin(clock, (0, -10), (0.5f, 10), (1, -10))),
                Label(out _waitingPlayersText, Styles.Caption)
            )
            .Untouchable()
            .PopsIn()
            .Hidden()
            .Ref(out _waitingPlayersNotice);
}
