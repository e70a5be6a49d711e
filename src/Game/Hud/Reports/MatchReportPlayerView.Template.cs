/*
 * Builds the node tree of a report line and fills, through out and Ref, the fields that the other
 * half of the class writes to. Template makes the header first, because the animation view needs
 * the two canvas groups that come out of it, then the drawer with the shelves, and stacks both
 * above the experience bar. Statistics and reward share one place in the header, so the alphas of
 * their groups decide which is seen. The shelves and the bar stay outside the header, so that they
 * can unfold or vanish below it.
 */
namespace Game.UI.Windows;

public partial class MatchReportPlayerView : ITemplated
{
    /// <summary>
    /// Caption and shelf stack without a gap, so one block is 32 + 112 = 144 high. The open height
    /// of the drawer is computed from both, so a change here carries over to the animation.
    /// </summary>
    private const float CaptionHeight = 32;
    private const float ShelfHeight = 112;
    private const float ShelfMargin = 10;

    public RectNode Template()
    {
        var header = Header(out var battleGroup, out var rewardGroup);
        // Height 0 with clipping hides the shelves until the animation view gives the drawer some
        // height. They keep their full size meanwhile and are uncovered, not squeezed.
        var drawer = Stack(Shelves().At(Align.Top)).FillWidth().Height(0).Clipped();
        // The open height comes to 32 + 112 + 3 = 147, which the view scales by LayoutTopValue
        // against kLayoutTopOpen: half of the open value gives 73.5.
        _animationView = new MatchReportPlayerAnimationView(
            drawer,
            CaptionHeight + ShelfHeight + 3,
            battleGroup,
            rewardGroup
        );

        // The drawer has a column of its own around it because two owners switch visibility:
        // ShowOutcome sets _extendedPanel, the animation view sets the drawer. On a single node
        // the last writer would win, and a slide could unfold the line of a player who is still
        // fighting.
        return Column(
                0,
                Image(Shapes.OwnRim).Floating().Fill(-7).Ref(out _ownDecoration),
                Image(out _backImage).Floating().Fill(),
                header,
                Column(0, drawer).FillWidth().Ref(out _extendedPanel),
                Column(0, Gap(8), Experience()).FillWidth().Ref(out _experiencePanel)
            )
            .FillWidth()
            .Padding((18, 10, 18, 22))
            .With(_animationView);
    }

    // Three of them and the gaps between them fill the info panel. A caption that is longer widens its own column, and
    // when the three no longer fit the panel they shrink together, so that no caption is drawn smaller than the others.
    private const float StatisticWidth = 88;
    private const float StatisticGap = 8;
    /// <summary>
    /// Comes to 3 * 88 + 2 * 8 = 280, the same as the literal width of the in-battle panel in
    /// Header. Keep the two equal, or the name column changes its width when one panel replaces the
    /// other.
    /// </summary>
    private const float InfoWidth = 3 * StatisticWidth + 2 * StatisticGap;

    private static RectNode Statistic(out TextOverride value, string key, Color color) =>
        Column(-4, Label(out value, Styles.Heading with { Color = color }), Localized(key, Styles.Small).HugWidth())
            .HugWidth()
            .MinWidth(StatisticWidth);

    /// <summary>
    /// The items may take the width less a margin on both sides, so a shelf of 570 shrinks its row
    /// once it is wider than 550. The whenEmpty label lies in the same stack as the items, so it
    /// has to be switched off as soon as there are any; ShowArmy does that.
    /// </summary>
    private static RectNode Shelf(float width, RectNode caption, RectNode items, RectNode whenEmpty) =>
        Column(
                0,
                caption.FillWidth().Height(CaptionHeight).Padding(ShelfMargin, 0).Aligned(Align.Left),
                Stack(items.At(Align.Left, ShelfMargin).ShrunkToFit(width - 2 * ShelfMargin), whenEmpty)
                    .Size(width, ShelfHeight)
                    .Background(Shapes.Inset)
            )
            .Width(width);

    /// <summary>
    /// Two places hold alternatives of which one is shown at a time: in-battle or info panel,
    /// chosen by ShowOutcome, and trophies or mission text, chosen by ShowIdentity. The canvas
    /// groups are handed out and not kept in fields, since the animation view is their sole user.
    /// </summary>
    private RectNode Header(out CanvasGroup battleGroup, out CanvasGroup rewardGroup) =>
        Row(
                14,
                Stack(Icon(out _placeImage, 84), Label(out _placeText, Styles.MainButton).Offset(0, 4)),
                Stack(
                    Icon(out _avatar, 86),
                    Icon(out _avatarFrame, 102),
                    Badge(out _levelText, Tone.Blue, 44).CenteredAt(Align.BottomRight, -12, 16)
                ),
                Column(
                        2,
                        Label(out _name, Styles.Heading with { Size = 36 }).Verbatim().FillWidth().Aligned(Align.Left),
                        Row(
                                6,
                                GerbView.Template(32).Ref(out _clanGerb),
                                Label(out _clanName, Styles.Small).Verbatim().FillWidth().Aligned(Align.Left)
                            )
                            .FillWidth()
                            .Ref(out _clanPanel)
                    )
                    .FillWidth(),
                Row(10, Icon("icon_swords", 56), Localized("in_battle", Styles.Caption))
                    .Width(280)
                    .Ref(out _inBattlePanel),
                Stack(Statistics().With(out battleGroup), Reward().With(out rewardGroup))
                    .Width(InfoWidth)
                    .Ref(out _infoPanel),
                Inset(
                        Column(0, Icon("icon_cup", 40), Label(out _trophyText, Styles.Caption).FillWidth())
                            .FillWidth()
                            .Ref(out _pvpPanel),
                        Column(
                                0,
                                Label(out _chapterText, Styles.Small).FillWidth(),
                                Label(out _missionText, Styles.Tag).FillWidth()
                            )
                            .FillWidth()
                            .Ref(out _campaignPanel)
                    )
                    .Size(156, 96)
            )
            .FillWidth()
            .Height(104);

    /// <summary>
    /// With captions that need 110, 70 and 80, the columns are 110, 88 and 88 wide and the row 286
    /// + 16 = 302, so the whole row is scaled by 280 / 302.
    /// </summary>
    private RectNode Statistics() =>
        Row(
                StatisticGap,
                Statistic(out _victoryText, "battlefinish_vicory", Palette.Gold),
                Statistic(out _defeatText, "battlefinish_defeat", Palette.Loss),
                Statistic(out _killText, "battlefinish_kills", Color.White)
            )
            .HugWidth()
            .At(Align.Center)
            .ShrunkToFit(InfoWidth);

    /// <summary>
    /// The button lies over the flag image and the status text. Its empty anchor at the left edge
    /// is what a click passes on, so the bubble points there and not at the middle of the reward.
    /// </summary>
    private RectNode Reward() =>
        Stack(
            Image(out _flagImage).Size(215, 96),
            Label(out _rewardStatusText, Styles.Body).Width(260).Wrapped(),
            Stack(Gap().At(Align.Left).Ref(out _flagsAnchor)).Size(260, 96).With(out _flagsButton).Named("Flags")
        );

    /// <summary>
    /// Both rows are only pools here; ShowArmy fills them. The experience in the first caption is
    /// for lines that have no bar of their own.
    /// </summary>
    private RectNode Shelves() =>
        Row(
            12,
            Shelf(
                570,
                Row(
                    8,
                    Localized("chess_many", Styles.Small),
                    Label(out _figuresLimitText, Styles.Tag),
                    Gap(16),
                    Row(8, Localized("report_experience", Styles.Small), Label(out _experienceDetailText, Styles.Tag))
                        .Ref(out _experienceDetail)
                ),
                Row(2).Pooling(out _figuresPoolFactory, View<MatchReportUnitView>),
                Localized("battlefinish_no_heroes", Styles.Small).Ref(out _noFiguresLabel)
            ),
            Shelf(
                316,
                Row(Localized("spheres", Styles.Small)),
                Row(-6).Pooling(out _spheresPoolFactory, () => GameHudBuffView.Template(isBig: false)),
                Localized("battlefinish_no_spheres", Styles.Small).Ref(out _noSpheresLabel)
            )
        );

    /// <summary>
    /// Template wraps the bar together with its gap of 8 in _experiencePanel, so a line without the
    /// bar doesn't keep the gap.
    /// </summary>
    private RectNode Experience() =>
        Row(
                20,
                Localized("report_experience", Styles.Body),
                Bar(out _experienceSlider, Tone.Blue).FillWidth(),
                Label(out _experienceText, Styles.Caption)
            )
            .FillWidth()
            .Height(60)
            .Padding(24, 0)
            .Background(Shapes.Inset);
}
