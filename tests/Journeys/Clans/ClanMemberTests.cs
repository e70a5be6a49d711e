/*
 * Plays through what a player can do with another member of a clan: change its rank, exclude it,
 * open its profile, and open the profile of one who has left. Each test starts from the lobby and
 * goes through the screens as a player would, while the clan's bots are moved on the server's
 * side. Act carries one choice from the member's menu through its confirmation, and WaitForRole
 * then holds the test until screen and server agree, so the steps have to alternate. Client and
 * server are separate here, so what is done on one is waited for on the other.
 */
using Game.UI.PopupMenu;
using Game.UI.Windows;

namespace Journeys.Clans;

public sealed class ClanMemberTests
{
    [Fact]
    public void ALeaderPromotesDemotesAndExcludesABotAfterConfirmingEach()
    {
        using var game = Journey.InLobby();
        game.SetGold(game.Get<GameParams>().GetParam(Game.Constants.GameParamsKeys.PRICE_CREATE_CLAN, 0));
        game.OpenClansTab();
        game.Tap(game.Caption("clan_create"));
        game.TypeInto("Clan name", "Oak Hall");
        // One step along the types makes the clan take members by request only, which the bot's
        // request below relies on.
        game.Tap(game.Named("Next type"));
        Assert.True(game.Shows("clan_type_2"));
        game.Tap(game.Named("Create"));
        var chat = game.WaitForOwnClan();

        // This only sets the time of the next request to the server's present one; the request
        // itself comes at a later turn of its clock, hence the wait.
        game.BotAsksToJoin();
        game.WaitUntil(() => chat.Rows.Any(row => row.Model is ClanChatRequestModel));
        game.Wait(0.5f);
        game.Screenshot("clan-join-request");
        var request = (ClanChatRequestModel)chat.Rows.First(row => row.Model is ClanChatRequestModel).Model!;
        Assert.True(request.IsConfirmButtonsActive);
        game.Tap(game.Named("Accept"));
        // The chat's line about the newcomer shows that the acceptance went to the server and came
        // back, before the member list is opened.
        game.WaitUntil(() =>
            chat.Rows.Any(row =>
                row.Model is ClanChatRotationModel { Message: var text } && text.Contains(request.PlayerName)
            )
        );

        game.Tap(game.Named("Own clan info"));
        game.WaitForWindow(WindowId.CLAN_INFO);
        // Two rows are the founder and the accepted bot.
        game.WaitUntil(() => game.Find<ClanInfoWindowView>().Rows.Count == 2);
        Act(game, request.UserId, "clan_promote", "clan_promote_up");
        WaitForRole(game, request.UserId, "clans_croupier");
        game.Screenshot("clan-promoted");
        Act(game, request.UserId, "clan_demote", "clan_demote_up");
        WaitForRole(game, request.UserId, "clans_player");
        Act(game, request.UserId, "clan_exclude", "clan_exclude_confirm_up");
        game.WaitUntil(() => game.Find<ClanInfoWindowView>().Rows.Count == 1);
    }

    [Fact]
    public void ABotOfTheClanHasAProfile()
    {
        using var game = Journey.InLobby();
        game.OpenClansTab();
        game.OpenClan("Iron Vanguard");
        var bot = game.Find<ClanInfoItemView>(row => row.PlayerId != game.Player.UserId);

        game.Tap(bot);
        game.WaitUntil(() => game.ShowsMenu(MenuId.ClanInfoMenu));
        game.Wait(0.3f);
        game.Tap(game.Caption("profile"));

        game.WaitForWindow(WindowId.PROFILE);
        var profile = game.Find<ProfileWindowView>();
        game.WaitUntil(() => profile.Model is { IsContentEnabled: true });
        // The row holds the id as a number and the profile as text, so the number is formatted for
        // the comparison.
        Assert.Equal($"{bot.PlayerId}", profile.Model!.PlayerId);
        Assert.Contains("Iron Vanguard", game.Texts);
    }

    [Fact]
    public void ABotThatHasLeftTheClanKeepsTheProfileOfItsLineInTheChat()
    {
        using var game = Journey.InLobby();
        game.OpenClansTab();
        game.OpenClan("Iron Vanguard");
        game.Tap(game.Named("Join"));
        var chat = game.WaitForOwnClan();
        game.BotSays("Off to find another clan");
        game.WaitUntil(() =>
            chat.Rows.Any(row => row.Model is ClanChatOtherMessageModel { Message: "Off to find another clan" })
        );
        var line = chat.Rows.Last(row => row.Model is ClanChatOtherMessageModel);
        var author = (ClanChatOtherMessageModel)line.Model!;

        // The bot leaves by the server's own records, under its lock, with no actor because nobody
        // excluded it.
        lock (game.Server.Gate)
        {
            var clans = game.Server.Clans;
            var clan = clans.Find(game.Player.ClanInfo!.ClanID)!;
            clans.Remove(clan, clan.Member(author.UserId)!, RotationType.Leaved, actor: null);
        }
        // Tapping sooner could open the profile while the client still takes the author for a
        // member.
        game.WaitUntil(() => chat.Rows.Any(row => row.Model is ClanChatRotationModel));
        game.Tap(line);

        game.WaitForWindow(WindowId.PROFILE);
        var profile = game.Find<ProfileWindowView>();
        game.WaitUntil(() => profile.Model is { IsContentEnabled: true });
        Assert.Equal(
            ($"{author.UserId}", author.PlayerName, false),
            (profile.Model!.PlayerId, profile.Model.Name, profile.Model.HasClan)
        );
    }

    /// <summary>
    /// Needs the clan's window open with the member's row in it, and ends with that window in front
    /// again, so calls can follow one another. The action is the text key of the menu's entry, the
    /// title that of the question in the confirmation.
    /// </summary>
    private static void Act(Journey game, int memberId, string action, string title)
    {
        game.Tap(game.Find<ClanInfoItemView>(row => row.PlayerId == memberId));
        game.WaitUntil(() => game.ShowsMenu(MenuId.ClanInfoMenu));
        game.Wait(0.3f);
        game.Tap(game.Caption(action));
        game.WaitForWindow(WindowId.CONFIRMATION);
        Assert.True(game.Shows(title));
        game.Tap(game.Caption("ok"));
        game.WaitForWindow(WindowId.CLAN_INFO);
    }

    /// <summary>
    /// The role's text has to be on the screen and the server's record has to give that role to
    /// this very member. Roles are compared by their translated texts, since the caller knows only
    /// the text key.
    /// </summary>
    private static void WaitForRole(Journey game, int memberId, string role) =>
        game.WaitUntil(() =>
            game.Find<ClanInfoWindowView>().Rows.Any(row => row.PlayerId == memberId)
            && game.Texts.Contains(game.Text(role))
            && game.Server.Clans.Find(game.Player.ClanInfo!.ClanID)!
                .Members.Any(member =>
                    member.Id == memberId
                    && game.Text(game.Get<ClanManager>().GetRoleTextKey(member.Role)) == game.Text(role)
                )
        );
}
