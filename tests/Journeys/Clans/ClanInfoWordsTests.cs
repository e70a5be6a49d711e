/*
 * Opens a clan's member list on the small screen and fails if a visible word is drawn below 80% of
 * its style's size.
 */
using Game.UI.Windows;

namespace Journeys.Clans;

/// <summary>A clan's member list in each language: the words of its rows are drawn at a size that can be read.</summary>
public sealed class ClanInfoWordsTests
{
    [Theory]
    [InlineData("en")]
    [InlineData("de")]
    [InlineData("ar")]
    public void EveryMembersRowKeepsItsWordsReadable(string language)
    {
        using var game = Journey.InLobby(new JourneyOptions { Width = 540, Height = 960 });
        if (language != "en")
        {
            game.RelaunchToLobbyIn(language);
        }
        game.OpenClansTab();
        game.OpenClan("Northern Lights");
        game.Screenshot($"clan-info-words-{language}");

        // Gathers the offenders so that a failure names them all with their share of the full
        // size: letters fitted to 15 where the style says 20 are reported at 75%. Empty and hidden
        // labels are passed over.
        var squeezed = game.Find<ClanInfoWindowView>()
            .Rows.SelectMany(row => row.Node.GetAllInChildren<Label>())
            .Where(label => Journey.IsVisible(label.Node) && label.Text.Length > 0)
            .Where(label => label.FittedFontSize < 0.8f * label.FontSize)
            .Select(label => $"\"{label.Text}\" at {label.FittedFontSize / label.FontSize:P0}")
            .Distinct()
            .ToArray();
        Assert.True(squeezed.Length == 0, string.Join("; ", squeezed));
    }
}
