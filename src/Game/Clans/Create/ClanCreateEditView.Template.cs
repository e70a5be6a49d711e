/*
 * Builds the control tree of the clan form and fills the view's fields through out parameters and
 * Ref. Both public templates go through Build, whose hasName flag decides on the name field, the
 * main button's content and the outer panel. The fields must be assigned here before SetData or
 * OnCreate uses them. ClanEditWindowView places the edit variant inside its popup.
 */
namespace Game.UI.Windows;

public sealed partial class ClanCreateEditView
{
    private const float LineHeight = 100;

    /// <summary>The creation form, with its name field.</summary>
    public static RectNode CreateTemplate() => View<ClanCreateEditView>(view => view.Build(hasName: true));

    /// <summary>The edit form, whose clan keeps its name.</summary>
    public static RectNode EditTemplate() => View<ClanCreateEditView>(view => view.Build(hasName: false));

    private RectNode Build(bool hasName)
    {
        // Without a name field, _nameInput and _namePlaceholder stay null, which is why the view
        // reaches them with "?.". The title label then shows the clan's name as a heading.
        var name = hasName
            ? Line(
                out _nameTitle,
                Field(out _nameInput, out _namePlaceholder, Styles.Caption).Size(560, 84).Named("Clan name")
            )
            : Label(out _nameTitle, Styles.Heading).Height(70);
        // The picture and the button are both tappable and raise the same event.
        var gerb = Line(
            out _gerbTitle,
            Row(
                16,
                GerbView.Template(90).Ref(out _gerb).Tappable(out _gerbPicture),
                SmallButton(out _gerbButton, Tone.Blue).Width(220).Named("Edit emblem")
            )
        );
        var type = Line(
            out _typeTitle,
            Row(
                12,
                SmallButton(out _previousType, Tone.Blue, Stack(Icon("icon_back", 44)))
                    .Width(84)
                    .Named("Previous type"),
                Inset(Label(out _typeText, Styles.Caption)).Size(360, 76),
                SmallButton(out _nextType, Tone.Blue, Stack(Icon("icon_next", 44))).Width(84).Named("Next type")
            )
        );
        var rating = Line(
            out _ratingTitle,
            Row(
                12,
                SmallButton(out _lessRating, Tone.Blue, Stack(Icon("icon_back", 44))).Width(84).Named("Less rating"),
                Inset(
                        TextInput(out _ratingInput, Styles.Caption with { Color = Color.Clear }).Fill((20, 0)),
                        Label(out _ratingText, Styles.Caption).Untouchable()
                    )
                    .Size(360, 76)
                    .Named("Rating needed"),
                SmallButton(out _moreRating, Tone.Blue, Stack(Icon("icon_next", 44))).Width(84).Named("More rating")
            )
        );
        var region = Line(
            out _regionTitle,
            Inset(
                    Row(12, Icon(out _regionFlag, 56).Named("Image - Flag"), Label(out _regionText, Styles.Caption))
                        .Fill((16, 0))
                )
                .Size(552, 76)
                .Tappable(out _regionButton)
                .Named("Region")
        );
        // The title stands above the field rather than beside it, since the multiline text needs
        // the full width and more than one line's height.
        var description = Column(
                8,
                Label(out _descriptionTitle, Styles.Caption),
                Field(out _descriptionInput, out _descriptionPlaceholder, Styles.Body, (20, 14), multiline: true)
                    .FillWidth()
                    .Height(180)
                    .Named("Description")
            )
            .FillWidth();
        // The label is discarded because the view sets the text through _mainButton.
        var price = hasName
            ? Amount("icon_coin", out TextOverride _, Styles.Heading)
            : Label(out TextOverride _, Styles.Heading);
        var mainButton = Button(out _mainButton, Tone.Green, price).Width(420).Named(hasName ? "Create" : "Save");
        var main = Column(6, Label(out _mainTitle, Styles.Caption), mainButton);
        var form = Column(14, name, gerb, type, rating, region, description, main).FillWidth();
        // The creation form brings its own panel and fills its parent; the edit form is returned
        // bare, as the popup surrounds it.
        return hasName ? Panel(form.Fill((28, 20))).Fill() : form;
    }

    /// <summary>
    /// The fixed title width and the spacer push the controls to the right edge, so that they line
    /// up from row to row.
    /// </summary>
    private static RectNode Line(out TextOverride title, RectNode control) =>
        Row(16, Label(out title, Styles.Caption).Width(340), Spacer(), control).FillWidth().Height(LineHeight);
}
