using Game.UI.Windows;

namespace Journeys.Clans;

public sealed class ClanSearchTests
{
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1080, 1920)]
    public void WithoutAClanTheSearchListsTheSeededClansJoinableFirstAndHighestFirst(int width, int height)
    {
        using var game = Journey.InLobby(new JourneyOptions { Width = width, Height = height });
        game.Tap(game.Named("Tab Clans"));
        game.WaitUntil(() => game.Find<SearchClanView>().Rows.Count > 0);
        game.Wait(0.5f);
        game.Screenshot($"clan-search-{width}x{height}");

        var rows = game.Find<SearchClanView>().Rows.Select(row => row.Model!).ToArray();
        var order = rows.Select(row => (IsClosed: row.Type == Protocol.Types.ClanType.Closed, row.Grade)).ToArray();
        Assert.Equal(order.OrderBy(row => row.IsClosed).ThenByDescending(row => row.Grade), order);
        Assert.Contains(rows, row => row.Type == Protocol.Types.ClanType.Closed);

        game.Tap(
            game.Find<SearchClanItemView>(row => row.Type == Protocol.Types.ClanType.Open)
                .Node.SelfAndDescendants()
                .First(node => node.Name == "Clan info")
        );
        game.WaitForWindow(WindowId.CLAN_INFO);
        game.WaitUntil(() => game.Find<ClanInfoWindowView>().Rows.Count > 0);
        game.Wait(0.5f);
        game.Screenshot($"clan-info-{width}x{height}");
    }
}
