/*
 * Feeds the log of a finished session back to the game in OFFLINE_MODE with the wire down, and
 * checks that it replays without a server. Each test must quit the recorded session before it
 * calls ReplayToLobby.
 */
using Game.Net;
using Net;
using Protocol.Packets.Match;

namespace Journeys.StartUp;

public sealed class OfflineReplayTests
{
    [Fact]
    public void ARecordedLogReplaysToTheLobbyWithoutAServerAndLeavesTheLoginAlone()
    {
        using var game = Journey.InLobby();
        string name = game.Player.UserName;
        game.Quit();
        // Taken before the replay, to be compared byte by byte after it has quit.
        byte[] login = File.ReadAllBytes(Path.Combine(game.DataFolder, "prefs_Auth.bytes"));

        ReplayToLobby(game);

        Assert.Contains(name, game.Texts);
        Assert.Empty(game.Wire.Requests);
        game.Quit();
        Assert.Equal(login, File.ReadAllBytes(Path.Combine(game.DataFolder, "prefs_Auth.bytes")));
    }

    [Fact]
    public void TheReplayWaitsForTheSearchAndThenGoesOnIntoTheMatchWithItsRefusals()
    {
        using var game = Journey.InMatch();
        game.Wire.RefuseNext<SendMessage>(ErrorType.TEXT_FLOOD);
        game.Get<ServerRequestManager>().SendMessage("Hello", MessageType.Normal);
        game.Wait(1);
        game.Quit();

        ReplayToLobby(game);
        // Ten idle seconds show that the replay does not run into the recorded match until the
        // player starts a search.
        game.Wait(10);
        Assert.Equal(AppState.Lobby, game.State);

        game.StartMatch();
        game.WaitUntil(() => game.Texts.Any(text => text.Contains($"{(int)ErrorType.TEXT_FLOOD}")));
    }

    private static void ReplayToLobby(Journey game)
    {
        Directory.CreateDirectory(Game.Extensions.LoggerExtension.LibraryFolder);
        File.WriteAllLines(OfflineProtocolCommands.RecordingPath, game.Witness.Lines);
        // Cleared so that a request found later can only come from the replay.
        game.Wire.ClearRecords();
        game.Wire.IsDown = true;

        game.Launch(new JourneyOptions { Defines = ["OFFLINE_MODE"] });
        game.Wait(2);
        game.AcceptConsent();
        game.WaitForLobby();
    }
}
