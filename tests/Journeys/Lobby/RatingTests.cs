/*
 * Checks the rating tab's boards of players and clans against what the server sends. OpenTab
 * brings up the world's board of players, PlaceOwn picks a rating on the server that gives an
 * exact place, and Reload makes the client ask for the board again. One test holds a reply back on
 * the wire and delivers it late, to show that a board of another scope or category does not
 * replace the one on screen. Another reads the analytics events that the switches leave.
 */
using Game.UI.Windows;
using PlayerTop = Protocol.Packets.Player.Top.List;

namespace Journeys.Lobby;

/// <summary>The rating tab: the boards of players and clans, for the world and the region, with the own row.</summary>
public sealed class RatingTests
{
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1080, 1920)]
    public void TheOwnPlayerIsListedAtOneHundredAndPinnedBelowTheListAtOneHundredAndOne(int width, int height)
    {
        using var game = Journey.InLobby(new JourneyOptions { Width = width, Height = height });
        // The rating is saved before the tab opens, so the first board that arrives already has
        // the player at 100.
        PlaceOwn(game, 100);
        var view = OpenTab(game);

        var model = view.Model!;
        Assert.Contains(model.Entities, row => row.ItemId == game.Player.UserId && row.Position == "100");
        Assert.Null(model.OwnEntity);
        // The list holds 100 rows. At place 100 the player is the last of them, and nothing is
        // pinned.
        Assert.Equal(100, model.Entities.Count);
        game.Screenshot($"rating-players-{width}x{height}");

        PlaceOwn(game, 101);
        // The saved rating alone does not change the rows on screen, so the board has to be asked
        // for again.
        Reload(game, view);
        Assert.DoesNotContain(model.Entities, row => row.ItemId == game.Player.UserId);
        Assert.Equal("101", model.OwnEntity?.Position);
        Assert.True(view.OwnPlayerItem.Node.IsActiveInHierarchy);
        game.Screenshot($"rating-pinned-{width}x{height}");

        game.Tap(view.TabToggles[(int)TopCategoryType.Clans]);
        game.WaitUntil(() => model.Entities.Count > 0 && model.Entities.All(row => row is TopClanItemEntity));
        game.Wait(0.5f);
        // The row pinned at 101 belongs to the players' board and must go with it.
        Assert.Null(model.OwnEntity);
        game.Screenshot($"rating-clans-{width}x{height}");
    }

    [Fact]
    public void TheBoardsSwitchALateBoardOfTheOtherScopeOrCategoryIsIgnoredAndARowLeadsToItsProfile()
    {
        using var game = Journey.InLobby();
        var view = OpenTab(game);
        var model = view.Model!;
        int[] global = [.. model.Entities.Select(row => row.ItemId)];

        PlayerTop? late = null;
        // Returning null keeps a world board of players from reaching the game. It is held in
        // late, to be delivered once another board is on screen.
        game.Wire.OnReply = reply =>
        {
            if (reply is not PlayerTop { Type: TopType.Global } board)
                return reply;

            late = board;
            return null;
        };
        // Going to the clans and back asks for the world's board again, whose reply is held. The
        // region is then chosen while that board is still outstanding.
        game.Tap(view.TabToggles[(int)TopCategoryType.Clans]);
        game.Tap(view.TabToggles[(int)TopCategoryType.Players]);
        game.Tap(view.TopTypeToggles[(int)TopType.Region]);
        // Both must have happened: the world's board caught and the region's board received.
        game.WaitUntil(() =>
            late is not null && game.Wire.Replies.OfType<PlayerTop>().Any(board => board.Type == TopType.Region)
        );
        game.Wait(0.5f);
        int[] regional = [.. model.Entities.Select(row => row.ItemId)];
        Assert.NotEqual(global, regional);

        // Replies pass unchanged again, so the boards opened from here on arrive.
        game.Wire.OnReply = reply => reply;
        game.Wire.Push(late!);
        game.Wait(0.5f);
        Assert.Equal(regional, model.Entities.Select(row => row.ItemId));
        game.Screenshot("rating-region");

        game.Tap(view.TabToggles[(int)TopCategoryType.Clans]);
        game.WaitUntil(() => model.Entities.All(row => row is TopClanItemEntity) && model.IsContentEnabled);
        // The same late board comes once more, now against another category, and must not put
        // players among the clans.
        game.Wire.Push(late!);
        game.Wait(0.5f);
        Assert.All(model.Entities, row => Assert.IsType<TopClanItemEntity>(row));

        game.Tap(view.TabToggles[(int)TopCategoryType.Players]);
        game.WaitUntil(() => model.Entities.Count > 0 && model.Entities.All(row => row is TopPlayerItemEntity));
        game.Wait(1);
        // Inactive row views are passed over, so the tap meets the row that is shown first. Its
        // player must be the first of the region's board, as the scope stays on the region.
        var first = game.All<TopPlayerItemView>().First(row => row.Row == 0 && row.Node.IsActiveInHierarchy);
        game.Tap(first);
        game.WaitForWindow(WindowId.PROFILE);
        var profile = game.Find<ProfileWindowView>();
        game.WaitUntil(() => profile.Model is { IsContentEnabled: true });
        Assert.Equal($"{regional[0]}", profile.Model!.PlayerId);
        Assert.False(profile.ChangeNameButton.Node.IsActiveInHierarchy);
    }

    [Fact]
    public void TheBoardLeftForAnotherTabComesBackWhole()
    {
        using var game = Journey.InLobby();
        var view = OpenTab(game);
        var lobby = game.Find<LobbyWindowView>();
        game.Tap(lobby.TogglesData[(int)LobbyWindowTabType.Battle].Toggle);
        game.Wait(1);

        // The lobby hides behind the map and shows again, with the board's list laid out afresh.
        game.Tap(lobby.BattleTabView.BtnCampaign);
        game.WaitForWindow(WindowId.CAMPAIGN_WINDOW);
        game.Wait(2);
        game.Tap(game.Find<CampaignWindowView>().CloseButton!);
        game.WaitForLobby();
        game.Wait(1);

        game.Tap(lobby.TogglesData[(int)LobbyWindowTabType.Rating].Toggle);
        // The view found before the detour is used again, and it must hold all 100 rows.
        game.WaitUntil(() => view.Model is { IsContentEnabled: true, Entities.Count: 100 });
        game.Wait(1);
        // A full model does not prove that the list was laid out, so the view of the first row is
        // looked for as well.
        Assert.Contains(game.All<TopPlayerItemView>(), row => row.Row == 0);
    }

    [Fact]
    public void TheOwnClanIsOnTheWorldsBoardOfClans()
    {
        using var game = Journey.InLobby();
        Journeys.Clans.ClanSteps.FoundClan(game, "Oxen Keep");
        int own = game.Get<ClanManager>().OwnClanId;
        // An id of 0 would match no founded clan and make the search below meaningless.
        Assert.NotEqual(0, own);
        var view = OpenTab(game);
        game.Tap(view.TabToggles[(int)TopCategoryType.Clans]);
        var model = view.Model!;
        game.WaitUntil(() => model.Entities.Count > 0 && model.Entities.All(row => row is TopClanItemEntity));
        game.Wait(0.5f);
        game.Screenshot("rating-own-clan");
        // The clan's place depends on the other clans, so a row in the list and a pinned row both
        // count.
        Assert.True(
            model.Entities.Any(row => row.ItemId == own) || model.OwnEntity?.ItemId == own,
            $"{model.Entities.Count} rows, pinned {model.OwnEntity?.Position}"
        );
    }

    [Fact]
    public void OnlyAChangeOfCategoryOrScopeIsReportedAsTheOpeningOfABoard()
    {
        using var game = Journey.InLobby();
        var view = OpenTab(game);
        game.Tap(view.TopTypeToggles[(int)TopType.Region]);
        game.WaitUntil(() => Boards().Contains("TopLocalPlayers"));
        game.Wait(0.5f);
        // Exactly one event is expected: the first opening of the tab adds none, and the change of
        // scope adds one.
        Assert.Equal(["TopLocalPlayers"], Boards());

        // Reads the events afresh at each call and keeps the types of opened windows that start
        // with "Top", in the order they were sent.
        static string[] Boards() =>
            [
                .. Game
                    .Plugins.LocalAnalyticsPlugin.ReadEvents()
                    .Where(sent =>
                        sent.Name == "OpenWindow" && sent["Type"].StartsWith("Top", StringComparison.Ordinal)
                    )
                    .Select(sent => sent["Type"]),
            ];
    }

    /// <summary>
    /// Returns the view once its first board is loaded, with a second for the list to settle.
    /// </summary>
    private static TopTabView OpenTab(Journey game)
    {
        var lobby = game.Find<LobbyWindowView>();
        game.Tap(lobby.TogglesData[(int)LobbyWindowTabType.Rating].Toggle);
        var view = game.Find<TopTabView>();
        game.WaitUntil(() => view.Model is { IsContentEnabled: true });
        game.Wait(1);
        return view;
    }

    /// <summary>Asks for the same board again, by way of the other scope.</summary>
    private static void Reload(Journey game, TopTabView view)
    {
        // Counted before the taps, as each of them brings one reply. With 3 boards received so
        // far, the wait ends at 5, with the world's scope selected.
        int boards = game.Wire.Replies.OfType<PlayerTop>().Count();
        game.Tap(view.TopTypeToggles[(int)TopType.Region]);
        game.Tap(view.TopTypeToggles[(int)TopType.Global]);
        game.WaitUntil(() =>
            game.Wire.Replies.OfType<PlayerTop>().Count() >= boards + 2 && view.Model!.TopType == TopType.Global
        );
        game.Wait(1);
    }

    /// <summary>Gives the player the rating that puts him at that place of the world's board.</summary>
    private static void PlaceOwn(Journey game, int place)
    {
        var account = game.Server.Accounts.Find(game.Player.UserId)!;
        // With the ratings sorted downwards, others[99] is the 100th bot and others[98] the 99th.
        // A rating between them gives place 100. The place must be at least 2, with at least that
        // many bots.
        var others = game
            .Server.Bots.Bots.Select(bot => bot.Player.Rating)
            .OrderByDescending(rating => rating)
            .ToArray();
        // Both ends are tried, since a tie may fall either way: for 1500 and 1503 the ratings are
        // 1500 to 1503.
        foreach (int rating in Enumerable.Range(others[place - 1], others[place - 2] - others[place - 1] + 1))
        {
            account.Profile.Rating = rating;
            var board = game.Server.Tops.Players(account, TopType.Global);
            // The server's own ranking decides. Single relies on the board having one row for the
            // account, at place 101 too. Only a rating that fits is saved.
            if (board.Players.Single(row => row.PlayerId == account.Id).Position == place)
            {
                game.Server.Accounts.Save(account);
                return;
            }
        }

        Assert.Fail($"No rating puts the player at place {place}");
    }
}
