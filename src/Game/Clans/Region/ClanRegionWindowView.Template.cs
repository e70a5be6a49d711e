namespace Game.UI.Windows;

public sealed partial class ClanRegionWindowView
{
    public static Node Template() =>
        View<ClanRegionWindowView>(view =>
        {
            var placeholder = Label(out view._placeholder, Styles.Caption with { Color = Palette.Muted });
            return view.Popup(
                960,
                Row(
                        16,
                        Inset(TextInput(out view._searchInput, Styles.Caption, placeholder).Fill((24, 0)))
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
            );
        });
}
