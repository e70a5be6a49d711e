/*
 * Exercises the developer console inside a running game: the ways to open it, the log it shows,
 * saves and trims, and the commands it sends. The defines given to each journey choose the kind of
 * build, and with it the way in: the PREDPROD tests tap a sequence of zones, the SANDBOX ones use
 * the back key with a touch. ConsoleActivator, Log and ConsoleWindowLogger are reached through
 * static members, so a journey must be running before they are read. The console reads the log
 * with a delay, so tests that count entries first wait for ReadPosition to reach Log.Sequence.
 */
using Game.DevTools;
using Log = MVC.Log;
using LoggerDebugType = MVC.LoggerDebugType;

namespace Journeys.DevTools;

public sealed class ConsoleTests
{
    [Fact]
    public void NineTouchesOnTheZonesOpenTheConsoleAndAMissStartsOver()
    {
        using var game = Journey.InLobby(new JourneyOptions { Defines = ["PREDPROD"] });

        foreach (var point in DevConsole.Sequence[..6])
            game.Tap(point);
        // A touch outside the expected zone after six right ones. If it did not start the sequence
        // over, the third touch of the next loop would be the ninth and open the console early;
        // instead eight more leave it closed and the ninth opens it.
        game.Tap(new Vector2(540, 1880));
        foreach (var point in DevConsole.Sequence[..8])
            game.Tap(point);
        Assert.False(ConsoleActivator.IsActive);

        game.Tap(DevConsole.Sequence[8]);
        game.Wait(0.5f);
        Assert.True(ConsoleActivator.IsActive);
        game.Screenshot("console-1080x1920");

        game.Tap(game.Named("Close"));
        Assert.False(ConsoleActivator.IsActive);
    }

    [Fact]
    public void TheTouchesOfTheSequenceAfterItsFirstTapNothingOfTheLobby()
    {
        using var game = Journey.InLobby(new JourneyOptions { Defines = ["PREDPROD"] });
        var tabs = game.Find<Game.UI.Windows.LobbyWindowView>().TogglesData;
        var battle = tabs[(int)Game.UI.Windows.LobbyWindowTabType.Battle].Toggle;
        game.Tap(DevConsole.Sequence[0]);
        game.Wait(0.3f);

        // The range leaves out the first touch, made above, and the last, which opens the console.
        // The pause after each gives the lobby time to react, so a touch that got through would
        // show as a popup, another window or another tab.
        foreach (var point in DevConsole.Sequence[1..^1])
        {
            game.Tap(point);
            game.Wait(0.3f);
            Assert.Equal(
                (WindowId.UNDEFINED, WindowId.LOBBY_WINDOW, true),
                (game.Windows.CurrentPopupId, game.Windows.CurrentWindowId, battle.IsOn)
            );
        }
        game.Tap(DevConsole.Sequence[^1]);
        game.Wait(0.5f);
        Assert.True(ConsoleActivator.IsActive);

        game.Tap(game.Named("Close"));
        // The same corner that ended the sequence now selects the shop's tab, which shows that
        // touches reach the lobby again once the console is closed.
        game.Tap(DevConsole.BottomLeft);
        game.Wait(0.5f);
        Assert.True(tabs[(int)Game.UI.Windows.LobbyWindowTabType.Shop].Toggle.IsOn);
    }

    [Fact]
    public void TheTouchThatOpensTheConsoleTapsNothingOfTheLobbyHoweverLongItComesAfterTheOthers()
    {
        using var game = Journey.InLobby(new JourneyOptions { Defines = ["PREDPROD"] });
        var tabs = game.Find<Game.UI.Windows.LobbyWindowView>().TogglesData;
        foreach (var point in DevConsole.Sequence[..^1])
        {
            game.Tap(point);
            game.Wait(0.3f);
        }
        // A long gap before the last touch must neither cancel the sequence nor let that touch
        // through to the lobby.
        game.Wait(5);

        // The last zone, the bottom left corner, is where the lobby has its shop's tab.
        game.Tap(DevConsole.Sequence[^1]);
        game.Wait(0.5f);

        Assert.True(ConsoleActivator.IsActive);
        Assert.True(tabs[(int)Game.UI.Windows.LobbyWindowTabType.Battle].Toggle.IsOn);
    }

    [Theory]
    [InlineData("DEBUG_MODE")]
    [InlineData("SANDBOX")]
    public void TenLinesLoggedInAMatchShowWhenTheConsoleOpensAndAreSaved(string define)
    {
        using var game = Journey.InMatch(options: new JourneyOptions { Defines = [define] });
        // The lines are logged before the console is opened, so they appear only if the log was
        // kept from earlier on.
        for (int i = 1; i <= 10; i++)
            Log.Info(Channel.Test, $"line {i} of ten");

        var console = DevConsole.Open(game);
        game.Tap(game.Named("LogTab"));

        Assert.Equal(10, console.Lines.Count(line => line.Text.Contains(" of ten", StringComparison.Ordinal)));
        game.Screenshot($"console-in-match-{define.ToLowerInvariant()}");
        game.Tap(game.Named("Save"));
        // The folder may hold other text files, so the one written last is taken as the saved log.
        var saved = Directory.GetFiles(Application.DataFolder, "*.txt").OrderBy(File.GetLastWriteTimeUtc).Last();
        Assert.Equal(10, File.ReadAllLines(saved).Count(line => line.Contains(" of ten", StringComparison.Ordinal)));
    }

    /// <summary>Without the server's word for a full log, a released or pre-production build keeps little.</summary>
    [Theory]
    [InlineData(new string[0], LoggerDebugType.ProductionThread)]
    [InlineData(new[] { "PREDPROD" }, LoggerDebugType.ProductionThread)]
    [InlineData(new[] { "DEBUG_MODE" }, LoggerDebugType.SandboxThread)]
    [InlineData(new[] { "SANDBOX" }, LoggerDebugType.SandboxThread)]
    public void OnlyATestBuildOtherThanPreProductionKeepsTheWholeLog(string[] defines, LoggerDebugType kept)
    {
        using var game = Journey.InLobby(new JourneyOptions { Defines = defines });

        // The level is read once the lobby is reached, when the start has settled it from the
        // defines.
        Assert.Equal(kept, Log.LoggerDebugType);
    }

    [Fact]
    public void InASandboxTheBackKeyAndATouchOpenTheConsole()
    {
        using var game = Journey.InLobby(new JourneyOptions { Defines = ["SANDBOX"] });

        game.PressBack();
        // The touch follows the key without a wait; the next test shows that a second after the
        // release is too late.
        game.Tap(DevConsole.Middle);

        Assert.True(ConsoleActivator.IsActive);
    }

    [Fact]
    public void InASandboxATouchWhileTheBackKeyIsHeldOpensTheConsoleAndOneAfterItsReleaseDoesNot()
    {
        using var game = Journey.InLobby(new JourneyOptions { Defines = ["SANDBOX"] });

        InputQueue.PressKey(Key.Escape);
        game.Wait(1);
        InputQueue.ReleaseKey(Key.Escape);
        game.Wait(1);
        game.Tap(DevConsole.Middle);
        // The key was down for a second but has been up for another, so having been held earlier
        // does not count.
        Assert.False(ConsoleActivator.IsActive);

        InputQueue.PressKey(Key.Escape);
        game.Wait(1);
        game.Tap(DevConsole.Middle);
        Assert.True(ConsoleActivator.IsActive);
        // Lets go of the key that this test still holds down.
        InputQueue.ReleaseKey(Key.Escape);
    }

    [Fact]
    public void TheTranscriptEndsWithTheNewestEntriesWithinItsLimit()
    {
        using var game = Journey.InLobby(new JourneyOptions { Defines = ["SANDBOX"] });
        ConsoleActivator.OpenConsole();
        var console = ConsoleActivator.Window!;
        string filler = new('x', 1000);
        // Enough entries to fill the limit twice over. With a limit of 50,000, for example, this
        // gives 100 entries of a little more than 1,000 characters each, so roughly the newer half
        // fits.
        int entries = 2 * ConsoleActivator.TranscriptLimit / filler.Length;

        for (int i = 1; i <= entries; i++)
            Log.Warning(Channel.Test, $"entry {i} {filler}");
        game.WaitUntil(() => console.ReadPosition >= Log.Sequence, seconds: 120);

        string transcript = ConsoleActivator.Log;
        // The cut may fall short of the limit by up to two entries or pass it by 200 characters.
        Assert.InRange(
            transcript.Length,
            ConsoleActivator.TranscriptLimit - 2 * filler.Length,
            ConsoleActivator.TranscriptLimit + 200
        );
        Assert.Contains($"entry {entries} ", transcript);
        // With about half the entries kept, the one at three quarters lies well inside the
        // transcript and the one at a quarter well outside, so the exact place of the cut does not
        // matter.
        Assert.Contains($"entry {entries * 3 / 4} ", transcript);
        Assert.DoesNotContain($"entry {entries / 4} ", transcript);
    }

    [Fact]
    public void TheConsoleKeepsTheLast255EntriesCountsAllAndFiltersThem()
    {
        using var game = Journey.InLobby(new JourneyOptions { Defines = ["PREDPROD"] });
        ConsoleActivator.OpenConsole();
        var console = ConsoleActivator.Window!;
        // Entries from the start must be read before Clear is tapped, or they would arrive
        // afterwards and upset the counts.
        game.WaitUntil(() => console.ReadPosition >= Log.Sequence, seconds: 60);
        game.Tap(game.Named("Clear"));

        for (int i = 1; i <= 300; i++)
            Log.Warning(Channel.Test, i % 100 == 0 ? $"hundredth {i}" : $"entry {i}");
        game.WaitUntil(() => console.ReadPosition >= Log.Sequence);

        var store = ConsoleWindowLogger.Current;
        // Of 300 entries the last 255 remain, numbers 46 to 300, so the hundredths filtered for
        // below are all still there.
        Assert.Equal(255, store.Logs.Length);
        // The counters go on past what is stored. The sum and the warnings both being 300 means
        // that nothing else was logged meanwhile.
        Assert.Equal(300, store.WarningCount + store.LogCount + store.ErrorCount + store.ExceptionCount);
        Assert.Equal(300, store.WarningCount);

        game.Tap(game.Named("WarningTab"));
        Assert.Equal(255, console.Lines.Count);

        game.Tap(game.Named("CommandsTab"));
        // Warnings do not show on the commands tab, so the one line found there later is the
        // command just sent.
        Assert.Empty(console.Lines);
        game.Tap(game.Named("Command"));
        game.Type("/give gold 5");
        game.Tap(game.Named("Send"));
        Assert.Equal(1, store.ConsoleCount);
        Assert.EndsWith("/give gold 5", Assert.Single(console.Lines).Text);

        game.Tap(game.Named("WarningTab"));
        game.Tap(game.Named("Filter"));
        // Typed in capitals against lower-case entries, to show that the filter ignores case.
        game.Type("HUNDREDTH");
        game.Wait(0.2f);
        Assert.Equal(["hundredth 100", "hundredth 200", "hundredth 300"], console.Lines.Select(Tail));
        game.Screenshot("console-filtered-1080x1920");
        game.Resize(540, 960);
        game.Wait(0.2f);
        game.Screenshot("console-filtered-540x960");
    }

    /// <summary>
    /// Drops whatever the console puts before the message. The line must contain the word, since
    /// the -1 of a failed search makes the range throw.
    /// </summary>
    private static string Tail(Label line) =>
        line.Text[(line.Text.IndexOf("hundredth", StringComparison.Ordinal))..].TrimEnd();

    [Fact]
    public void ThePreparedCommandsFollowTheAccessLevelAndBuildTheirLines()
    {
        using var game = Journey.InLobby(new JourneyOptions { Defines = ["PREDPROD"] });
        DevConsole.Open(game);
        game.Tap(DevConsole.SettingsTab);
        game.Tap(game.Named("Prepared commands"));
        var panel = game.Find<ConsoleCommandsComponent>();
        // The lowest access level offers help alone; two steps up add the other three.
        Assert.Equal(["help"], Names(panel));

        game.Tap(game.Named("HigherLevel"));
        game.Tap(game.Named("HigherLevel"));
        Assert.Equal(["help", "gold", "crystals", "card"], Names(panel));

        game.Tap(panel.Shown.Single(command => command.Summary!.name == "card"));
        var rows = game.All<CommandParametrComponent>();
        Assert.Equal(2, rows.Length);
        // The rows follow the order of the command's parameters, so "5" and "x" end up in that
        // order in the line sent.
        foreach (var (row, value) in rows.Zip(["5", "x"]))
        {
            game.Tap(row.Node.GetInChildren<InputField>()!.Node);
            game.Type(value);
        }
        game.Screenshot("console-commands-1080x1920");
        game.Tap(game.Named("SendPrepared"));
        var form = game.Find<ConsoleCommandWindow>();
        Assert.Equal("/card 5 x", form.LastSent);

        game.Tap(panel.Shown.Single(command => command.Summary!.name == "help"));
        // Choosing a command without parameters clears the rows left by card.
        Assert.Empty(game.All<CommandParametrComponent>());
        game.Tap(game.Named("SendPrepared"));
        // The name is followed by a space even when no values come after it.
        Assert.Equal("/help ", form.LastSent);
    }

    private static string[] Names(ConsoleCommandsComponent panel) =>
        [.. panel.Shown.Select(command => command.Summary!.name)];
}
