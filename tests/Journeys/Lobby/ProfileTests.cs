/*
 * Checks the profile window through a simulated client: a rename with its length limits, price and
 * persistence, the copying of the id, and a bot's profile without a rename. Open leads from the
 * lobby to the player's own profile and returns the view once its content is enabled. Clear sends
 * key presses to whatever field has the focus, so the name field must be in use first.
 */
using Game.UI.Windows;
using Protocol.Packets.Player;

namespace Journeys.Lobby;

/// <summary>The profile window: the own one with its rename, and another player's.</summary>
public sealed class ProfileTests
{
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1080, 1920)]
    public void ARenameKeepsToItsLengthsCostsGoldAndSurvivesARestart(int width, int height)
    {
        using var game = Journey.InLobby(new JourneyOptions { Width = width, Height = height });
        // Gold and price are read from the running game before the rename, so the later checks
        // compare a difference and depend on no fixed price.
        int gold = game.Get<CurrencyManager>().Get(ItemType.Gold);
        int price = game.Get<GameParams>().GetParam("CHANGE_NAME_PRICE", 0);
        var view = Open(game);
        game.Screenshot($"profile-{width}x{height}");

        game.Tap(view.ChangeNameButton);
        Clear(game);
        game.Type("Ab");
        game.Tap(view.SaveNameButton);
        game.WaitUntil(() => game.Shows("player_name_help"));
        // Two letters are too few, and the client must refuse them itself without asking the
        // server.
        Assert.Empty(game.Wire.Requests.OfType<ChangeName>());

        game.Tap(view.EditNameInputField);
        Clear(game);
        // Eleven letters are typed and the last is dropped, which leaves ten.
        game.Type("Abcdefghijk");
        Assert.Equal("Abcdefghij", view.EditNameInputField.Text);
        // The field shows that it is full, so that a name cut at its limit is no surprise.
        Assert.Equal("10/10", view.NameCountText);
        Assert.True(game.Named("Name count").IsActiveInHierarchy);
        game.Wait(4);
        game.Screenshot($"profile-rename-{width}x{height}");

        Clear(game);
        // The leading spaces are cut off, leaving three characters, which is long enough. The tag
        // must show as plain text.
        game.Type("  <b>");
        game.Tap(view.SaveNameButton);
        game.WaitUntil(() => game.Player.UserName == "<b>");
        Assert.Equal(gold - price, game.Get<CurrencyManager>().Get(ItemType.Gold));
        Assert.Contains("<b>", game.Texts);

        // A new launch loads name and gold from the server, which shows that the rename was stored
        // and charged once.
        game.Launch();
        game.WaitForLobby();
        game.Wait(1);
        Assert.Equal("<b>", game.Player.UserName);
        game.Screenshot($"profile-renamed-{width}x{height}");
        Assert.Equal(gold - price, game.Get<CurrencyManager>().Get(ItemType.Gold));
    }

    [Fact]
    public void TheIdButtonCopiesTheIdAndABotsProfileHasNoRename()
    {
        using var game = Journey.InLobby();
        var view = Open(game);
        Assert.True(view.ChangeNameButton.Node.IsActiveInHierarchy);

        game.Tap(view.PlayerIdButton);
        Assert.Equal($"#{game.Player.UserId}", Clipboard.Text);
        game.WaitUntil(() => game.Shows("player_id_copy"));

        game.PressBack();
        game.WaitUntil(() => game.Windows.CurrentPopupId == WindowId.UNDEFINED);
        int bot = game.Server.Bots.Bots.First().Player.PlayerID;
        game.Windows.ForceOpen(WindowId.PROFILE, new ProfileWindowData { PlayerId = bot });
        // Before the content is enabled the rename button could be hidden merely because nothing
        // has loaded, so the check below has to wait.
        game.WaitUntil(() => game.Find<ProfileWindowView>().Model is { IsContentEnabled: true });
        game.Wait(0.5f);
        Assert.False(game.Find<ProfileWindowView>().ChangeNameButton.Node.IsActiveInHierarchy);
        game.Screenshot("profile-bot");
    }

    private static ProfileWindowView Open(Journey game)
    {
        game.Tap(game.Find<BattleTabView>().BtnProfile);
        game.WaitForWindow(WindowId.PROFILE);
        var view = game.Find<ProfileWindowView>();
        game.WaitUntil(() => view.Model is { IsContentEnabled: true });
        game.Wait(0.5f);
        return view;
    }

    private static void Clear(Journey game)
    {
        // Twelve presses are more than the ten characters the field takes, so it ends up empty;
        // the surplus finds nothing to delete.
        for (int i = 0; i < 12; i++)
            game.PressKey(Key.Backspace);
    }
}
