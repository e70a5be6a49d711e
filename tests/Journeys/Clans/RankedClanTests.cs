/*
 * Checks that a clan's name, members and rating agree between the rating board, the search, the
 * clan's window and its members' profiles, also after the clan has changed. The tests change clans
 * by joining through the screens or directly in the server's records under its lock, and then read
 * the numbers anew. RankedBotInAClan picks a bot to work with from the server's board. OpenBoard
 * fetches the world's board afresh, so it has to be called after a change for its rows to show it.
 */
using Game.UI.Windows;
using LocalServer.Tops;
using ClanTop = Protocol.Packets.Clan.Top.List;
using PlayerTop = Protocol.Packets.Player.Top.List;

namespace Journeys.Clans;

/// <summary>The clans of the rating tab are the clans of the search: one clan reads the same wherever it is shown.</summary>
public sealed class RankedClanTests
{
    [Fact]
    public void EveryRankedClanIsFoundWithItsNumbersAndOneOfTheBotsClansIsJoinedLikeAnyOther()
    {
        using var game = Journey.InLobby();
        var board = OpenBoard(game, TopCategoryType.Clans).Cast<TopClanItemEntity>().ToArray();
        Assert.Contains(board, row => row.Name == "Crimson Court");
        // An id above this bound marks a clan of the bots' population, as against a named one like
        // Crimson Court.
        Assert.Contains(board, row => row.ItemId > BotPopulation.FirstClanId);

        game.OpenClansTab();
        var found = game.WaitForSearch().Results;
        // The board and the search order their clans differently, so both are sorted by id.
        // Comparing whole lists also fails if either has a clan that the other lacks.
        Assert.Equal(
            board
                .Select(row => (Id: row.ItemId, row.Name, Members: row.ClanPlayersValue, row.Rating))
                .OrderBy(row => row.Id),
            found
                .Select(row => (Id: row.ClanId, row.Name, Members: row.MembersValue, row.Rating))
                .OrderBy(row => row.Id)
        );

        var joinable = board.First(row => row.ItemId > BotPopulation.FirstClanId);
        game.OpenClan(joinable.Name);
        Assert.Equal(joinable.ClanPlayersValue, game.Find<ClanInfoWindowView>().Model!.MembersValue);
        game.Tap(game.Named("Join"));
        // The player has no clan info before joining, so the comparison is with null at first and
        // simply stays false.
        game.WaitUntil(() => game.Player.ClanInfo?.ClanID == joinable.ItemId);
        game.WaitForOwnClan();

        var after = OpenBoard(game, TopCategoryType.Clans);
        // The board marks the player's own clan by its background, which shows that the joining
        // has reached it.
        Assert.Contains(
            after,
            row => row.ItemId == joinable.ItemId && row.BackImage?.Name == GUIConstants.TOP_MY_PLACE_BACK
        );
        game.Screenshot("rating-clans-joined");
    }

    [Fact]
    public void ABotThatLeftItsClanIsRankedWithoutItAndTheClanCountsItsMembersAlikeEverywhere()
    {
        using var game = Journey.InLobby();
        var (bot, clanId) = RankedBotInAClan(game);
        string clan;
        // The name is kept for the search further down, and is read under the same lock as the
        // removal.
        lock (game.Server.Gate)
        {
            var record = game.Server.Clans.Find(clanId)!;
            clan = record.Name;
            game.Server.Clans.Remove(record, record.Member(bot)!, RotationType.Leaved, actor: null);
        }

        var players = OpenBoard(game, TopCategoryType.Players).Cast<TopPlayerItemEntity>();
        Assert.False(players.Single(row => row.ItemId == bot).HasClan);
        game.Windows.ForceOpen(WindowId.PROFILE, new ProfileWindowData { PlayerId = bot });
        game.WaitUntil(() => game.Find<ProfileWindowView>().Model is { IsContentEnabled: true });
        Assert.False(game.Find<ProfileWindowView>().Model!.HasClan);
        game.Wait(0.5f);
        // The profile has to be closed before the lobby's tabs are tapped again.
        game.PressBack();
        game.WaitUntil(() => game.Windows.CurrentPopupId == WindowId.UNDEFINED);

        var ranked = OpenBoard(game, TopCategoryType.Clans)
            .Cast<TopClanItemEntity>()
            .Single(row => row.ItemId == clanId);
        game.OpenClansTab();
        var searched = game.WaitForSearch().Results.Single(row => row.ClanId == clanId);
        game.OpenClan(clan);
        var details = game.Find<ClanInfoWindowView>().Model!;
        // The bot's name comes from the players' board fetched earlier, whose rows are still at
        // hand although the view now shows clans.
        Assert.DoesNotContain(
            details.Items,
            member => member.PlayerName == players.Single(row => row.ItemId == bot).Name
        );
        // The board's value stands twice on the expected side, so one comparison covers both the
        // search and the clan's window.
        Assert.Equal(
            [ranked.ClanPlayersValue, ranked.ClanPlayersValue],
            new[] { searched.MembersValue, details.MembersValue }
        );
    }

    [Fact]
    public void ARankedBotsProfileLeadsToItsClanWithTheRatingThatTheClanHasNow()
    {
        using var game = Journey.InLobby();
        var (bot, clanId) = RankedBotInAClan(game);
        lock (game.Server.Gate)
        {
            // A newcomer of the clan raises its rating after the bots were made.
            var record = game.Server.Clans.Find(clanId)!;
            game.Server.Clans.Enter(record, game.Server.Clans.NewBot("Newcomer", 900), RotationType.Joined, null);
        }

        // Fetched after the newcomer has entered, so the rating on the board already includes it.
        var ranked = OpenBoard(game, TopCategoryType.Clans)
            .Cast<TopClanItemEntity>()
            .Single(row => row.ItemId == clanId);
        game.Windows.ForceOpen(WindowId.PROFILE, new ProfileWindowData { PlayerId = bot });
        game.WaitUntil(() => game.Find<ProfileWindowView>().Model is { IsContentEnabled: true });
        var profile = game.Find<ProfileWindowView>().Model!;
        Assert.Equal(clanId, profile.ClanId);
        game.Tap(game.LabelWith(profile.ClanName));
        game.WaitForWindow(WindowId.CLAN_INFO);
        var details = game.Find<ClanInfoWindowView>();
        game.WaitUntil(() => details.Model is { IsContentEnabled: true });
        // The board writes the rating with group separators, the window as a plain number.
        Assert.Equal(
            (ranked.Rating.Replace(",", "", StringComparison.Ordinal), ranked.ClanPlayersValue),
            (details.Model!.ClanRating, details.Model.MembersValue)
        );
        // The newcomer in the list shows that the window describes the clan as it is after the
        // change.
        Assert.Contains(details.Model.Items, member => member.PlayerName == "Newcomer");
    }

    /// <summary>The first bot of the world's board that is in a clan, and that clan.</summary>
    private static (int Bot, int Clan) RankedBotInAClan(Journey game)
    {
        lock (game.Server.Gate)
        {
            var account = game.Server.FindAccount(game.Player.UserId)!;
            // Bots have ids from FirstId upwards, and a clan id of zero means no clan. First
            // throws if the board has no such bot, which ends the test at once.
            var row = game
                .Server.Tops.Players(account, TopType.Global)
                .Players.First(row => row.PlayerId >= BotPopulation.FirstId && row.ClanId > 0);
            return (row.PlayerId, row.ClanId);
        }
    }

    /// <summary>The rating tab's board of the world, asked for afresh by way of the other scope.</summary>
    private static List<TopItemEntity> OpenBoard(Journey game, TopCategoryType category)
    {
        var lobby = game.Find<LobbyWindowView>();
        game.Tap(lobby.TogglesData[(int)LobbyWindowTabType.Rating].Toggle);
        var view = game.Find<TopTabView>();
        game.WaitUntil(() => view.Model is { IsContentEnabled: true });
        game.Wait(1);
        game.Tap(view.TabToggles[(int)category]);
        // Going to the region first makes the tap on the world a real change of scope, which sends
        // a request.
        game.Tap(view.TopTypeToggles[(int)TopType.Region]);
        // Counted before the tap, so that only replies that come later are looked at. A late reply
        // for the region is passed over by its type.
        int boards = game.Wire.Replies.Count();
        game.Tap(view.TopTypeToggles[(int)TopType.Global]);
        // The reply alone is not enough, as the view takes it up afterwards. The count is checked
        // as well because All is true for an empty list, which would let a cleared board through.
        game.WaitUntil(() =>
            game.Wire.Replies.Skip(boards)
                .Any(reply => reply is PlayerTop { Type: TopType.Global } or ClanTop { Type: TopType.Global })
            && view.Model!.TopType == TopType.Global
            && view.Model.Entities.Count > 0
            && view.Model.Entities.All(row => row.CategoryType == category)
        );
        game.Wait(1);
        // The rows are copied into a new list, so callers keep them when the view goes on to
        // another board.
        return [.. view.Model!.Entities];
    }
}
