namespace Game.UI.Windows;

public partial class LobbyQuestPanelView
{
    private const float StripWidth = 460;
    private const float StripHeight = 136;

    public static RectNode Template() =>
        View<LobbyQuestPanelView>(view =>
        {
            var strip = Block(
                    Tone.Plum,
                    Column(
                            6,
                            Label(out view._nameText, Styles.Caption).MaxWidth(StripWidth - 90),
                            Bar(out view._progressSlider, Tone.Gold, 40)
                                .FillWidth()
                                .Holding(Label(out view._progressText, Styles.Tag))
                        )
                        .Fill((60, 14, 28, 26))
                )
                .Size(StripWidth, StripHeight)
                .At(Align.Left, -StripWidth)
                .Ref(out view._movablePanel);
            var tile = BattleTabTile.Button(out view._questButton, Tone.Blue, "icon_scroll", "quests");
            var reward = BattleTabTile.Glow().Ref(out view._rewardEffect);
            var mark = Badge(out TextOverride exclamation, Tone.Red, 52)
                .Floating()
                .CenteredAt(Align.TopRight, -6, -6)
                .Untouchable()
                .Looping((clip, badge) => clip.Scale(badge, (0, 1), (0.4f, 1.15f), (0.8f, 1)))
                .Ref(out view._rewardMark);
            exclamation.Text = "!";
            return Stack(
                    Overlay(strip)
                        .Size(StripWidth, StripHeight + 24)
                        .At(Align.Left, BattleTabTile.Width - 40)
                        .Clipped(),
                    reward,
                    tile,
                    mark
                )
                .Size(BattleTabTile.Width, BattleTabTile.Height)
                .Named("QuestPanel");
        });
}
