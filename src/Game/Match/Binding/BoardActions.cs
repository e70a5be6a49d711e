/*
 * Builds fight actions for units on the board, whose values the bind script's blocks read by
 * position.
 */
namespace Game.Logics;

/// <summary>The actions with which the board logics describe what a player's units do outside a fight.</summary>
public static class BoardActions
{
    public static FightAction OwnUnit(FightActionType type, int figureId, int level, Point cell) =>
        Unit(type, startTime: 0, ChessRecord.GetID(figureId, level), cell, Fight.Fight.Defender);

    /// <summary>
    /// The position is mirrored onto the opponent's side. The start time is relative and may be
    /// negative when the phase is already late.
    /// </summary>
    public static FightAction EnemyUnit(MatchPlayerChess chess, float startTime) =>
        Unit(
            FightActionType.CreateEnemyUnitInBattle,
            startTime,
            ChessRecord.GetID(chess.Id, chess.Level),
            MatchHelper.Mirror(chess.Position),
            Fight.Fight.Attacker
        );

    /// <summary>
    /// Here the cell comes before the record key, unlike in Unit.
    /// </summary>
    public static FightAction MergedUnit(int figureId, int level, Point cell) =>
        new(FightActionType.Match3UnitsAtPosition, 0, cell, ChessRecord.GetID(figureId, level), 0f, 0);

    private static FightAction Unit(FightActionType type, float startTime, int recordKey, Point cell, byte side) =>
        new(type, startTime, recordKey, cell, CellHelper.RotationByTeam(side), side);
}
