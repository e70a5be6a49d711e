/*
 * Builds the quest button's node tree: the tile, a reward glow, a pulsing mark, and the strip in a
 * clipped window beneath. Template fills the view's fields through out parameters and Ref, so it
 * must run before OnCreate reads the strip's resting position and before OnModelChanged writes to
 * them.
 */
namespace Game.UI.Windows;

public partial class LobbyQuestPanelView : ITemplated
{
    private const float StripWidth = 460;
    private const float StripHeight = 136;
    /// <summary>
    /// The clipped window is 136 + 24 = 160 high and sits at -(160 + 8) = -168, which leaves this
    /// gap under the tile.
    /// </summary>
    private const float StripGap = 8;

    public RectNode Template()
    {
        // The strip rests one full width left of its window, at -460. The view adds the width
        // times MovableValue, so 1 brings it to -460 + 460 = 0.
        var strip = Block(
                Tone.Plum,
                Column(
                        6,
                        Label(out _nameText, Styles.Caption).MaxWidth(StripWidth - 90),
                        Bar(out _progressSlider, Tone.Gold, 40)
                            .FillWidth()
                            .Holding(Label(out _progressText, Styles.Tag))
                    )
                    .Fill((28, 14, 28, 26))
            )
            .Size(StripWidth, StripHeight)
            .At(Align.Left, -StripWidth)
            .Ref(out _movablePanel);
        var tile = BattleTabTile.Button(out _questButton, Tone.Blue, "icon_scroll", "quests");
        var reward = BattleTabTile.Glow().Ref(out _rewardEffect);
        var mark = Badge(out TextOverride exclamation, Tone.Red, 52)
            .Floating()
            .CenteredAt(Align.TopRight, -6, -6)
            .Untouchable()
            .Looping((clip, badge) => clip.Scale(badge, (0, 1), (0.4f, 1.15f), (0.8f, 1)))
            .Ref(out _rewardMark);
        exclamation.Text = "!";
        // The strip slides out beneath the tile, over the island: beside it, it would cover the chapter's ribbon.
        return Stack(
                Overlay(strip)
                    .Size(StripWidth, StripHeight + 24)
                    .At(Align.BottomLeft, 0, -(StripHeight + 24 + StripGap))
                    .Clipped(),
                reward,
                tile,
                mark
            )
            .Size(BattleTabTile.Width, BattleTabTile.Height)
            .Named("QuestPanel");
    }
}
