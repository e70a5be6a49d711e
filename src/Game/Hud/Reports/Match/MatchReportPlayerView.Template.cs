/*
 * Builds the node tree of one report line and fills the fields that the other half of the class
 * writes to. The line is a column: a header, a clipped drawer with the figures and spheres, and a
 * strip for experience. The helpers hand their nodes back through out parameters and Ref, so they
 * have to run before the animation view, which takes the drawer and two of the header's groups.
 */
namespace Game.UI.Windows;

public partial class MatchReportPlayerView
{
    private const float ShelfHeight = 78;
    private const float ShelfGap = 8;

    public static Node Template() =>
        View<MatchReportPlayerView>(view =>
        {
            var header = view.Header(out var battleGroup, out var rewardGroup);
            // The drawer starts at height 0 and clips its content, so the shelves are built but
            // unseen until it is given a height.
            var drawer = Stack(view.Shelves().At(Align.Top, 0, -ShelfGap)).FillWidth().Height(0).Clipped();
            // The open height is 2 * (78 + 8) = 172: the gap above the first shelf, the shelf, the
            // gap between the two and the second shelf. A third shelf, or another gap, has to
            // change this factor too.
            view._animationView = new MatchReportPlayerAnimationView(drawer, 2 * (ShelfHeight + ShelfGap), battleGroup, rewardGroup);

            return Column(
                    0,
                    Image(Shapes.Block(Tone.Gold, 32, 8)).Floating().Fill(-7).Ref(out view._ownDecoration),
                    Image(out view._backImage).Floating().Fill(),
                    header,
                    Column(0, drawer).FillWidth().Ref(out view._extendedPanel),
                    Column(0, Gap(ShelfGap), view.Experience()).FillWidth().Ref(out view._experiencePanel)
                )
                .FillWidth()
                .Padding((18, 10, 18, 22))
                .With(view._animationView);
        });

    private static RectNode Statistic(out TextOverride value, string key, Color color) =>
        Column(-4, Label(out value, Styles.Heading with { Color = color }), Localized(key, Styles.Small)).Width(92);

    /// <summary>
    /// Items and the empty note share the row; the note is switched by the view according to the
    /// number of items, so both have to be children here.
    /// </summary>
    private static RectNode Shelf(RectNode caption, RectNode items, RectNode whenEmpty) =>
        Row(8, caption.Width(130), items, whenEmpty, Spacer()).FillWidth().Height(ShelfHeight).Padding(12, 0).Background(Shapes.Inset);

    /// <summary>
    /// The battle panel and the info panel have the same width of 280 and ShowOutcome shows one of
    /// them at a time, so the inset to their right keeps its place. Statistics and reward lie on
    /// top of each other in the info panel and are told apart by the alpha of their groups.
    /// </summary>
    private RectNode Header(out CanvasGroup battleGroup, out CanvasGroup rewardGroup) =>
        Row(
                14,
                Stack(Icon(out _placeImage, 84), Label(out _placeText, Styles.MainButton).Offset(0, 4)),
                Stack(Avatar(out _avatar, 102), Badge(out _levelText, Tone.Blue, 44).CenteredAt(Align.BottomRight, -12, 16)),
                Column(
                        2,
                        Label(out _name, Styles.Heading with { Size = 36 }).FillWidth().Aligned(Align.Left),
                        Row(6, GerbView.Template(32).Ref(out _clanGerb), Label(out _clanName, Styles.Small).FillWidth().Aligned(Align.Left))
                            .FillWidth()
                            .Ref(out _clanPanel)
                    )
                    .FillWidth(),
                Row(10, Icon("icon_swords", 56), Localized("in_battle", Styles.Caption)).Width(280).Ref(out _inBattlePanel),
                Stack(Statistics().With(out battleGroup), Reward().With(out rewardGroup)).Width(280).Ref(out _infoPanel),
                Inset(
                        Column(0, Icon("icon_cup", 40), Label(out _trophyText, Styles.Caption).FillWidth()).FillWidth().Ref(out _pvpPanel),
                        Column(0, Label(out _chapterText, Styles.Small).FillWidth(), Label(out _missionText, Styles.Tag).FillWidth())
                            .FillWidth()
                            .Ref(out _campaignPanel)
                    )
                    .Size(156, 96)
            )
            .FillWidth()
            .Height(104);

    private RectNode Statistics() =>
        Row(
            0,
            Statistic(out _victoryText, "battlefinish_vicory", Palette.Gold),
            Statistic(out _defeatText, "battlefinish_defeat", Palette.Loss),
            Statistic(out _killText, "battlefinish_kills", Color.White)
        );

    /// <summary>
    /// The button spans the whole 260 by 96 area, while the empty anchor at its left edge is what a
    /// tap passes on as the position for the bubble.
    /// </summary>
    private RectNode Reward() =>
        Stack(
            Image(out _flagImage).Size(215, 96),
            Label(out _rewardStatusText, Styles.Body).Width(260).Wrapped(),
            Stack(Gap().At(Align.Left).Ref(out _flagsAnchor)).Size(260, 96).With(out _flagsButton)
        );

    /// <summary>
    /// Both rows are pools that start without items and are filled by the view. The spheres are
    /// scaled to 0.76 around their left edge, so that the row shrinks towards its caption and not
    /// towards its middle.
    /// </summary>
    private RectNode Shelves() =>
        Column(
                ShelfGap,
                Shelf(
                    Column(-6, Localized("chess_many", Styles.Small), Label(out _figuresLimitText, Styles.Caption)),
                    Row(12).Pooling(out _figuresPoolFactory, MatchReportUnitView.Template),
                    Localized("battlefinish_no_heroes", Styles.Small).Ref(out _noFiguresLabel)
                ),
                Shelf(
                    Column(0, Localized("spheres", Styles.Small)),
                    Row(0).Pooling(out _spheresPoolFactory, () => GameHudBuffView.Template(isBig: false)).Pivot(Align.Left).Scaled(0.76f),
                    Localized("battlefinish_no_spheres", Styles.Small).Ref(out _noSpheresLabel)
                )
            )
            .FillWidth();

    /// <summary>
    /// It stands outside the drawer, so folding the line does not hide it; the view shows it on the
    /// own line alone.
    /// </summary>
    private RectNode Experience() =>
        Row(20, Localized("report_experience", Styles.Body), Bar(out _experienceSlider, Tone.Blue).FillWidth(), Label(out _experienceText, Styles.Caption))
            .FillWidth()
            .Height(60)
            .Padding(24, 0)
            .Background(Shapes.Inset);
}
