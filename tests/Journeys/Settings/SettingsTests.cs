/*
 * Checks that the music switch takes effect and outlives a relaunch, and that tapping the player
 * id copies it. It also holds OpenSettings and Shoot, the static helpers with which other settings
 * tests open the window and take pictures at two sizes.
 */
using MVC.Managers;
using MVC.Modules.Audio;

namespace Journeys.Settings;

public sealed class SettingsTests
{
    [Fact]
    public void MusicSwitchedOffInSettingsStaysOffAfterARestart()
    {
        using var game = Journey.InLobby();
        OpenSettings(game, "settings");
        Assert.True(game.Shows("on"));

        game.Tap(game.Named("Music"));
        game.Step(2);

        Assert.False(game.Get<GameSettingsManager>().CurrentSettings.Music);
        Assert.False(game.Get<IAudioManager>().IsPlayed("menu_music", AudioClipChannel.Music));
        Assert.True(game.Shows("off"));

        game.Launch();
        game.WaitForLobby();
        // Gives the menu music time to start, so that its absence below means something.
        game.Wait(2);
        OpenSettings(game, "settings-music-off");

        Assert.False(game.Get<GameSettingsManager>().CurrentSettings.Music);
        Assert.False(game.Named("Music").Get<Toggle>()!.IsOn);
        Assert.False(game.Get<IAudioManager>().IsPlayed("menu_music", AudioClipChannel.Music));
    }

    [Fact]
    public void ThePlayerIdIsCopiedFromSettings()
    {
        using var game = Journey.InLobby();
        OpenSettings(game, null);
        // The same string, with its leading #, is expected both on the label and on the clipboard.
        string id = $"#{game.Player.UserId}";
        Assert.Contains($"{game.Text("player_id")} {id}", game.Texts);

        game.Tap(game.Named("PlayerId"));
        game.Step(2);

        Assert.Equal(id, Clipboard.Text);
        Assert.True(game.Shows("player_id_copy"));
    }

    /// <summary>
    /// Leaves the game at 540 by 960 whatever size it had before, so it suits journeys that run at
    /// that size.
    /// </summary>
    internal static void Shoot(Journey game, string name)
    {
        game.Screenshot(name);
        game.Resize(1080, 1920);
        game.Screenshot($"{name}-1080");
        game.Resize(540, 960);
    }

    internal static void OpenSettings(Journey game, string? screenshot)
    {
        game.Tap(game.Named("Settings"));
        game.WaitForWindow(WindowId.SETTINGS);
        // Without a name the window is only opened, and the size is left untouched.
        if (screenshot is null)
            return;

        game.Screenshot(screenshot);
        game.Resize(1080, 1920);
        game.Screenshot($"{screenshot}-1080");
        game.Resize(540, 960);
    }
}
