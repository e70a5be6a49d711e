namespace Game.UI.Windows;

public sealed partial class SearchClanView
{
    public static RectNode Template() =>
        View<SearchClanView>(view =>
            Overlay(
                Column(
                        12,
                        view.SearchLine(),
                        view.FilterLine(),
                        SearchAdvancedPropertiesView.Template().Ref(out view._advancedProperties).Hidden(),
                        Inset(
                                Scroll(out view._scroll, Column(8).Ref(out view._list)).Fill(8).Hidden(),
                                Label(out view._noResults, Styles.Body with { Color = Palette.Muted }).Hidden(),
                                Spinner().Ref(out view._loading).Hidden(),
                                Stack().Floating().Pooling(out view._pool, SearchClanItemView.Template)
                            )
                            .FillWidth()
                            .FillHeight()
                    )
                    .Fill()
            )
        );

    private RectNode SearchLine() =>
        Row(
                16,
                Field(out _searchInput, out _placeholder, Styles.Caption).FillWidth().Height(92).Named("Clan name"),
                Button(out _searchButton, Tone.Green).Width(300).Named("Search")
            )
            .FillWidth();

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

    private static RectNode Spinner() =>
        Icon("icon_refresh", 96).Looping((clip, icon) => clip.Spin(icon, (0, 0), (1, -360)));
}
