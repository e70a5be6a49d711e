/*
 * Follows a player into clans from the clans tab: by a request that a bot accepts, by joining
 * directly, and by leaving one clan for another. It also covers clans that refuse and a long
 * description in the info window. Refusals are checked by the absence of packets, and joins by
 * waiting for the player's ClanInfo and then for the clan's own page. Where a test needs the
 * server's records it reads or changes them under the server's gate.
 */
using Game.UI.Windows;
using ClanPackets = Protocol.Packets.Clan;

namespace Journeys.Clans;

public sealed class ClanJoinTests
{
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1080, 1920)]
    public void ARequestToAnInviteOnlyClanCountsDownUntilABotAcceptsIt(int width, int height)
    {
        using var game = Journey.InLobby(new JourneyOptions { Width = width, Height = height });
        game.OpenClansTab();
        game.OpenClan("Desert Foxes");
        game.Tap(game.Named("Join"));
        game.WaitUntil(() => game.Find<ClanInfoRequestView>().Model is { RequestSendEnable: true });
        var request = game.Find<ClanInfoRequestView>().Model!;
        Assert.StartsWith(game.Text("clan_request_sent"), request.RequestSendText);
        int left = request.TimeLeft;
        game.Wait(2.1f);
        // After 2.1 seconds a countdown in whole seconds may have lost one to three, depending on
        // where in a second it began: from 100 it must read 97 to 99.
        Assert.InRange(request.TimeLeft, left - 3, left - 1);
        // The notice of a sent request and a "Join" button must not be there together.
        Assert.False(IsVisible(game.Named("Request sent")) && game.All<ButtonLabel>().Any(b => b.Node.Name == "Join"));
        game.Screenshot($"clan-request-sent-{width}x{height}");

        // The bot is told to accept before the long pause, which gives it the game time to do so.
        game.WillAccept(game.ClanIdOf("Desert Foxes"));
        // The button is looked for inside this window, so that a "Close" elsewhere is not tapped.
        game.Tap(game.Find<ClanInfoWindowView>().Node.SelfAndDescendants().First(node => node.Name == "Close"));
        game.Pause(130);
        game.WaitUntil(() => game.Player.ClanInfo?.Name == "Desert Foxes");
        game.WaitForOwnClan();
        game.Wait(0.5f);
        game.Screenshot($"clan-joined-{width}x{height}");
        Assert.Equal(game.Text("clan_chat"), game.Find<ClansTabView>().Toggles[0].Text?.Text);
        Assert.Contains("Desert Foxes", game.Texts);
        // The panel writes the clan's rating as a plain number.
        long grade;
        // The gate is held just for the reading; the value is compared with the screen after it is
        // released.
        lock (game.Server.Gate)
            grade = game.Server.Clans.Find(game.ClanIdOf("Desert Foxes"))!.Grade;
        // A rating of at least four digits makes the next check worth something: 1000 written with
        // a separator would no longer match the plain number.
        Assert.InRange(grade, 1000, long.MaxValue);
        var header = game.Find<ClanMainView>().Node.GetAllInChildren<Label>().Select(label => label.Text);
        Assert.Contains(grade.ToString(System.Globalization.CultureInfo.InvariantCulture), header);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1080, 1920)]
    public void AClansWholeDescriptionCanBeReadInItsWindow(int width, int height)
    {
        const string description =
            "We play every evening and donate to the chest each day. Knights in front, mages behind, and a Lich when we "
            + "can find one. Say hello in the chat before you ask to join, and be kind to the new ones!";
        using var game = Journey.InLobby(new JourneyOptions { Width = width, Height = height });
        // The text is set on the server before the clans tab is opened, so the client receives it
        // with the clan's details.
        lock (game.Server.Gate)
            game.Server.Clans.All.First(clan => clan.Name == "Desert Foxes").Description = description;
        game.OpenClansTab();
        game.OpenClan("Desert Foxes");
        game.Wait(0.3f);
        game.Screenshot($"clan-description-{width}x{height}");

        var window = game.Find<ClanInfoWindowView>();
        var label = game.LabelWith(description);
        Assert.True(label.PreferredHeight <= label.RectNode.Height + 1, "the description is cut");
        var shown = label.RectNode.ScreenRect();
        // The members field is known by its value, as the window's model gives it, and stands for
        // the fields under the description.
        var below = window
            .Node.GetAllInChildren<Label>()
            .First(members => members.Text == window.Model!.MembersValue)
            .RectNode.ScreenRect();
        // Heights grow upwards, so the description's lower edge must not lie below the field's
        // upper edge.
        Assert.True(shown.YMin >= below.YMax, $"the description {shown} runs into the fields {below}");
    }

    [Theory]
    [InlineData("Crimson Court", "join_close_error")]
    [InlineData("The Full House", "clan_request_error_full")]
    public void AClosedOrAFullClanIsRefusedWithoutARequest(string clan, string error)
    {
        using var game = Journey.InLobby();
        game.OpenClansTab();
        game.OpenClan(clan);
        game.Tap(game.Named("Join"));
        game.WaitForToast(error);
        // Joining directly and asking to join are two different packets, so both must be missing.
        Assert.Empty(game.Wire.Requests.OfType<ClanPackets.Member.Join>());
        Assert.Empty(game.Wire.Requests.OfType<ClanPackets.Request.Player.Send>());
    }

    [Fact]
    public void LeavingFromTheSearchAndJoiningAnotherClanShowsNothingOfTheOldOne()
    {
        using var game = Journey.InLobby();
        game.OpenClansTab();
        game.OpenClan("Iron Vanguard");
        game.Tap(game.Named("Join"));
        game.WaitForOwnClan();
        // Shows that the old name does appear on the screen, which gives meaning to its absence at
        // the end.
        Assert.Contains("Iron Vanguard", game.Texts);

        game.Tap(game.Caption("clan_search"));
        game.OpenClan("Iron Vanguard");
        game.Tap(game.Named("Leave"));
        game.WaitForWindow(WindowId.CONFIRMATION);
        game.Tap(game.Caption("ok"));
        // Both the player's record and the tabs must have let go of the old clan before another
        // one is opened; the second tab offers to create a clan again once they have.
        game.WaitUntil(() => game.Player.ClanInfo is null);
        game.WaitUntil(() => game.Find<ClansTabView>().Toggles[1].Text?.Text == game.Text("clan_create"));

        game.OpenClan("Harbour Guild");
        game.Tap(game.Named("Join"));
        game.WaitUntil(() => game.Player.ClanInfo?.Name == "Harbour Guild");
        var chat = game.WaitForOwnClan();
        game.Wait(0.5f);
        game.Screenshot("clan-joined-again");
        Assert.Contains("Harbour Guild", game.Texts);
        Assert.DoesNotContain("Iron Vanguard", game.Texts);
        // The newest row must be the notice of joining, in green, and its message may stand in the
        // chat just once: a row kept from before or added twice would raise the count.
        var joined = Assert.IsType<ClanChatRotationModel>(chat.Rows[^1].Model);
        Assert.Equal(Game.UI.ColorConstants.kClanChatGreenText, joined.TextColor);
        Assert.Equal(
            1,
            chat.Rows.Count(row => row.Model is ClanChatRotationModel { Message: var text } && text == joined.Message)
        );
    }

    private static bool IsVisible(Node node) => Journey.IsVisible(node);
}
