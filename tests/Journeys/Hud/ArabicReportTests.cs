using Game.UI.Windows;

namespace Journeys;

/// <summary>The report after a match in Arabic, whose words are longer than the English ones it was laid out for.</summary>
public sealed class ArabicReportTests
{
    [Fact]
    public void TheCaptionsOfEachLinesNumbersStandApart()
    {
        using var game = Journey.InLobby();
        ReportSteps.WinToReportIn(game, "ar");
        game.Screenshot("report-ar");

        string[] captions =
        [
            .. new[] { "battlefinish_vicory", "battlefinish_defeat", "battlefinish_kills" }.Select(key =>
                game.Drawn(game.Text(key))
            ),
        ];
        var lines = game.All<MatchReportPlayerView>().Where(line => line.Model is { IsOwnPlayer: false }).ToArray();
        Assert.NotEmpty(lines);
        foreach (var line in lines)
        {
            var drawn = captions
                .Select(caption => line.Node.GetAllInChildren<Label>().Single(label => label.Text == caption))
                .Select(DrawnExtent)
                .OrderBy(extent => extent.Left)
                .ToArray();
            for (int i = 1; i < drawn.Length; i++)
                Assert.True(
                    drawn[i].Left - drawn[i - 1].Right >= 4,
                    $"{drawn[i - 1]} and {drawn[i]} of {line.Model!.Name} run together"
                );
        }
    }

    /// <summary>Where a one-line label's text lies across the screen, shrunk as it is drawn.</summary>
    internal static (float Left, float Right) DrawnExtent(Label label)
    {
        var rect = label.RectNode.ScreenRect();
        float width = label.PreferredWidth * label.FittedFontSize / label.FontSize * rect.Width / label.RectNode.Width;
        float left = rect.Min.X + label.Alignment.ToShare().X * (rect.Width - width);
        return (left, left + width);
    }
}
