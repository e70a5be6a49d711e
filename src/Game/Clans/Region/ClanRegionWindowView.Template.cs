namespace Game.UI.Windows;

public sealed partial class ClanRegionWindowView
{
    public static Node Template() =>
        View<ClanRegionWindowView>(view =>
            view.Popup(
                960,
                Row(
                        16,
                        Field(out view._searchInput, out view._placeholder, Styles.Caption)
                            .FillWidth()
                            .Height(92)
                            .Named("Region name"),
                        SmallButton(out view._searchButton, Tone.Blue).Width(220).Height(92).Named("Search")
                    )
                    .FillWidth(),
                Inset(
                        Scroll(out view._scroll, Grid(2, (400, 104), 16).Ref(out view._grid)).Fill(8),
                        Label(out view._emptyText, Styles.Body with { Color = Palette.Muted }).Hidden(),
                        Stack().Floating().Pooling(out view._pool, ClanRegionItemView.Template)
                    )
                    .FillWidth()
                    .Height(1000),
                Button(out view._selectButton, Tone.Green).Width(400).Named("Select")
            )
        );
}
