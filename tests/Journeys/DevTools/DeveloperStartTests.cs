/*
 * Drives the developer start screen through touches and typed text, from launch into the lobby,
 * twice over one data folder. The first run offers a port that is no number and an id that points
 * outside the folder, then enters as id 7; the second looks at what the fields remember and enters
 * as id 8. Replace fills a field, and Enter builds on it to pass the screen and whatever consent
 * is asked. The closing asserts compare what both entries left on the wire and on disk, so both
 * must have reached the lobby first.
 */
using Game.DevTools;

namespace Journeys.DevTools;

public sealed class DeveloperStartTests
{
    private static readonly JourneyOptions Developer = new() { WithDeveloperScreen = true };

    [Fact]
    public void APortThatIsNoNumberDoesNotStartAndEachDeveloperIdKeepsItsOwnData()
    {
        using var game = new Journey(Developer);
        game.Launch();
        var screen = game.Find<DeveloperIdAuth>();
        // The language list's caption stays unseen until a language is picked.
        var languages = game.Named("Language").GetInChildren<Dropdown>()!;
        Assert.Equal(0, languages.Caption!.Color.A);
        game.Screenshot("developer-start-1080x1920");
        game.Resize(540, 960);
        game.Screenshot("developer-start-540x960");
        game.Resize(1080, 1920);

        languages.Value = 3;
        Assert.Equal((1f, "de"), (languages.Caption.Color.A, DeveloperWindowParams.Language));

        Replace(game, "Port", "abc");
        game.Tap(game.Named("Start"));
        // The asserts that follow expect nothing to have happened, so a wrong start needs this
        // time to show itself.
        game.Wait(0.5f);
        Assert.NotNull(Scenes.Find<DeveloperIdAuth>());
        Assert.Equal("The port is a number from 1 to 65535", screen.Complaint);

        // A name of its own, so that nothing else in the temporary folder can stand in for what the id would make.
        string outside = $"x{Guid.NewGuid():N}"[..7];
        Replace(game, "Developer id", $"../{outside}");
        // The port is valid from here on, so the id alone can hold back the next start.
        Replace(game, "Port", "7000");
        game.Tap(game.Named("Start"));
        game.Wait(0.5f);
        Assert.NotNull(Scenes.Find<DeveloperIdAuth>());
        Assert.False(Directory.Exists(Path.Combine(game.DataFolder, "..", outside)));

        Enter(game, screen, "7");

        game.Launch();
        screen = game.Find<DeveloperIdAuth>();
        Assert.Equal("7", Field(game, "Developer id").Text);
        Assert.Equal("7000", Field(game, "Port").Text);
        Enter(game, screen, "8");

        // Id 8 found no stored login of its own, and signed in afresh.
        Assert.Equal(2, game.Wire.Requests.OfType<Protocol.Packets.Account.Android>().Count());
        Assert.True(Directory.Exists(Path.Combine(game.DataFolder, "7")));
        Assert.True(Directory.Exists(Path.Combine(game.DataFolder, "8")));
        Assert.NotEqual(
            File.ReadAllBytes(Directory.GetFiles(Path.Combine(game.DataFolder, "7"), "prefs_Auth.bytes").Single()),
            File.ReadAllBytes(Directory.GetFiles(Path.Combine(game.DataFolder, "8"), "prefs_Auth.bytes").Single())
        );
    }

    private static void Enter(Journey game, DeveloperIdAuth screen, string id)
    {
        Replace(game, "Developer id", id);
        game.Tap(game.Named("Start"));
        game.EnterGame();
        // Consent is not asked at each entry: when no dialog comes within 5 seconds, the way to
        // the lobby goes on without it.
        if (game.TryWaitUntil(() => NativeDialog.Current is not null, 5))
            game.AcceptConsent();
        game.WaitForLobby();
    }

    private static InputField Field(Journey game, string name) => game.Named(name).GetInChildren<InputField>()!;

    private static void Replace(Journey game, string name, string text)
    {
        var field = Field(game, name);
        game.Tap(field.Node);
        // One Backspace for each character there at the start: "7000" takes four, and an empty
        // field none.
        for (int i = field.Text.Length; i > 0; i--)
            game.PressKey(Key.Backspace);
        game.Type(text);
    }
}
