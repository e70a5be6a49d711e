/*
 * Builds the node tree of the clan info window and of its join request line. Each out argument or
 * Ref call stores a control in a field of the view, and OnModelChanged later writes to those
 * fields, so the tree has to exist before a model is shown. The header stands above a stack in
 * which the content and the spinner share one place, and the view switches between these two.
 */
namespace Game.UI.Windows;

public sealed partial class ClanInfoWindowView : ITemplated
{
    protected override string TitleKey => "clan_info";

    /// <summary>
    /// The header lies outside the content node, so the name and rating stay visible while the
    /// spinner runs. The list area starts at the default height, and the view resizes it through
    /// _scrollArea when the button block is hidden. Member rows come from _pool and are placed into
    /// _list.
    /// </summary>
    public RectNode Template() =>
        Popup(
            1020,
            Header(),
            Stack(
                    Column(
                            12,
                            Fields(),
                            Inset(
                                    Scroll(out _scroll, Column(8).Ref(out _list)).Shadowed().Fill(8),
                                    Stack().Floating().Pooling(out _pool, View<ClanInfoItemView>)
                                )
                                .FillWidth()
                                .Height(_scrollHeightDefault)
                                .Ref(out _scrollArea),
                            Buttons()
                        )
                        .FillWidth()
                        .Ref(out _content),
                    ClanKit.Loading().Ref(out _loading)
                )
                .FillWidth()
        );

    /// <summary>
    /// The height is a minimum because the description wraps; the name is limited to 560 units.
    /// </summary>
    private RectNode Header() =>
        Row(
                20,
                GerbView.Template(150).Ref(out _gerb),
                Column(
                        6,
                        ClanKit.Trimmed(out _name, Styles.Heading, 560),
                        ClanKit.Rating(out _rating, Styles.Caption),
                        Label(out _description, Styles.Body).Verbatim().Wrapped().FillWidth().Aligned(Align.Left)
                    )
                    .FillWidth()
            )
            .FillWidth()
            .MinHeight(160);

    /// <summary>
    /// Six fields in three columns make two rows: 2 x 78 plus a gap of 8 is 164 units, which fits
    /// the 190 of the inset. A seventh field would open a third row and need 250, so the height
    /// must grow with it. The tag field holds a button instead of a plain label; its inner label is
    /// discarded because the text is set through _tagButton.
    /// </summary>
    private RectNode Fields() =>
        Inset(
                Grid(
                        3,
                        (300, 78),
                        8,
                        Field(out _membersLabel, Label(out _membersValue, Styles.Caption)),
                        Field(out _typeLabel, Label(out _typeValue, Styles.Caption)),
                        Field(out _requirementLabel, Label(out _requirementValue, Styles.Caption)),
                        Field(out _countryLabel, Label(out _countryValue, Styles.Caption)),
                        Field(out _donateLabel, Label(out _donateValue, Styles.Caption)),
                        Field(
                            out _tagLabel,
                            SmallButton(out _tagButton, Tone.Blue, Label(out TextOverride _, Styles.Tag))
                                .Height(50)
                                .Named("Clan tag")
                        )
                    )
                    .Fill((16, 12))
            )
            .FillWidth()
            .Height(190);

    /// <summary>
    /// The width equals the grid's cell width of 300, so change both together.
    /// </summary>
    private static RectNode Field(out TextOverride label, RectNode value) =>
        Column(2, Label(out label, Styles.Small), value).Width(300);

    /// <summary>
    /// With all three buttons shown the row takes 360 + 300 + 300 and two gaps of 20, that is 1000
    /// of the popup's 1020 units. The request line comes later in the same stack and so lies over
    /// the buttons. Hiding _buttons hides it as well.
    /// </summary>
    private RectNode Buttons() =>
        Stack(
                Row(
                    20,
                    Button(out _joinButton, Tone.Green).Width(360).Named("Join"),
                    Button(out _editButton, Tone.Blue).Width(300).Named("Edit"),
                    Button(out _leaveButton, Tone.Red).Width(300).Named("Leave")
                ),
                View<ClanInfoRequestView>().Width(700).Height(92).Ref(out _requestView)
            )
            .FillWidth()
            .Height(110)
            .Ref(out _buttons);
}

public partial class ClanInfoRequestView : ITemplated
{
    /// <summary>
    /// The inner line starts hidden, not the view itself, and OnModelChanged shows it when the
    /// model asks for it.
    /// </summary>
    public RectNode Template() =>
        Overlay(
            Notice(Label(out _text, Styles.Caption).Named("Request sent"))
                .Height(92)
                .FillWidth()
                .Ref(out _line)
                .Hidden()
        );
}
