/*
 * Builds the battle tab's node tree out of small methods that each return one piece of the page.
 * Building also fills the view's private fields, through out parameters and Ref, and the rest of
 * the class reads them, so a piece that is removed here leaves its field unset. The carousel and
 * the top row lie outside the base content and stay when a search hides it; the search panel
 * shares the same area and starts hidden.
 */
namespace Game.UI.Windows;

public partial class BattleTabView : ITemplated
{
    /// <summary>
    /// Shared by the top row and the side tiles, so that their outer edges line up.
    /// </summary>
    private const float ContentWidth = 1032;

    /// <summary>
    /// The insets keep the page clear of the currency bar above and the tab bar below. The cancel
    /// button is made here and passed into the search panel's template, so this view holds it and
    /// listens to its clicks.
    /// </summary>
    public RectNode Template() =>
        Overlay(
            Overlay(
                    ChapterCarousel.Template(out _locationScrollController).Size(1080, 1120).Offset(0, -20),
                    Row(
                            16,
                            PlayerCard(),
                            SupportButton(),
                            IconButton(out _settingsButton, Tone.Blue, "icon_gear").Size(92, 96).Named("Settings")
                        )
                        .Width(ContentWidth)
                        .At(Align.Top, 0, -20),
                    Overlay(ChapterTitle(), SideTiles(), SalePanel(), FightButtons()).Ref(out _battleBaseContent),
                    LobbySearchPanelView
                        .Template(Button(out _btnCancel, Tone.Red).Width(380))
                        .Ref(out _searchPanelView)
                        .Hidden()
                )
                .Fill(new Insets(Top: UserCurrencyComponent.Height, Bottom: LobbyWindowView.TabBarHeight))
        );

    private RectNode PlayerCard()
    {
        var portrait = Stack(
            Avatar(out _imgAvatar, 136, Tone.Gold),
            Badge(out _txtLevel, Tone.Blue, 54).At(Align.BottomRight, 6, -2)
        );
        // The emblem and the name are held as one node, so ShowPlayer can hide both for a player
        // without a clan.
        var clan = Row(
            6,
            GerbView.Template(40).Ref(out _clanGerbView),
            Label(out _txtClanName, Styles.Small).Verbatim().MaxWidth(170)
        );
        var nameLine = Row(
            16,
            Label(out _txtName, Styles.Heading).Verbatim().MaxWidth(300),
            clan.Ref(out _clanPanel),
            Spacer(),
            Localized("rating", Styles.Small).Width(110)
        );
        var progressLine = Row(
            16,
            Bar(out _experienceBar, Tone.Blue, 40).FillWidth().Holding(Label(out _txtExperience, Styles.Tag)),
            Inset(Amount("icon_cup", out _txtRating, Styles.Caption with { Size = 36, Color = Palette.Gold }))
                .Size(196, 56)
        );
        // The whole card becomes the profile button.
        return Block(
                Tone.Plum,
                Row(20, portrait, Column(2, nameLine.FillWidth(), progressLine.FillWidth()).FillWidth())
                    .Fill((12, 0, 22, 10))
            )
            .Height(156)
            .FillWidth()
            .With(out _profileButton);
    }

    private RectNode SupportButton() =>
        IconButton(out _supportButton, Tone.Blue, "icon_help")
            .Size(92, 96)
            .Holding(View(out _supportButtonEffectComponent));

    /// <summary>
    /// Untouchable, because it lies over the carousel and must not take the touches meant for it.
    /// </summary>
    private RectNode ChapterTitle() =>
        Column(
                -14,
                Ribbon(Label(out _txtChapterName, Styles.MainButton)).Width(470),
                Pill(Label(out _txtChapter, Styles.Body).Tint(Palette.Gold))
            )
            .At(Align.Top, 0, -204)
            .Untouchable();

    private RectNode SideTiles() =>
        Row(View(out _questPanelView), Spacer(), View(out _fortunePanelView))
            .Width(ContentWidth)
            .At(Align.Top, 0, -208);

    private RectNode SalePanel() => View(out _salePanelView).At(Align.TopRight, -24, -476);

    private RectNode FightButtons()
    {
        var missions = Row(
            12,
            Icon("icon_map", 46),
            Bar(out _missionBar, Tone.Gold, 40).FillWidth().Holding(Label(out _txtLevelMission, Styles.Tag))
        );
        var campaign = FightButton(out _btnCampaign, Tone.Green, "icon_map")
            .Holding(View(out _campaignButtonEffectComponent));
        // The empty node at the button's top edge is the anchor for the bubble that explains
        // locked matches.
        var multiplayer = FightButton(out _btnFindGame, Tone.Red, "icon_swords")
            .Holding(Gap().At(Align.Top).Ref(out _btnFindGameInfoPlaceholder));
        // Two buttons of 484 and the gap of 32 take 1000, which fits into ContentWidth.
        return Row(32, Stack(HeaderPlate(missions), campaign), Stack(View(out _flagsPanelView), multiplayer))
            .At(Align.Bottom, 0, 60);
    }

    /// <summary>
    /// The label's reference is discarded because the caption is set later through the button's own
    /// Text, in ShowButtons.
    /// </summary>
    private static RectNode FightButton(out ButtonLabel button, Tone tone, Sprite icon) =>
        Button(out button, tone, Row(14, Icon(icon, 96), Label(out TextOverride _, Styles.MainButton).MaxWidth(290)))
            .Size(484, 168);
}
