/*
 * Checks when the game's log reaches the server's logs folder, under which name and with what
 * text. The local server writes into a temporary folder of the test, so the tests read uploads
 * straight from disk. One test uploads by hand from the console; the others log exceptions and
 * vary the server's log options, which decide whether an upload follows by itself. Options ties
 * each journey to that folder, and Dispose removes it.
 */
using System.Text.RegularExpressions;
using Game.DevTools;
using Game.Plugins;
using LocalServer;
using Protocol.Packets.Account;

namespace Journeys.DevTools;

public sealed partial class LogUploadTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so each starts with an empty folder and its
    /// file counts begin at zero.
    /// </summary>
    private readonly DirectoryInfo _serverFolder = Directory.CreateTempSubdirectory("brackwynd-logs-");

    /// <summary>
    /// The tests do not create this folder, and listing a missing one throws, hence the
    /// Directory.Exists before each wait's GetFiles.
    /// </summary>
    private string Uploads => Path.Combine(_serverFolder.FullName, "logs");

    [Fact]
    public void TheConsoleUploadsItsLogWithoutTheLoginKeyAndShowsWhyAnUploadFailed()
    {
        using var game = Journey.InLobby(Options(new LogOptions { IsEnabled = true }));
        string key = game.Wire.Replies.OfType<AuthInfo>().First().AuthKey;
        var console = DevConsole.Open(game);

        game.Tap(game.Named("Upload"));
        game.WaitUntil(() => Directory.Exists(Uploads) && Directory.GetFiles(Uploads).Length == 1);
        game.Wait(0.2f);

        string file = Directory.GetFiles(Uploads).Single();
        Assert.Matches(ConsoleName(), Path.GetFileName(file));
        Assert.Equal(Path.GetFileName(file), console.UploadFileLabel);
        string text = File.ReadAllText(file);
        // The login must be in the file, or the missing key below would prove nothing.
        Assert.Contains("[SEND] Protocol.Packets.Account.PlayerAuth", text);
        Assert.DoesNotContain(key, text);

        // The label still holds the first upload's file name, so the wait below can end only when
        // the failure has replaced it.
        game.Wire.IsDown = true;
        game.Tap(game.Named("Upload"));
        game.WaitUntil(() => console.UploadFileLabel == "Connection refused");
        game.Screenshot("console-upload-failed-1080x1920");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheFirstExceptionUploadsTheLogOnceWhenTheServerAsksForIt(bool isGlobal)
    {
        using var game = Journey.InLobby(
            Options(
                new LogOptions
                {
                    IsEnabled = true,
                    Upload = true,
                    IsGlobal = isGlobal,
                }
            )
        );
        game.Expect("the first failure");
        game.Expect("the second failure");

        MVC.Log.Exception(Channel.Test, new InvalidOperationException("the first failure"));
        MVC.Log.Exception(Channel.Test, new InvalidOperationException("the second failure"));
        game.WaitUntil(() => Directory.Exists(Uploads) && Directory.GetFiles(Uploads).Length > 0, seconds: 60);
        // Assert.Single below means something only if a second upload has had time to arrive after
        // the first.
        game.Wait(2);

        string name = Path.GetFileName(Assert.Single(Directory.GetFiles(Uploads)));
        if (isGlobal)
        {
            // A global log is named with the user id in front and the device id at the end, each
            // set off by two underscores; the other kind has only the console's digits.
            Assert.StartsWith($"{game.Player.UserId}__02-06-25_", name);
            Assert.EndsWith($"__{DeviceUtilities.GetDeviceId()}.txt", name);
            Assert.False(ConsoleActivator.IsActive);
        }
        else
        {
            Assert.Matches(ConsoleName(), name);
            Assert.True(ConsoleActivator.IsActive);
        }
        Assert.Contains("the first failure", File.ReadAllText(Path.Combine(Uploads, name)));
    }

    [Fact]
    public void AnExceptionBeforeTheServersWordIsUploadedWhenItComes()
    {
        // The journey is not begun in the lobby, because the exception has to be logged before
        // consent and login.
        using var game = new Journey(
            Options(
                new LogOptions
                {
                    IsEnabled = true,
                    Upload = true,
                    IsGlobal = true,
                }
            )
        );
        game.Launch();
        game.Expect("an early failure");
        MVC.Log.Exception(Channel.Test, new InvalidOperationException("an early failure"));
        Assert.False(Directory.Exists(Uploads));

        game.AcceptConsent();
        game.WaitForLobby();
        game.WaitUntil(() => Directory.Exists(Uploads) && Directory.GetFiles(Uploads).Length > 0, seconds: 30);

        Assert.Contains("an early failure", File.ReadAllText(Assert.Single(Directory.GetFiles(Uploads))));
    }

    [Fact]
    public void WithoutTheServersWordNothingIsUploaded()
    {
        // Upload is the option left out here, compared with the test above; the exception alone
        // must not send the log.
        using var game = Journey.InLobby(Options(new LogOptions { IsEnabled = true, IsGlobal = true }));
        game.Expect("a failure");

        MVC.Log.Exception(Channel.Test, new InvalidOperationException("a failure"));
        game.Wait(3);

        Assert.False(Directory.Exists(Uploads) && Directory.GetFiles(Uploads).Length > 0);
    }

    /// <summary>
    /// Runs after the test method, whose using has by then disposed of the journey that had its
    /// server in this folder.
    /// </summary>
    public void Dispose() => _serverFolder.Delete(recursive: true);

    /// <summary>
    /// Six pairs of digits and nothing around them: 01-02-03_04-05-06.txt matches, while a name
    /// with a user id in front does not.
    /// </summary>
    [GeneratedRegex(@"^\d\d-\d\d-\d\d_\d\d-\d\d-\d\d\.txt$")]
    private static partial Regex ConsoleName();

    private JourneyOptions Options(LogOptions logs) =>
        new()
        {
            Defines = ["PREDPROD"],
            Server = new ServerOptions
            {
                Seed = 7,
                DataDirectory = _serverFolder.FullName,
                Logs = logs,
            },
        };
}
