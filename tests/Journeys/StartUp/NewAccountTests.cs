/*
 * Checks what a new account receives at its first start, the tutorial step and the language, and
 * compares the game's side with the account on the server. Both tests wait for the data itself and
 * not for the lobby.
 */
using System.Globalization;
using Player = Protocol.Packets.Player;

namespace Journeys.StartUp;

public sealed class NewAccountTests
{
    [Theory]
    [InlineData(false, Journey.TutorialSkipped)]
    [InlineData(true, 0)]
    public void ANewAccountHasSkippedTheTutorialUnlessTheJourneyPlaysIt(bool playsTutorial, int step)
    {
        using var game = new Journey(new JourneyOptions { PlaysTutorial = playsTutorial });
        game.Launch();
        game.AcceptConsent();
        // The Status reply carries the tutorial step, so one such reply is enough to go on.
        game.WaitUntil(() => game.Wire.Replies.OfType<Player.Status>().Any());

        Assert.Equal(step, game.Wire.Replies.OfType<Player.Status>().First().TutorialStep);
        Assert.Equal(step, game.Server.FindAccount(game.Player.UserId)?.Profile.TutorialStep);
    }

    /// <summary>The first start speaks the device's language where the game has it, the comic and the tutorial too.</summary>
    [Theory]
    [InlineData("ar-EG", "ar")]
    [InlineData("de-AT", "de")]
    [InlineData("fa-IR", "en")]
    public void ANewAccountSpeaksTheDevicesLanguageWhenTheGameHasIt(string culture, string language)
    {
        // Only the language part of the culture counts: ar-EG gives ar and de-AT gives de, while
        // fa-IR ends in en.
        var device = new Device { Culture = CultureInfo.GetCultureInfo(culture) };
        using var game = new Journey(new JourneyOptions { PlaysTutorial = true, Device = device });
        game.Launch();
        game.AcceptConsent();
        // Both conditions are needed: the settings must have arrived and the texts must have
        // switched before the two sides are compared.
        game.WaitUntil(
            () =>
                game.Get<GameSettingsManager>().IsSettingsReceived
                && game.Get<ILocalizationManager>().Language == language,
            seconds: 20
        );

        Assert.Equal(language, game.Server.FindAccount(game.Player.UserId)?.Profile.Settings.Language);
        Assert.Equal(language, game.Get<GameSettingsManager>().CurrentSettings.Language);
    }
}
