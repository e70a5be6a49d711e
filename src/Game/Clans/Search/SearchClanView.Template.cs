/*
 * Builds the search screen as a column: the name field with its button, the filter toggle, the
 * filter panel and the results area. The nodes that depend on state start hidden, and
 * SearchClanView shows them later through the fields assigned here.
 */
namespace Game.UI.Windows;

public sealed partial class SearchClanView : ITemplated
{
    public RectNode Template()
    {
        // The scroll must be made first, because the list takes it in its constructor and is added
        // to its content.
        var results = Scroll(out _scroll, new RectNode("Content")).Shadowed().Fill(8).Hidden();
        _list = _scroll.Content.Add(
            new DynamicList(
                _scroll,
                Engine.Template.Of<SearchClanItemView>(nameof(SearchClanItemView), View<SearchClanItemView>)
            )
            {
                Spacing = 8,
            }
        );
        // The results, the "no results" text and the loading sign share one inset and all start
        // hidden. SetLoading, SetRows and ShowNoResults switch between them, so a further state
        // there has to hide the others too.
        return Overlay(
            Column(
                    12,
                    SearchLine(),
                    FilterLine(),
                    View(out _advancedProperties).Hidden(),
                    Inset(
                            results,
                            Label(out _noResults, Styles.Body with { Color = Palette.Muted }).Hidden(),
                            ClanKit.Loading().Ref(out _loading).Hidden()
                        )
                        .FillWidth()
                        .FillHeight()
                )
                .Fill()
        );
    }

    /// <summary>
    /// The button has a fixed width and the field takes what is left of the line.
    /// </summary>
    private RectNode SearchLine() =>
        Row(
                16,
                Field(out _searchInput, out _placeholder, Styles.Caption).FillWidth().Height(92).Named("Clan name"),
                Button(out _searchButton, Tone.Green).Width(300).Named("Search")
            )
            .FillWidth();

    /// <summary>
    /// The state label has no text here: ShowFilter writes the "hide" or "show" text into it each
    /// time the panel is folded or unfolded.
    /// </summary>
    private RectNode FilterLine() =>
        Row(
                16,
                Icon("icon_search", 52),
                Label(out _filterCaption, Styles.Caption),
                Spacer(),
                Label(out _filterState, Styles.Small),
                Switch(out _filterToggle).Named("Filters")
            )
            .FillWidth()
            .Height(72);
}
