namespace Game.UI.Windows;

public partial class LobbyQuestPanelView : ITemplated
{
    private const float StripWidth = 460;
    private const float StripHeight = 136;

    public RectNode Template()
    {
        var strip = Block(
                Tone.Plum,
                Column(
                        6,
                        Label(out _nameText, Styles.Caption).MaxWidth(StripWidth - 90),
                        Bar(out _progressSlider, Tone.Gold, 40)
                            .FillWidth()
                            .Holding(Label(out _progressText, Styles.Tag))
                    )
                    .Fill((60, 14, 28, 26))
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
        return Stack(
                Overlay(strip).Size(StripWidth, StripHeight + 24).At(Align.Left, BattleTabTile.Width - 40).Clipped(),
                reward,
                tile,
                mark
            )
            .Size(BattleTabTile.Width, BattleTabTile.Height)
            .Named("QuestPanel");
    }
}
