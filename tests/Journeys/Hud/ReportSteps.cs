using Game.UI.Windows;
using static Journeys.Driver.Piece;

namespace Journeys;

public static class ReportSteps
{
    /// <summary>Starts the game again in the language and plays a match that the player wins in one round, to its report.</summary>
    public static void WinToReportIn(Journey game, string language)
    {
        game.RelaunchToLobbyIn(language);
        game.Server.Matches.Created += match =>
        {
            match.Seats[0].With(Knight.OfLevel(3).At(2, 2), Angel.OfLevel(3).At(3, 2));
            foreach (var seat in match.Seats.Skip(1))
                seat.Player.Hp = 1;
        };
        game.StartMatch();
        game.WaitForWindow(WindowId.GIFT_CHESS);
        game.TakeGifts();
        game.PlayToReport();
        game.Wait(1.5f);
    }
}
