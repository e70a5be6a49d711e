/*
 * Turns what happens in matches into quest progress. Follow subscribes to the creation of matches,
 * then to the events of each new match: decided fights count in every type of match, ends only in
 * multiplayer ones. The handlers offer each event to QuestBook once per quest type, and it ignores
 * the types that differ from the player's active quest.
 */
using Fight;
using Protocol.Classes.Info;

namespace LocalServer.Quests;

/// <summary>Counts the quests of the people in every match: the battles each round, and the ends of matches.</summary>
internal sealed class QuestCounter(QuestBook book, FightInfo fight)
{
    public void Follow(MatchDirectory matches) => matches.Created += Follow;

    private void Follow(Match match)
    {
        match.FightsDecided += (_, _) => CountBattles(match);
        if (match.Info.Type == MatchType.Multiplayer)
            match.Concluded += CountEnd;
    }

    private void CountBattles(Match match)
    {
        foreach (var seat in match.Seats.Where(seat => seat.Account is not null && !seat.Player.IsOut()))
        {
            var account = seat.Account!;
            var board = seat.Player.Actors;
            var elements = fight
                .GetElements(board.Select(chess => chess.Id))
                .Values.Where(tier => tier.IsActive)
                .ToArray();

            // The quest gains one step a round, however far the board exceeds the demand: with
            // Param1 3 and Param2 2, four figures of price 3 still give 1.
            book.Count(
                account,
                QuestType.FightFigureByPrice,
                quest => Once(board.Count(chess => fight.GetFigure(chess.Id).Price == quest.Param1) >= quest.Param2)
            );
            // A higher active level counts too: a quest for level 1 moves on when that element is
            // active at level 2.
            book.Count(
                account,
                QuestType.ActivateElementByID,
                quest =>
                    Once(
                        elements.Any(tier => (int)tier.Info.Element == quest.Param1 && tier.Info.Level >= quest.Param2)
                    )
            );
            book.Count(account, QuestType.ActivateElements, quest => Once(elements.Length >= quest.Param1));
        }
    }

    /// <summary>Only those who played to their end count; whoever gives up does not.</summary>
    private void CountEnd(Seat seat, ReportPlayer line)
    {
        if (seat.Account is not { } account || line.LeaveReason != LeaveReasonType.Finish)
            return;

        // Param2 is the worst place that still counts: with 4, place 3 gives a step and place 5
        // none.
        book.Count(account, QuestType.Win, quest => Once(line.Place <= quest.Param2));
        book.Count(
            account,
            QuestType.MatchFigureByID,
            quest => Once(line.Figures.Any(figure => figure.ID == quest.Param1 && figure.Level >= quest.Param2))
        );
    }

    private static int Once(bool condition) => condition ? 1 : 0;
}
