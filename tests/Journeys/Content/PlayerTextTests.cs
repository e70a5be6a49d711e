/*
 * Plays a match in which each player's name, and one chat message, looks like a size tag, and
 * opens one after another the places that show it: the top panel, a rival's popup, the chat, the
 * report and the flag's explanation. After each step AssertLiteral looks through the labels in the
 * scene.
 */
using Game.UI.PopupMenu;
using Game.UI.Windows;
using Protocol.Packets.Match;
using static Journeys.Driver.Piece;

namespace Journeys.Content;

public sealed class PlayerTextTests
{
    private const string Hostile = "<size=300%>Bob";

    [Fact]
    public void ANameOrMessageIsNeverReadAsMarkupAnywhereInAMatch()
    {
        using var game = Journey.InMatch(match =>
        {
            foreach (var seat in match.Seats)
                seat.Player.PlayerInfo.Name = Hostile;

            match.Seats[0].With(Angel.OfLevel(3).At(1, 2), Demon.OfLevel(3).At(2, 2), Dreadlord.OfLevel(3).At(3, 2));
            // The other seats get one hit point and no controller, against three level 3 pieces
            // for seat 0.
            foreach (var seat in match.Seats.Skip(1))
                (seat.With().Player.Hp, seat.Controller) = (1, null);
        });
        game.TakeGifts();
        var rival = game.Find<GameHudTopPanelView>().EnemyViews[0];

        game.Wire.Push(new ChatMessage { PlayerId = rival.PlayerId, Text = Hostile });
        game.Tap(rival.AvatarButton);
        AssertLiteral(game);
        game.Tap(game.Caption("back"));
        game.Tap(game.Named("Chat"));
        AssertLiteral(game);
        game.Windows.Close(WindowId.CHAT);

        game.PlayToReport(() => AssertLiteral(game));
        var own = game.Find<MatchReportPlayerView>(line => line.Model is { IsOwnPlayer: true });
        game.Wait(2);
        // The player's flag is told from the line's other images by its sprite.
        var flags = own.Node.GetAllInChildren<Image>().First(image => image.Sprite == own.Model?.FlagIcon?.Sprite);
        game.Tap(Journey.PointOf(flags.Node));
        var explanation = game.Find<GeneralInfoMenuView>();
        AssertLiteral(game);
        Assert.True(explanation.Node.GetInChildren<Label>()?.RectNode.ScreenRect().XMin > 0);
        game.Screenshot("report-odd-names");
    }

    private static void AssertLiteral(Journey game)
    {
        game.Wait(1);
        // Searching without the bracket also finds labels where the bracket was replaced or
        // escaped.
        var labels = Scenes.FindAll<Label>().Where(label => label.Text.Contains("size=300%")).ToList();

        // Without this, a screen that does not show the name would pass, as Assert.All accepts an
        // empty list.
        Assert.NotEmpty(labels);
        Assert.All(
            labels,
            label =>
                Assert.False(label.IsRichText && label.Text.Contains("<size", StringComparison.Ordinal), label.Text)
        );
    }
}
