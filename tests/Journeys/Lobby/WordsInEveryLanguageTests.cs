/*
 * Opens a bot's profile in English, German and Arabic on a narrow screen and measures whether its
 * id and statistics fit. For the other two languages Choose first goes through the settings, and
 * the game leaves the lobby and returns before the profile opens.
 */
using Game.UI.Components;
using Game.UI.Windows;
using Journeys.Settings;

namespace Journeys.Lobby;

/// <summary>
/// A profile and the language question in each language: the names and numbers fit their boxes.
/// </summary>
public sealed class WordsInEveryLanguageTests
{
    [Theory]
    [InlineData("en")]
    [InlineData("de")]
    [InlineData("ar")]
    public void AProfilesIdAndStatisticsFitTheirBoxes(string language)
    {
        using var game = Journey.InLobby(new JourneyOptions { Width = 540, Height = 960 });
        if (language != "en")
            Choose(game, language);

        // A profile: the id in its button with room to spare, and every statistic's name whole.
        int bot = game.Server.Bots.Bots.OrderByDescending(bot => bot.Player.PlayerID).First().Player.PlayerID;
        // The highest id among the bots has at least as many digits as the others.
        game.Windows.ForceOpen(WindowId.PROFILE, new ProfileWindowData { PlayerId = bot });
        var profile = game.WaitFor(() => game.All<ProfileWindowView>().FirstOrDefault());
        game.WaitUntil(() => profile.Model is { IsContentEnabled: true });
        game.Wait(0.5f);
        game.Screenshot($"words-profile-{language}");
        var id = profile.PlayerIdButton.Node.GetAllInChildren<Label>().Single(label => label.Text.StartsWith('#'));
        Assert.Equal($"#{bot}", id.Text);
        // A fitted size below the label's own size means that the text was shrunk to fit.
        Assert.True(id.FittedFontSize >= id.FontSize, $"the id {id.Text} is squeezed");
        // At least 64 units must stay free, 32 for each side: a button of 200 leaves the id 136.
        Assert.True(
            profile.PlayerIdButton.RectNode.Width - id.PreferredWidth >= 2 * 32,
            "the id touches its button's edges"
        );
        var stats = profile
            .Node.GetAllInChildren<ProfileStatsItemView>()
            .SelectMany(row => row.Node.GetAllInChildren<Label>());
        // The statistics may shrink to four fifths of their size, so a label of 30 may go down to
        // 24.
        Assert.All(
            stats,
            label => Assert.True(label.FittedFontSize >= 0.8f * label.FontSize, $"{label.Text} is squeezed to fit")
        );
    }

    /// <summary>
    /// Takes "de" for German and any other code for Arabic, so a further language needs its own
    /// case here. The entries are found by the languages' own names.
    /// </summary>
    private static void Choose(Journey game, string language)
    {
        SettingsTests.OpenSettings(game, null);
        game.Tap(game.Named("Language"));
        game.WaitForWindow(WindowId.LANGUAGE);
        game.Tap(game.LabelWith(language == "de" ? "Deutsch" : "العربية"));
        game.WaitForWindow(WindowId.CONFIRMATION);
        game.Screenshot($"words-language-question-{language}");
        game.Tap(game.Caption("ok"));
        // Right after the confirmation the state is still the lobby. Without waiting for it to
        // change, the next wait could end before the restart has begun.
        game.WaitUntil(() => game.State != AppState.Lobby);
        game.WaitForLobby();
        game.Step(5);
    }
}
