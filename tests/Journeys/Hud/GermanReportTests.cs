using Game.UI.Windows;

namespace Journeys;

/// <summary>The report after a match in German, whose captions are longer than the English ones.</summary>
public sealed class GermanReportTests
{
    [Fact]
    public void TheCaptionsOfTheStatisticsAreDrawnAtOneSize()
    {
        using var game = Journey.InLobby();
        ReportSteps.WinToReportIn(game, "de");
        game.Screenshot("report-de");

        string[] keys = ["battlefinish_vicory", "battlefinish_defeat", "battlefinish_kills"];
        var lines = game.All<MatchReportPlayerView>().Where(line => line.Model is { IsOwnPlayer: false }).ToArray();
        Assert.NotEmpty(lines);
        foreach (var line in lines)
        {
            float[] drawn =
            [
                .. keys.Select(key =>
                    DrawnSize(line.Node.GetAllInChildren<Label>().Single(label => label.Text == game.Text(key)))
                ),
            ];
            Assert.True(drawn.Max() - drawn.Min() < 0.5f, $"captions drawn at {string.Join(", ", drawn)} px");
            Assert.True(drawn.Min() >= 0.8f * Styles.Small.Size, $"captions drawn at {drawn.Min()} px");
        }
    }

    /// <summary>The height in screen pixels at which a label's letters are drawn, after it shrank to fit.</summary>
    private static float DrawnSize(Label label) =>
        label.FittedFontSize * label.RectNode.ScreenRect().Height / label.RectNode.Height;
}
