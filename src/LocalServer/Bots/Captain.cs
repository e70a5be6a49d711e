/*
 * Works out one board move per call from the current state, reserve figures before row
 * corrections, and returns null when neither step finds one; the bot carries the move out and asks
 * again.
 */
using Fight;
using Protocol.Classes.Info;
using Protocol.Packets.Match.Actions;

namespace LocalServer.Bots;

/// <summary>A bot's care for its board: the strongest figures fight, and fighters stand in front of shooters.</summary>
internal sealed class Captain(MatchRules rules, MatchPlayer player, Appraiser appraiser)
{
    public MatchAction? NextMove() => FieldReserve() ?? FixRows();

    private MoveChess? FieldReserve()
    {
        if (player.Reserve.MaxBy(appraiser.InFight) is not { } best)
            return null;
        if (player.Actors.Length < rules.GetMaxUnits(player))
            return Move(best, Formation.FreeCell(player, FigureOf(best)));

        // Strictly weaker, so that two figures of equal worth do not keep swapping places.
        return player.Actors.MinBy(appraiser.InFight) is { } worst && appraiser.InFight(worst) < appraiser.InFight(best)
            ? Move(best, worst.Position)
            : null;
    }

    /// <summary>
    /// Proposes a move only if the free cell lies in the figure's own row; a cell elsewhere would
    /// leave it misplaced, and moves could be proposed without end.
    /// </summary>
    private MoveChess? FixRows() =>
        (
            from chess in player.Actors
            let row = Formation.RowOf(FigureOf(chess))
            let cell = Formation.FreeCell(player, FigureOf(chess))
            where chess.Position.Y != row && cell.Y == row
            select Move(chess, cell)
        ).FirstOrDefault();

    private FigureInfo FigureOf(MatchPlayerChess chess) => rules.FightInfo.GetFigure(chess.Id);

    private static MoveChess Move(MatchPlayerChess chess, Point to) =>
        new()
        {
            Type = ActionType.Move,
            From = chess.Position,
            To = to,
        };
}
