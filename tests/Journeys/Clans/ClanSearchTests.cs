/*
 * Covers the search that the clans tab shows to a player without a clan: the order of its results,
 * its scrolling list, its filters and the back key. The tests compare three things: the full
 * results, the rows that have views at the moment, and the requests recorded on the wire. Searches
 * within a second of one another are held back, so tests that count or send requests first wait a
 * little longer than that and then clear the records. ScrollToTheLastClan serves the first test,
 * which needs the end of the list in view.
 */
using Game.UI.Windows;
using ClanPackets = Protocol.Packets.Clan;

namespace Journeys.Clans;

public sealed class ClanSearchTests
{
    /// <summary>
    /// The two sizes have the same proportions, one at twice the other's resolution.
    /// </summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1080, 1920)]
    public void WithoutAClanTheSearchListsTheSeededClansJoinableFirstAndHighestFirst(int width, int height)
    {
        using var game = Journey.InLobby(new JourneyOptions { Width = width, Height = height });
        game.OpenClansTab();
        var search = game.WaitForSearch();
        game.Wait(0.5f);
        game.Screenshot($"clan-search-{width}x{height}");

        var rows = search.Results.ToArray();
        var order = rows.Select(row => (IsClosed: row.Type == ClanType.Closed, row.Grade)).ToArray();
        // False sorts before true, so closed clans come last whatever their grade: open 3000, open
        // 2000, closed 5000 is in order. The sort is stable, so clans of equal grade may stand in
        // any order among themselves.
        Assert.Equal(order.OrderBy(row => row.IsClosed).ThenByDescending(row => row.Grade), order);
        Assert.Contains(rows, row => row.Type == ClanType.Closed);
        Assert.Contains(rows, row => row.Name == "Silver Oaks" && row.Country == game.Text("region_text_de"));
        // Only the rows in sight have views, so they are compared with as many results from the
        // top.
        Assert.Equal(rows.Take(search.Rows.Count), search.Rows.Select(row => row.Model!));

        ScrollToTheLastClan(game, search);
        Assert.Equal(rows[^1], search.Rows[^1].Model);
        game.Screenshot($"clan-search-end-{width}x{height}");
        // A new search brings the list back to its top, which the wait recognises by the first row
        // showing the first result.
        game.Tap(game.Named("Search"));
        game.WaitUntil(() => search.Rows.Count > 0 && search.Rows[0].Model == search.Results[0]);

        long grade = rows.Single(row => row.Name == "Harbour Guild").Grade;
        game.OpenClan("Harbour Guild");
        game.Screenshot($"clan-info-{width}x{height}");
        var info = game.Find<ClanInfoWindowView>();
        game.WaitUntil(() => info.Model is { IsContentEnabled: true });
        // The clan's and the members' ratings are plain numbers; a member who is away shows the time since it was
        // last seen in two units, or that it is over a week.
        Assert.InRange(grade, 1000, long.MaxValue);
        // The invariant format has no group separators, so a grade of 1234 has to read "1234" and
        // not "1,234".
        Assert.Equal(grade.ToString(System.Globalization.CultureInfo.InvariantCulture), info.Model!.ClanRating);
        Assert.All(info.Model.Items, member => Assert.Matches(@"^\d+$", member.Rating));
        var away = info.Model.Items.Where(member => !member.IsOnline).ToList();
        Assert.NotEmpty(away);
        // Accepts one unit or two, such as "5m" or "2h 5m", or the fixed words for a longer
        // absence.
        Assert.All(away, member => Assert.Matches(@"^(\d+[a-z]+( \d+[a-z]+)?|Over a week)$", member.OfflineText));
        Assert.Contains(info.Model.Items, member => member.OfflineText.Contains(' ', StringComparison.Ordinal));
    }

    /// <summary>
    /// Drags the results up until the last clan shows, checking that only the rows that meet the list have views and
    /// that those are reused on the way down.
    /// </summary>
    private static void ScrollToTheLastClan(Journey game, SearchClanView search)
    {
        int shown = search.Rows.Count;
        // There must be more results than rows in sight, or there would be nothing to scroll.
        Assert.InRange(shown, 1, search.Results.Count - 1);
        var middle = Journey.PointOf(search.Rows[shown / 2].Node);
        // The drags start from the same point each time, while the rows move under it. After 30 of
        // them the loop gives up, and the caller's check of the last row then fails.
        for (int drag = 0; drag < 30 && search.Rows[^1].Model != search.Results[^1]; drag++)
        {
            game.Drag(middle, middle + new Vector2(0, Screen.Height * 0.3f));
            game.Wait(0.3f);
        }

        // Three views more than at the start are allowed; a view for each clan passed on the way
        // would exceed that in a long list.
        Assert.InRange(Scenes.FindAll<SearchClanItemView>().Count(), shown, shown + 3);
    }

    [Fact]
    public void TwoPressesWithinASecondSendOneSearchAndTheFiltersClampWhatIsTyped()
    {
        using var game = Journey.InLobby();
        game.OpenClansTab();
        game.WaitForSearch();
        // Opening the tab has already searched, so without this pause the first press below could
        // be the one held back.
        game.Wait(1.1f);
        game.Wire.ClearRecords();

        game.Tap(game.Named("Search"));
        game.Tap(game.Named("Search"));
        game.Wait(0.3f);
        Assert.Single(game.Wire.Requests.OfType<ClanPackets.Search>());

        game.Tap(game.Named("Filters"));
        game.Wait(0.3f);
        var filters = game.Find<SearchAdvancedPropertiesView>();
        game.Tap(filters.MinPlayers.Node.SelfAndDescendants().First(node => node.Name == "TextInput"));
        game.Type("70");
        game.PressKey(Key.Enter);
        // The typed 70 is over the limit of 50 members, so the field falls back to 50.
        Assert.Equal("50/50", filters.MinPlayers.ShownValue);
        var more = filters.MinPlayers.Node.SelfAndDescendants().First(node => node.Name == "More");
        // The last visible image in the order of the nodes is taken as the one drawn on top, which
        // has to be the arrow and not the button's plate.
        var uppermost = more.SelfAndDescendants()
            .Select(node => node.Get<Image>())
            .Last(image => image is not null && Journey.IsVisible(image.Node));
        Assert.Equal("icon_next", uppermost!.Sprite?.Name);
        game.Tap(filters.MinRating.Node.SelfAndDescendants().First(node => node.Name == "TextInput"));
        game.Type("1,500");
        game.PressKey(Key.Enter);
        Assert.Equal("1,500", filters.MinRating.ShownValue);
        game.Screenshot("clan-search-filters");

        game.Tap(game.Named("Search"));
        game.WaitForSearch();
        var sent = game.Wire.Requests.OfType<ClanPackets.Search>().Last();
        // The comma typed into the rating is only for show: the request carries 1500 as a number.
        Assert.Equal((50, 1500L), (sent.Count!.Min, sent.Grade));
        Assert.All(game.Find<SearchClanView>().Rows, row => Assert.Equal("50/50", row.Model!.MembersValue));

        // The filters last as long as the game runs, and a restart brings back the defaults.
        game.Wire.ClearRecords();
        game.Get<ApplicationReloadManager>().Reload();
        // Waiting for the restart first keeps the old lobby from passing for the new one.
        game.WaitUntil(() => game.State == AppState.Restart);
        game.WaitForLobby();
        game.OpenClansTab();
        game.WaitForSearch();
        // The records were cleared before the restart, so the first search is the one sent on
        // opening the tab, with the filters untouched.
        var first = game.Wire.Requests.OfType<ClanPackets.Search>().First();
        Assert.Equal((1, 0L), (first.Count!.Min, first.Grade));
        game.Tap(game.Named("Filters"));
        game.Wait(0.3f);
        Assert.Equal("1/50", game.Find<SearchAdvancedPropertiesView>().MinPlayers.ShownValue);
    }

    [Fact]
    public void TheBackKeyFoldsTheFiltersFirstAndThenGoesOnToTheLobby()
    {
        using var game = Journey.InLobby();
        game.OpenClansTab();
        game.WaitForSearch();
        game.Tap(game.Named("Filters"));
        game.Wait(0.3f);
        Assert.True(game.Find<SearchClanView>().IsFilterUnfolded);

        game.PressBack();
        game.Wait(0.3f);
        Assert.False(game.Find<SearchClanView>().IsFilterUnfolded);
        // The first press is spent on the filters alone: no window opens and the clans tab stays
        // active.
        Assert.Equal(WindowId.UNDEFINED, game.Windows.CurrentPopupId);
        Assert.Equal(LobbyWindowTabType.Clans, game.Find<LobbyWindowView>().GetActiveTab());

        game.PressBack();
        game.WaitForWindow(WindowId.CONFIRMATION);
    }

    [Fact]
    public void AClickOnTheFiltersSwitchRightAfterTypingANameUnfoldsThem()
    {
        using var game = Journey.InLobby();
        game.OpenClansTab();
        var search = game.WaitForSearch();
        game.Wait(1.1f);
        game.Wire.ClearRecords();

        game.Tap(game.Named("Clan name"));
        game.Type("Oaks");
        game.PressKey(Key.Enter);
        game.WaitUntil(() => search.Results.Count > 0);
        // One tap has to be enough, so a switch that missed it or took it twice would leave the
        // filters folded.
        game.Tap(game.Named("Filters"));
        game.Wait(0.5f);

        Assert.True(search.IsFilterUnfolded);
        game.Screenshot("clan-search-filters-after-typing");
    }
}
