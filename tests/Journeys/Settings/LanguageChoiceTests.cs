/*
 * Changes the language through the settings window and checks the saved setting, the loaded texts
 * and, for Arabic, the mirrored layout. Choose performs the whole change, from the lobby through
 * the confirmation and the restart back to the lobby, so the steps after it can start from there.
 * ShowAround then photographs the lobby, settings, questions and tabs at two sizes, and it too
 * ends in the lobby at the size it started from. The second test stops short of confirming and
 * expects nothing to change.
 */
using Game.UI.Components;
using Game.UI.Windows;

namespace Journeys.Settings;

public sealed class LanguageChoiceTests
{
    [Fact]
    public void GermanThenArabicAreChosenInSettingsAndTheGameRestartsInEach()
    {
        using var game = Journey.InLobby();

        Choose(game, "language_de");
        Assert.Equal("de", game.Get<ILocalizationManager>().Language);
        Assert.Equal("de", game.Get<GameSettingsManager>().CurrentSettings.Language);
        Assert.Contains("Kampf", game.Texts);
        ShowAround(game, "de");

        Choose(game, "language_ar");
        Assert.Equal("ar", game.Get<ILocalizationManager>().Language);
        Assert.True(game.Get<ILocalizationManager>().HasLoadedArabicFonts());
        Assert.NotEmpty(Scenes.FindAll<RtlLayout>());
        LanguageBadgesReadForwards(game);
        ShowAround(game, "ar");

        // Arabic labels hold the shaped form of their text, so the plain text from the language
        // pack has to be shaped before it can be matched.
        game.Tap(game.LabelWith(ArabicShaper.Shape(game.Text("pvp"))));
        game.WaitUntil(() => game.State == AppState.Game && game.MatchState == GameState.Prepare);
        game.Wait(1.5f);
        game.TakeGifts();
        game.Buy(0);
        SettingsTests.Shoot(game, "match-ar-chosen");
        Assert.Contains(ArabicShaper.Shape(game.Text("ready")), game.Texts);
    }

    [Fact]
    public void TappingTheCurrentLanguageOrClosingTheQuestionChangesNothing()
    {
        using var game = Journey.InLobby();
        SettingsTests.OpenSettings(game, null);
        game.Tap(game.Named("Language"));
        game.WaitForWindow(WindowId.LANGUAGE);
        game.Screenshot("languages");

        // English is already in use, so this tap must not raise the confirmation: the language
        // list is still the current popup five steps later.
        game.Tap(game.Caption("language_en"));
        game.Step(5);
        Assert.Equal(WindowId.LANGUAGE, game.Windows.CurrentPopupId);

        game.Tap(game.Caption("language_de"));
        game.WaitForWindow(WindowId.CONFIRMATION);
        // Back dismisses only the question, which leaves the language list beneath it as the
        // current popup and the game in the lobby.
        game.PressBack();
        game.Step(30);

        Assert.Equal("en", game.Get<GameSettingsManager>().CurrentSettings.Language);
        Assert.Equal(WindowId.LANGUAGE, game.Windows.CurrentPopupId);
        Assert.Equal(AppState.Lobby, game.State);
    }

    /// <summary>A badge such as "EN" is a picture of letters, which the mirrored layout must not turn around.</summary>
    private static void LanguageBadgesReadForwards(Journey game)
    {
        SettingsTests.OpenSettings(game, null);
        game.Step(5);
        AssertBadgesUnmirrored(game, 1);
        game.Tap(game.Named("Language"));
        game.WaitForWindow(WindowId.LANGUAGE);
        game.Step(10);
        game.Screenshot("languages-ar");
        AssertBadgesUnmirrored(game, 3);
        // Two windows are stacked, the language list over the settings, so it takes two presses to
        // return to the lobby.
        game.PressBack();
        game.Step(30);
        game.PressBack();
        game.Step(30);
    }

    private static void AssertBadgesUnmirrored(Journey game, int atLeast)
    {
        // Comparing with true also drops images that have no sprite, for which the expression is
        // null.
        var badges = game.All<Image>()
            .Where(image => image.Sprite?.Name.StartsWith("language_icon_") == true)
            .ToArray();
        // Assert.All passes on an empty array, so the count is checked first to make sure there is
        // something to examine.
        Assert.True(badges.Length >= atLeast, $"{badges.Length} language badges are shown");
        // World scale takes in the scale of the parents, so a mirrored ancestor shows up here as a
        // negative X even if the badge itself is not flipped.
        Assert.All(badges, badge => Assert.True(badge.Node.WorldScale.X > 0, $"{badge.Sprite!.Name} is mirrored"));
    }

    private static void Choose(Journey game, string name)
    {
        SettingsTests.OpenSettings(game, null);
        game.Tap(game.Named("Language"));
        game.WaitForWindow(WindowId.LANGUAGE);
        game.Tap(game.LabelWith(NameOf(name)));
        game.WaitForWindow(WindowId.CONFIRMATION);
        game.Tap(game.Caption("ok"));
        // The state is still Lobby just after the tap, so the test waits for it to change before
        // waiting for the lobby of the restarted game.
        game.WaitUntil(() => game.State != AppState.Lobby);
        game.WaitForLobby();
        game.Step(5);
    }

    // A language's name is written in that language, in every pack.
    private static string NameOf(string key) =>
        key switch
        {
            "language_de" => "Deutsch",
            "language_ar" => "العربية",
            _ => key,
        };

    private static void ShowAround(Journey game, string language)
    {
        foreach (var (width, height) in new[] { (540, 960), (1080, 1920) })
        {
            game.Resize(width, height);
            // The small size gets no suffix, which gives names such as "lobby-de" and
            // "lobby-de-1080".
            string size = width == 540 ? "" : "-1080";
            game.Screenshot($"lobby-{language}{size}");
            SettingsTests.OpenSettings(game, null);
            game.Screenshot($"settings-{language}{size}");
            game.Tap(game.Named("Support"));
            game.WaitForWindow(WindowId.FAQ);
            // The window can be there before its entries are, so the panel is taken only once it
            // has items.
            var faq = game.WaitFor(() => game.All<FAQPanelView>().FirstOrDefault(panel => panel.Items.Count > 0));
            game.Tap(faq.Items[2].Toggle);
            game.Step(10);
            game.Screenshot($"faq-{language}{size}");
            game.PressBack();
            game.Step(30);
            game.PressBack();
            game.Step(30);
            var lobby = game.Find<LobbyWindowView>();
            // Battle is left out because the loop starts from it and returns to it afterwards,
            // ready for the settings to be opened at the next size. The enum's value serves as the
            // index into TogglesData, so the two must keep the same order.
            foreach (var tab in Enum.GetValues<LobbyWindowTabType>().Where(tab => tab != LobbyWindowTabType.Battle))
            {
                game.Tap(lobby.TogglesData[(int)tab].Toggle);
                game.Wait(1.5f);
                game.Screenshot($"tab-{tab}-{language}{size}".ToLowerInvariant());
            }
            game.Tap(lobby.TogglesData[(int)LobbyWindowTabType.Battle].Toggle);
            game.Wait(1);
        }
        game.Resize(540, 960);
    }
}
