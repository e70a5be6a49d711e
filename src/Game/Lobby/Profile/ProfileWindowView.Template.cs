/*
 * Builds the profile window's node tree and fills the fields of the class through out and Ref.
 * Template stacks the loading panel, the top panel with portrait, name and experience, and a lower
 * row with the hero beside the clan and the statistics. Alternatives, such as a clan or none, are
 * built together and each kept in a field, so that showing one means switching nodes and not
 * rebuilding. The fields are set only once Template has run.
 */
namespace Game.UI.Windows;

public partial class ProfileWindowView : ITemplated
{
    /// <summary>
    /// The hero's 300 and the gap of 24 leave 636 for the clan and the statistics, less the popup's
    /// own margins.
    /// </summary>
    private const float Width = 960;

    public RectNode Template() =>
        Popup(
            Width,
            Loading(),
            TopPanel(),
            Row(24, HeroPanel(), Column(16, ClanPanels(), StatsPanel()).FillWidth()).FillWidth()
        );

    /// <summary>
    /// As high as the hero panel, 520, and held in its own field so that it can be switched apart
    /// from the content.
    /// </summary>
    private RectNode Loading() => LoadingPanel.Template().Height(520).Ref(out _loadingPanel);

    private RectNode TopPanel()
    {
        var portrait = Stack(
                Avatar(out _avatarImage, 190, Tone.Gold),
                Badge(out _levelText, Tone.Blue, 66).At(Align.BottomRight, 4, -2)
            )
            .Size(190);
        // The button has two faces in one place, a plain label and a label with a coin and a
        // price. Each has its own reference so that they can be switched separately, and the least
        // width of 200 keeps a short label from shrinking the button.
        var changeName = SmallButton(
                out _changeNameButton,
                Tone.Gold,
                Stack(
                    Label(out _changeNameText, Styles.Caption).Ref(out _changeNameDefaultPanel),
                    Row(
                            8,
                            Label(out _changeNameWithPriceText, Styles.Caption),
                            Icon("icon_coin", 44),
                            Label(out _changeNamePriceText, Styles.Caption)
                        )
                        .Ref(out _changeNamePricePanel)
                )
            )
            .MinWidth(200);
        // The row for reading the name; the spacer keeps the change button at the right edge
        // however short the name is.
        var shown = Row(16, Label(out _nameText, Styles.Heading).Verbatim().MaxWidth(330), Spacer(), changeName)
            .FillWidth()
            .Ref(out _defaultPanel);
        // The row for editing shares its place with the one above and starts hidden, so the two do
        // not overlap when the window opens. The input fills what the counter and the save button
        // leave.
        var editing = Row(
                16,
                Inset(
                        Row(
                                8,
                                TextInput(
                                        out _editNameInputField,
                                        Styles.Caption,
                                        Label(out _editNamePlaceholder, Styles.Caption).Tint(Palette.Muted)
                                    )
                                    .FillWidth()
                                    .FillHeight(),
                                Label(out _editNameCountText, Styles.Small).Tint(Palette.Muted).Named("Name count")
                            )
                            .Fill((8, 0, 16, 0))
                    )
                    .Height(76)
                    .FillWidth(),
                SmallButton(out _saveNameButton, Tone.Green).MinWidth(180)
            )
            .FillWidth()
            .Ref(out _nameEditPanel)
            .Hidden();
        // The id is a button, since a tap on it copies the id.
        var idAndRating = Row(
                16,
                SmallButton(
                        out _playerIdButton,
                        Tone.Plum,
                        Row(0, Label(out _playerIdText, Styles.Caption)).Padding(22, 0)
                    )
                    .MinWidth(160),
                Spacer(),
                Inset(Amount("icon_cup", out _ratingText, Styles.Caption with { Color = Palette.Gold })).Height(64)
            )
            .FillWidth();
        // Both name rows lie in one stack of fixed height 80, so the lines below do not move when
        // editing starts.
        return Row(
                24,
                portrait,
                Column(
                        12,
                        Stack(shown, editing).Height(80).FillWidth().Ref(out _nameContentPanel),
                        idAndRating,
                        Bar(out _experienceSlider, Tone.Blue, 40)
                            .FillWidth()
                            .Holding(Label(out _experienceText, Styles.Tag))
                    )
                    .FillWidth()
            )
            .FillWidth()
            .Ref(out _topContentPanel);
    }

    /// <summary>
    /// The render component sits in an inset of fixed size, so the layout holds its place before
    /// the hero has been set.
    /// </summary>
    private RectNode HeroPanel() =>
        Inset(ObjectsRenderComponent.Template(ObjectsRenderComponent.HeroHeight).Ref(out _objectsRenderComponent))
            .Size(300, 520)
            .Ref(out _heroPanel);

    /// <summary>
    /// The clan's card and the "no clan" panel fill the same stack of height 130, so the statistics
    /// below stay put whichever is shown. The card alone takes taps, which lead to the clan's
    /// window.
    /// </summary>
    private RectNode ClanPanels() =>
        Stack(
                Block(
                        Tone.Plum,
                        Row(
                                16,
                                GerbView.Template(96).Ref(out _clanGerbView),
                                Column(
                                        2,
                                        Label(out _clanNameText, Styles.Caption).Verbatim().MaxWidth(300),
                                        Label(out _clanRoleText, Styles.Body)
                                    )
                                    .FillWidth(),
                                Amount("icon_cup", out _clanRatingText, Styles.Caption with { Color = Palette.Gold })
                            )
                            .Fill((20, 8, 20, 16))
                    )
                    .Tappable(out _clanButton)
                    .Fill()
                    .Ref(out _clanContentPanel),
                Inset(Label(out _noClanText, Styles.Caption).Tint(Palette.Muted)).Fill().Ref(out _noClanContentPanel)
            )
            .Height(130)
            .FillWidth();

    /// <summary>
    /// Lines come from a pool, one for each entry in the model's Stats. The mediator's four lines
    /// of 58 with gaps of 8 take 256, within the 374 that the clan's 130 and a gap of 16 leave
    /// beside the hero; more entries would soon outgrow it.
    /// </summary>
    private RectNode StatsPanel() =>
        Column(
                8,
                Label(out _statsText, Styles.Caption).Aligned(Align.Left).FillWidth(),
                Column(8).FillWidth().Pooling(out _statsFactory, View<ProfileStatsItemView>)
            )
            .FillWidth()
            .Ref(out _statsContentPanel);
}
