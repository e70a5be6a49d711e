/*
 * Opens a seeded clan in three languages and measures the wrapping caption in its first three
 * member rows, which must keep its font size, fit its height and stay inside the row.
 */
using Game.UI.Windows;

namespace Journeys.Clans;

/// <summary>The words of the clan's member list, in languages whose words are longer than English ones.</summary>
public sealed class ClanMemberWordsTests
{
    [Theory]
    [InlineData("ar")]
    [InlineData("de")]
    [InlineData("en")]
    public void TheMemberRowsDonationCaptionHasRoomForItsLinesInsideTheRow(string language)
    {
        using var game = Journey.InLobby();
        if (language != "en")
            game.RelaunchToLobbyIn(language);
        game.OpenClansTab();
        game.OpenClan("Iron Vanguard");
        game.Wait(0.5f);
        game.Screenshot($"clan-members-{language}");

        var rows = game.All<ClanInfoItemView>();
        Assert.NotEmpty(rows);
        foreach (var row in rows.Take(3))
        {
            // Single also demands that a row has exactly one wrapping label; none or two would
            // throw.
            var caption = row.Node.GetAllInChildren<Label>().Single(label => label.Wraps);
            // A fitted size below the set one means that the text was shrunk to fit; the hundredth
            // allows for rounding.
            Assert.True(caption.FittedFontSize >= caption.FontSize - 0.01f, $"{caption.Text} is squeezed");
            Assert.True(caption.PreferredHeight <= caption.RectNode.Height + 1, $"{caption.Text} is cut");
            var (shown, inside) = (caption.RectNode.ScreenRect(), ((RectNode)row.Node).ScreenRect());
            // Both rectangles are upright, so two opposite corners inside mean that the whole
            // caption is inside.
            Assert.True(inside.Contains(shown.Min) && inside.Contains(shown.Max), $"{caption.Text} leaves its row");
        }
    }
}
