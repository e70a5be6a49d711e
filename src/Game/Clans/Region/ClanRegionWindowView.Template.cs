/*
 * Lays out the region window: a search row, the scrolling grid with its cell pool, and the select
 * button. The "no result" text shares the inset with the grid and starts hidden.
 */
namespace Game.UI.Windows;

public sealed partial class ClanRegionWindowView : ITemplated
{
    /// <summary>
    /// The grid's 2 columns and 400 x 104 cells must agree with kItemsInRow and the size in
    /// ClanRegionItemView. Eight rows with seven gaps of 16 take 944 units, which fits the inset's
    /// 1000.
    /// </summary>
    public RectNode Template() =>
        Popup(
            960,
            Row(
                    16,
                    Field(out _searchInput, out _placeholder, Styles.Caption)
                        .FillWidth()
                        .Height(92)
                        .Named("Region name"),
                    SmallButton(out _searchButton, Tone.Blue).Width(220).Height(92).Named("Search")
                )
                .FillWidth(),
            Inset(
                    Scroll(out _scroll, Grid(2, (400, 104), 16).Ref(out _grid)).Shadowed().Fill(8),
                    Label(out _emptyText, Styles.Body with { Color = Palette.Muted }).Hidden(),
                    Stack().Floating().Pooling(out _pool, View<ClanRegionItemView>)
                )
                .FillWidth()
                .Height(1000),
            Button(out _selectButton, Tone.Green).Width(400).Named("Select")
        );
}
