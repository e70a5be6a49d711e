/*
 * Lays out the quest window as a popup of four panels and fills the view's widget fields through
 * out parameters and Ref. It has to run before the view touches those fields. The progress and
 * reward panels are alternatives, as are the free and paid buttons; all are built here, and the
 * view later switches between them.
 */
namespace Game.UI.Windows;

public partial class QuestInfoWindowView : ITemplated
{
    private const float Width = 960;

    public RectNode Template() =>
        Popup(Width, QuestLine(), ProgressPanel(), RewardPanel(), ReplacePanel())
            .Holding(ExtendedUserCurrencyComponent.Template().Ref(out _currencyComponent));

    private RectNode QuestLine() =>
        Row(
                28,
                Stack(Icon("decor_glow", 210).Tint(Palette.Gold.WithAlpha(0.6f)), Icon(out _questIcon, 150)).Size(200),
                Label(out _descriptionText, Styles.Body).FontSize(34).Wrapped().Aligned(Align.Left).FillWidth()
            )
            .FillWidth();

    /// <summary>
    /// The field refers to the outer inset, so hiding it takes the bar and the small reward picture
    /// along. That is why the reward panel has a picture and count of its own, and the view must
    /// fill both pairs.
    /// </summary>
    private RectNode ProgressPanel() =>
        Inset(
                Row(
                        24,
                        Column(
                                10,
                                Label(out _progressTitleText, Styles.Caption).Aligned(Align.Left).FillWidth(),
                                Bar(out _progressSlider, Tone.Green, 48)
                                    .FillWidth()
                                    .Holding(Label(out _progressValueText, Styles.Caption))
                            )
                            .FillWidth(),
                        Reward(out _progressRewardIcon, out _progressRewardCountText, 110)
                    )
                    .Fill((12, 12, 12, 12))
            )
            .Height(170)
            .FillWidth()
            .Ref(out _progressPanel);

    private RectNode RewardPanel() =>
        Column(
                16,
                Stack(GoldRays.Template(360, 0.6f, turn: 10), Reward(out _rewardIcon, out _rewardCountText, 170))
                    .Size(240, 200),
                Button(out _rewardButton, Tone.Green).Width(420)
            )
            .Ref(out _rewardPanel);

    /// <summary>
    /// The panel has no field, so the view does not hide it when the reward is ready; only the two
    /// buttons inside are switched. The crystal button's label is discarded because its text is set
    /// through the button's own Text.
    /// </summary>
    private RectNode ReplacePanel() =>
        Inset(
                Column(
                        14,
                        View(out _replaceTextComponent),
                        Row(
                            20,
                            Label(out _buyHintText, Styles.Caption).MaxWidth(360),
                            Button(out _freeReplaceButton, Tone.Green).Width(340),
                            Button(
                                    out _buyReplaceButton,
                                    Tone.Blue,
                                    Row(10, Icon("icon_crystal", 60), Label(out TextOverride _, Styles.Heading))
                                )
                                .Width(240)
                                .With(out _buyReplaceShaderSwitcher)
                        )
                    )
                    .Fill((16, 18, 16, 18))
            )
            .Height(250)
            .FillWidth();

    /// <summary>
    /// The count's font grows with the picture: size 110 gives 33 and size 170 gives 51. The label
    /// sits in the bottom right corner, shifted by 4 and -4.
    /// </summary>
    private static RectNode Reward(out ImageOverride icon, out TextOverride count, float size) =>
        Stack(Icon(out icon, size), Label(out count, Styles.Caption).FontSize(size * 0.3f).At(Align.BottomRight, 4, -4))
            .Size(size);
}
