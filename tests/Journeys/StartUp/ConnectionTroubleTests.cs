/*
 * Plays whole game sessions through failures of the wire, the server's status, its store and the
 * downloads, and checks which dialog or state the player ends in. A test starts a session itself
 * or takes one from SettledInLobby, causes the failure through game.Wire or game.Server, and waits
 * for the dialog with ExpectDialog. Where the game can recover, the test undoes the failure first
 * and then calls ReturnToLobby, because that taps the button and at once waits for the lobby.
 * Error text that a test is going to provoke is announced with game.Expect beforehand.
 */
using LocalServer;
using Protocol.Packets.Account;

namespace Journeys.StartUp;

public sealed class ConnectionTroubleTests
{
    private const string SocketError = "[Connection] Error";

    /// <summary>For this long after a start or a resume, a failure is retried without a dialog.</summary>
    private const float SilentSeconds = 5;

    [Fact]
    public void AServerThatIsDownAtTheStartIsReportedAndCanBeTriedAgain()
    {
        using var game = new Journey();
        game.Expect(SocketError);
        // Set before the launch, so that the very first attempt to connect already fails.
        game.Wire.IsDown = true;
        game.Launch();
        game.AcceptConsent();

        ExpectDialog(game, "offline_text");
        game.Screenshot("server-down");
        game.Tap(game.Caption("offline_re"));
        // Seeing the Connection state shows that the tap began a new attempt; without this wait,
        // the dialog of the first failure could satisfy the next check.
        game.WaitUntil(() => game.State == AppState.Connection);
        ExpectDialog(game, "offline_text");

        game.Wire.IsDown = false;
        ReturnToLobby(game, "offline_re");
    }

    [Fact]
    public void AConnectionLostInTheLobbyLeadsBackToTheSameAccount()
    {
        using var game = SettledInLobby();
        int playerId = game.Player.UserId;

        game.Wire.Cut();
        ExpectDialog(game, "connection_error_hint_1");
        // The back button must not close this dialog: a second later it has to be there still.
        game.PressBack();
        game.Wait(1);
        Assert.True(game.Shows("connection_error_hint_1"));

        ReturnToLobby(game, "reconnect");
        Assert.Equal(playerId, game.Player.UserId);
        // Reaching the lobby is not enough: the renewed connection must carry a match too.
        game.StartMatch();
    }

    [Theory]
    [InlineData("auth")]
    [InlineData("initialization")]
    [InlineData("lobby")]
    public void AConnectionLostUnderTheLoadingScreenCanBeTriedAgain(string state)
    {
        using var game = new Journey();
        game.Expect(SocketError);
        game.Launch();
        // Consent is held back until the silent period after the launch is over. A cut within it
        // would be retried without the dialog that the test waits for.
        game.Wait(SilentSeconds);
        game.Get<AppStateManager>().CHANGE_STATE.Add(CutOnce);

        game.AcceptConsent();

        ExpectDialog(game, "connection_error_hint_1");
        ReturnToLobby(game, "reconnect");

        void CutOnce(AppState entered)
        {
            // Cuts on the first pass only. With "auth", the first entry is cut, but after the
            // retry the list holds Restart and the second entry goes through; otherwise the way
            // back to the lobby would be cut again.
            if (entered.Name == state && !game.States.Contains(AppState.Restart))
                game.Wire.Cut();
        }
    }

    [Fact]
    public void AFrozenServerBringsANoticeFirstAndADialogLater()
    {
        using var game = SettledInLobby();

        // The first freeze ends as soon as the notice shows, so it must leave no more than that:
        // the notice goes within a second and the state is still Lobby.
        game.Wire.IsFrozen = true;
        game.WaitUntil(() => game.Shows("bad_connection2"), seconds: 5);
        game.Wire.IsFrozen = false;
        game.WaitUntil(() => !game.Shows("bad_connection2"), seconds: 1);
        Assert.Equal(AppState.Lobby, game.State);

        // This freeze lasts until the dialog comes, which has to replace the notice and not stand
        // beside it.
        game.Wire.IsFrozen = true;
        ExpectDialog(game, "connection_error_hint_1");
        Assert.False(game.Shows("bad_connection2"));
        game.Wire.IsFrozen = false;
        ReturnToLobby(game, "reconnect");
    }

    [Fact]
    public void MaintenanceIsNamedAsSuch()
    {
        using var game = SettledInLobby();

        // Only the status changes and the wire is left alone, so the dialog must come from what
        // the server reports.
        game.Server.Status = ServiceStatus.Maintenance;
        ExpectDialog(game, "server_maintenance_hint");

        game.Server.Status = ServiceStatus.Working;
        ReturnToLobby(game, "reconnect");
    }

    [Fact]
    public void AStoreThatFailsAtTheLoginIsNamedAtOnceAndTheGameQuits()
    {
        var folder = Directory.CreateTempSubdirectory("brackwynd-store-");
        try
        {
            // The inner JourneyOptions serves only to copy its default Server settings with the
            // data folder exchanged, so that the test knows where server.db lies.
            using var game = new Journey(
                new JourneyOptions { Server = new JourneyOptions().Server with { DataDirectory = folder.FullName } }
            );
            // A complete session has to run and end first: BreakAccounts drops a table that must
            // exist by then, in a file that the session was using.
            game.StartFresh();
            game.Quit();
            BreakAccounts(Path.Combine(folder.FullName, "server.db"));
            game.Expect("failed while answering");

            game.Launch();
            game.WaitForWindow(WindowId.CONFIRMATION, seconds: 3);
            game.Screenshot("storage-failed");
            Assert.Contains(game.Text("storage_failed_text"), game.Texts);
            Assert.DoesNotContain(game.Texts, text => text.Contains("error_type"));
            // After twenty more seconds the same text must stand and Restart must not have been
            // entered, so the game has not started over by itself.
            game.Wait(20);
            Assert.Contains(game.Text("storage_failed_text"), game.Texts);
            Assert.DoesNotContain(game.States, state => state == AppState.Restart);

            game.Tap(game.Caption("storage_failed_quit"));
            Assert.True(Application.IsQuitRequested);
        }
        finally
        {
            // The journey is disposed at the end of the try block, before this runs, so the folder
            // is deleted only after the session has let go of it.
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public void ARefusedFirstLoginIsReadableBeforeAnyTextsArrived()
    {
        using var game = new Journey();
        game.Wire.RefuseNext<Android>(ErrorType.UNKNOWN);
        game.Launch();
        game.AcceptConsent();

        // The expected text is the error_type template with 1 in place of {0}. The bare key on the
        // screen would mean that no text was found for it.
        game.WaitUntil(() => game.Texts.Contains(game.Text("error_type").Replace("{0}", "1")), seconds: 3);
        game.Screenshot("login-refused");
        Assert.DoesNotContain("error_type", game.Texts);
    }

    [Fact]
    public void AStoreThatFailsInPlayIsToldAsSuch()
    {
        using var game = SettledInLobby();
        game.Wire.RefuseNext<Protocol.Packets.Player.ChangeName>(ErrorType.STORAGE_FAILED);

        game.Get<Net.ServerRequestManager>().ChangeName("Ann");
        game.WaitUntil(() => game.Shows("STORAGE_FAILED"), seconds: 3);

        // Unlike the same failure at the login, this refusal leaves the player where they were.
        Assert.Equal(AppState.Lobby, game.State);
    }

    private static void BreakAccounts(string file)
    {
        // Pooling is off so that disposing the connection really closes the file. A pooled one
        // would keep server.db open while the server starts on it again and when the folder is
        // deleted.
        using var database = new Microsoft.Data.Sqlite.SqliteConnection(
            new Microsoft.Data.Sqlite.SqliteConnectionStringBuilder { DataSource = file, Pooling = false }.ToString()
        );
        database.Open();
        using var command = database.CreateCommand();
        command.CommandText = "DROP TABLE accounts";
        command.ExecuteNonQuery();
    }

    [Fact]
    public void ARejectedKeyIsForgottenAndTheDeviceSignsInAgain()
    {
        using var game = Journey.InLobby();
        // Drops the traffic of the first login, so that the checks below see only the second
        // launch.
        game.Wire.ClearRecords();
        game.Wire.OnRequest = request =>
        {
            // Forges the key until a sign-in by device has gone out. The stored login is thus
            // refused with BadAuthKey, an Android request follows, and the PlayerAuth after that
            // passes unchanged and gets Ok.
            if (request is PlayerAuth login && !game.Wire.Requests.OfType<Android>().Any())
                login.AuthKey = "forged";
            return request;
        };

        game.Launch();
        game.WaitForLobby();

        Assert.Equal(
            [AuthState.BadAuthKey, AuthState.Ok],
            game.Wire.Replies.OfType<PlayerAuthState>().Select(reply => reply.State)
        );
        Assert.Contains(AppState.Restart, game.States);
    }

    [Fact]
    public void TheDemandToUpdateStaysUntilTheNextStart()
    {
        using var game = new Journey();
        game.Server.Status = ServiceStatus.UpdateRequired;
        game.Launch();
        game.AcceptConsent();
        ExpectDialog(game, "update_text");

        // Neither the update button nor the back button may get the player past this dialog, and
        // twenty seconds of waiting may not either.
        game.Tap(game.Caption("update"));
        game.PressBack();
        game.Wait(20);
        Assert.True(game.Shows("update_text"));
        Assert.Equal(AppState.RequirementUpdate, game.State);

        game.Server.Status = ServiceStatus.Working;
        game.Launch();
        game.WaitForLobby();
    }

    [Theory]
    [InlineData("manifest.xml")]
    [InlineData("/bundles/")]
    public void ADownloadThatFailsIsAConnectionError(string part)
    {
        using var game = new Journey();
        game.Expect("Connection refused");
        game.Wire.FailsToFetch = address => address.AbsolutePath.Contains(part);
        game.Launch();
        game.Wait(SilentSeconds);
        game.AcceptConsent();

        ExpectDialog(game, "offline_text");

        game.Wire.FailsToFetch = _ => false;
        ReturnToLobby(game, "offline_re");
    }

    /// <summary>
    /// The limit is inclusive: a pause of 299 seconds resumes in place, one of 300 enters Restart.
    /// </summary>
    [Theory]
    [InlineData(299, false)]
    [InlineData(300, true)]
    public void OnlyALongPauseStartsTheFlowOver(int seconds, bool restarts)
    {
        using var game = Journey.InLobby();

        game.Pause(seconds);
        // Gives the resumed game time to leave the lobby; otherwise WaitForLobby could be met by
        // the lobby that is about to go.
        game.Wait(1);
        game.WaitForLobby();

        Assert.Equal(restarts, game.States.Contains(AppState.Restart));
    }

    [Fact]
    public void ALossRightAfterAResumeIsMendedWithoutADialog()
    {
        using var game = SettledInLobby();

        // Ten seconds is far below the 300 that restart the flow by themselves, so the Restart
        // awaited below comes from the cut.
        game.Pause(10);
        game.Wire.Cut();
        game.WaitUntil(() => game.State == AppState.Restart);

        game.WaitUntil(() => game.State == AppState.Lobby);
        game.WaitForLobby();
        Assert.Equal(WindowId.UNDEFINED, game.Windows.CurrentPopupId);
    }

    /// <summary>
    /// Waits out the silent period of the start, so that a failure caused afterwards brings a
    /// dialog. The caller owns the returned journey and has to dispose it.
    /// </summary>
    private static Journey SettledInLobby()
    {
        var game = Journey.InLobby();
        game.Expect(SocketError);
        game.Wait(SilentSeconds);
        return game;
    }

    /// <summary>
    /// Only the window is waited for. The text is checked once, at that moment, so it must be there
    /// as soon as the window is.
    /// </summary>
    private static void ExpectDialog(Journey game, string textKey)
    {
        game.WaitForWindow(WindowId.CONFIRMATION);
        Assert.Contains(game.Text(textKey), game.Texts);
    }

    private static void ReturnToLobby(Journey game, string buttonKey)
    {
        game.Tap(game.Caption(buttonKey));
        game.WaitForLobby();
    }
}
