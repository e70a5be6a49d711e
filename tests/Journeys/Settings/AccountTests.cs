/*
 * Links accounts to a sign-in name, recovers them from another data folder, and checks the user id
 * the player ends up with or the dialog shown. OpenAccountWindow goes through the settings to the
 * link or recover window; SignInWithGameServices then enters a name, and the test waits for the
 * text or window which that name leads to. Switching the data folder and starting fresh is what
 * gives a test its second player, so the linking must be finished before it.
 */
using Game.UI.Windows;

namespace Journeys.Settings;

public sealed class AccountTests
{
    [Fact]
    public void AnAccountLinkedOnOneDataFolderIsRecoveredOnAnother()
    {
        using var game = Journey.InLobby();
        // Kept as the yardstick: the fresh player must differ from this id, and the recovered one
        // must match it.
        int first = game.Player.UserId;

        OpenAccountWindow(game, "LinkDevice", WindowId.LINK_ACCOUNT, "account-link");
        SignInWithGameServices(game, "Ann");
        game.WaitUntil(() => game.Shows("completed"));
        game.Screenshot("account-linked");
        Assert.True(game.Get<LinkedPlatformManager>().PlayServiceLinked);
        game.Tap(game.Caption("close"));
        game.Step(30);

        game.UseAnotherDataFolder();
        game.StartFresh();
        // Without a different id here, the recovery below would prove nothing.
        Assert.NotEqual(first, game.Player.UserId);

        OpenAccountWindow(game, "Recover", WindowId.RECOVER_ACCOUNT, "account-recover");
        SignInWithGameServices(game, "Ann");
        game.WaitForWindow(WindowId.ACCOUNT_FOUND);
        game.Step(10);
        SettingsTests.Shoot(game, "account-found");
        Assert.Contains("Player 1", game.Texts);

        game.Tap(game.Named("Confirm"));
        // The lobby is already on screen when Confirm is tapped, so the restart is awaited first
        // and the lobby that comes after it second.
        game.WaitUntil(() => game.State == AppState.Restart);
        game.WaitForLobby();
        Assert.Equal(first, game.Player.UserId);

        // The player now is the one saved under "Ann", so the same name brings recovery_same_base,
        // while a name never linked brings recovery_no_base. Neither changes the user id.
        OpenAccountWindow(game, "Recover", WindowId.RECOVER_ACCOUNT, null);
        SignInWithGameServices(game, "Ann");
        game.WaitUntil(() => game.Shows("recovery_same_base"));
        game.Tap(game.Caption("close"));
        game.Step(30);

        OpenAccountWindow(game, "Recover", WindowId.RECOVER_ACCOUNT, null);
        SignInWithGameServices(game, "Nobody Yet");
        game.WaitUntil(() => game.Shows("recovery_no_base"));
        Assert.Equal(first, game.Player.UserId);
    }

    [Fact]
    public void LinkingANameThatSavesAnotherAccountOffersToReplaceIt()
    {
        using var game = Journey.InLobby();
        OpenAccountWindow(game, "LinkDevice", WindowId.LINK_ACCOUNT, null);
        SignInWithGameServices(game, "Bo");
        game.WaitUntil(() => game.Shows("completed"));
        game.Tap(game.Caption("close"));

        game.UseAnotherDataFolder();
        game.StartFresh();
        OpenAccountWindow(game, "LinkDevice", WindowId.LINK_ACCOUNT, null);
        SignInWithGameServices(game, "Bo");
        game.WaitForWindow(WindowId.ACCOUNT_REPLACE);
        game.Step(10);
        SettingsTests.Shoot(game, "account-replace");
        Assert.True(game.Shows("account_found_hint_gp"));
        Assert.Contains(game.Text("account_data").Replace("{0}", game.Text("google_play")), game.Texts);

        game.Tap(game.Named("Confirm"));

        game.WaitUntil(() => game.Shows("completed"));
        Assert.True(game.Get<LinkedPlatformManager>().PlayServiceLinked);
    }

    [Fact]
    public void ClosingTheSignInDialogEndsInTheFailureDialog()
    {
        using var game = Journey.InLobby();
        OpenAccountWindow(game, "LinkDevice", WindowId.LINK_ACCOUNT, null);
        // The sign-in is opened by hand rather than through SignInWithGameServices, since that
        // helper would go on to submit a name.
        game.Tap(game.All<AccountItemView>()[1].Node.GetInChildren<ButtonLabel>()!);
        game.WaitForWindow(WindowId.SIGN_IN);

        game.PressBack();

        game.WaitUntil(() => game.Shows("authorization_failed"));
        Assert.False(game.Get<LinkedPlatformManager>().PlayServiceLinked);
    }

    /// <summary>
    /// Must be called from the lobby with no window open, as it begins by tapping the settings
    /// button. A null screenshot skips the picture.
    /// </summary>
    private static void OpenAccountWindow(Journey game, string button, WindowId id, string? screenshot)
    {
        SettingsTests.OpenSettings(game, null);
        game.Tap(game.Named(button));
        game.WaitForWindow(id);
        if (screenshot is not null)
            game.Screenshot(screenshot);
    }

    private static void SignInWithGameServices(Journey game, string name)
    {
        game.Tap(game.All<AccountItemView>()[1].Node.GetInChildren<ButtonLabel>()!);
        game.WaitForWindow(WindowId.SIGN_IN);
        game.Wait(0.3f);
        game.Screenshot("sign-in");
        game.Tap(game.Named("SignInName"));
        game.Type(name);
        game.Step(2);
        game.Tap(game.Named("SignIn"));
    }
}
