/*
 * Opens the list of figures from the match menu and checks its price, chance and element filters,
 * including that they survive closing and reopening the window. Open goes through the menu both
 * times and returns the window found after it. What a row shows is read from its labels by
 * position through Texts, which Price and Chance build on.
 */
using Game.UI.Windows;

namespace Journeys.Collection;

public sealed class FiguresListTests
{
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1080, 1920)]
    public void TheMatchMenuOpensTheListWhoseFiltersLastForTheSession(int width, int height)
    {
        using var game = Journey.InMatch(options: new JourneyOptions { Width = width, Height = height });
        game.TakeGifts();
        var list = Open(game);
        game.Screenshot($"figures-list-{width}x{height}");
        int all = list.Rows.Count;
        Assert.All(list.Rows, row => Assert.EndsWith("%", Chance(row)));

        game.Tap(list.PriceItems[0]);
        game.Wait(0.3f);
        // The filter must remove some rows but not all, otherwise the check that no row costs 1
        // would prove nothing.
        Assert.InRange(list.Rows.Count, 1, all - 1);
        Assert.DoesNotContain(list.Rows, row => Price(row) == "1");

        game.Tap(list.ChanceToggle);
        game.Wait(0.3f);
        // The toggle blanks the chance text and leaves the rows in place.
        Assert.All(list.Rows, row => Assert.Equal("", Chance(row)));
        game.Screenshot($"figures-list-filtered-{width}x{height}");

        game.PressBack();
        game.WaitUntil(() => game.Windows.CurrentPopupId == WindowId.UNDEFINED);
        // The window is looked up again after reopening, and no filter is touched before the
        // checks.
        list = Open(game);
        Assert.DoesNotContain(list.Rows, row => Price(row) == "1");
        Assert.All(list.Rows, row => Assert.Equal("", Chance(row)));

        // Every element off hides every figure; one back on brings its figures back.
        foreach (var element in list.ElementItems.Values.ToList())
        {
            game.Tap(element);
            game.Wait(0.1f);
        }
        Assert.Empty(list.Rows);
        // The price filter is still on here, so the rows that return are those of this element
        // that do not cost 1.
        game.Tap(list.ElementItems.Values.First());
        game.Wait(0.3f);
        Assert.NotEmpty(list.Rows);
    }

    private static FiguresListWindowView Open(Journey game)
    {
        game.Tap(game.Named("Menu"));
        game.Tap(game.Caption("match_menu_figures"));
        game.WaitForWindow(WindowId.FIGURES_LIST);
        game.Wait(0.5f);
        return game.Find<FiguresListWindowView>();
    }

    /// <summary>
    /// Label order within the row matters: index 1 is the price and index 2 the chance, so a label
    /// added before them shifts both.
    /// </summary>
    private static string Texts(FiguresListItemView row, int index) =>
        row.Node.GetAllInChildren<Label>().Select(label => label.Text).ElementAt(index);

    private static string Price(FiguresListItemView row) => Texts(row, 1);

    private static string Chance(FiguresListItemView row) => Texts(row, 2);
}
