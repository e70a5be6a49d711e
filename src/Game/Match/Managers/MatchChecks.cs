using Protocol.Packets.Match.Actions;

namespace Game.Managers;

/// <summary>
/// What the match's packets may hold: figures and levels that the configuration has, cells of the board or the reserve,
/// and players with a hero, so that whatever the server sends can be built and replayed.
/// </summary>
public static class MatchChecks
{
    /// <summary>Far more steps than a match of the longest length can log: the log is made as long as its last step.</summary>
    public const int LongestLog = 100_000;

    /// <summary>Far more rounds than a match lasts: a streak of wins counts up, one of losses down.</summary>
    public const int LongestStreak = 1_000;

    public static PacketCheck Figure(
        this PacketCheck check,
        FightRecordMap figures,
        int id,
        int level,
        string member
    ) => check.That(figures.HasFigure(id, level), member, $"is figure {id} at level {level}, which is unknown");

    /// <summary>
    /// A cell of the player's own half of the board, or a reserve slot, whose row is -1. The slot just past the reserve is
    /// the overflow slot, through which a purchase that completes a merge passes. Each player's cells are its own: the
    /// fight turns the attacker's half round, so a figure on the far half would stand on a rival's cell.
    /// </summary>
    public static PacketCheck Cell(this PacketCheck check, MatchRecordMap match, Point cell, string member) =>
        check.That(
            cell.Y == -1 ? cell.X >= 0 && cell.X <= match.ReserveSize : IsOwnCell(match, cell),
            member,
            $"is the cell {cell}, outside the own half of the board and the reserve"
        );

    /// <summary>A cell of the own half of the board, where the figures that fight stand.</summary>
    public static PacketCheck BoardCell(this PacketCheck check, MatchRecordMap match, Point cell, string member) =>
        check.That(IsOwnCell(match, cell), member, $"is the cell {cell}, off the own half of the board");

    private static bool IsOwnCell(MatchRecordMap match, Point cell) =>
        cell.X >= 0 && cell.X < match.GridSize && cell.Y >= 0 && cell.Y < match.GridSize / 2;

    /// <summary>Two figures of a player on one cell or in one slot, which neither the board nor a fight can hold.</summary>
    private static bool SharesACell(MatchPlayer player) =>
        player.Actors is { } actors
        && player.Reserve is { } reserve
        && actors
            .Concat(reserve)
            .OfType<MatchPlayerChess>()
            .GroupBy(chess => chess.Position)
            .Any(cell => cell.Count() > 1);

    public static PacketCheck Chess(
        this PacketCheck check,
        FightRecordMap figures,
        MatchRecordMap match,
        MatchPlayerChess chess
    ) =>
        check
            .Figure(figures, chess.Id, chess.Level, nameof(chess.Id))
            .Cell(match, chess.Position, nameof(chess.Position));

    public static PacketCheck Player(
        this PacketCheck check,
        FightRecordMap figures,
        MatchRecordMap match,
        MatchPlayer player
    ) =>
        check
            .Has(player.PlayerInfo)
            .NotNegative(player.Stars)
            .NotNegative(player.Experience)
            .Within(player.LastStep, 0, LongestLog)
            .Within(player.Strike, -LongestStreak, LongestStreak)
            .Has(player.Statistic)
            .Finite(player.Hp)
            .That(
                match.Info.HeroLevels is not { Length: > 0 } levels
                    || Array.Exists(levels, level => level.Level == player.Level),
                nameof(player.Level),
                $"is {player.Level}, past the table"
            )
            .Each(
                player.Actors,
                (inner, chess) =>
                    inner.Chess(figures, match, chess).BoardCell(match, chess.Position, nameof(chess.Position))
            )
            .Each(player.Reserve, (inner, chess) => inner.Chess(figures, match, chess))
            .That(!SharesACell(player), nameof(player.Actors), "puts two figures on one cell");

    /// <summary>An action of the log: its figures, levels and cells. Its step the log itself compares with its own.</summary>
    public static PacketCheck Action(
        this PacketCheck check,
        FightRecordMap figures,
        MatchRecordMap match,
        MatchAction action
    ) =>
        action switch
        {
            BuyChess buy => check
                .Figure(figures, buy.ID, 1, nameof(buy.ID))
                .Within(buy.MarketPosition, 0, GameMarketModel.kStoreItemsCount - 1)
                .Cell(match, buy.Position, nameof(buy.Position)),
            MoveChess move => check.Cell(match, move.From, nameof(move.From)).Cell(match, move.To, nameof(move.To)),
            RemoveChess remove => check.Cell(match, remove.Position, nameof(remove.Position)),
            MergeChess merge => check
                .Figure(figures, merge.Id, merge.Level, nameof(merge.Id))
                .Cell(match, merge.Position, nameof(merge.Position)),
            _ => check,
        };
}
