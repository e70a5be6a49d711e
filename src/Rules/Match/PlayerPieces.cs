using Fight;

namespace Rules;

/// <summary>A player's units. Board and reserve stay sorted by X, then Y, since snapshots are compared in order.</summary>
public static class PlayerPieces
{
    /// <summary>The board's units, then the reserve's.</summary>
    public static IEnumerable<MatchPlayerChess> AllChess(this MatchPlayer player) =>
        player.Actors.Concat(player.Reserve);

    public static MatchPlayerChess? FindChessAtPosition(this MatchPlayer player, Point position) =>
        Array.Find(ListOf(player, position), chess => chess.Position == position);

    public static void AddChess(this MatchPlayer player, MatchPlayerChess chess)
    {
        ref var list = ref ListOf(player, chess.Position);
        list = InBoardOrder(list.Append(chess));
    }

    /// <summary>The order that board and reserve keep.</summary>
    public static MatchPlayerChess[] InBoardOrder(IEnumerable<MatchPlayerChess> pieces) =>
        [.. pieces.OrderBy(piece => piece.Position.X).ThenBy(piece => piece.Position.Y)];

    /// <returns>The unit that stood there, if any.</returns>
    public static MatchPlayerChess? RemoveChess(this MatchPlayer player, Point position)
    {
        var chess = player.FindChessAtPosition(position);
        ref var list = ref ListOf(player, position);
        list = Array.FindAll(list, piece => piece != chess);
        return chess;
    }

    private static ref MatchPlayerChess[] ListOf(MatchPlayer player, Point position) =>
        ref MatchHelper.IsReservePosition(position) ? ref player.Reserve : ref player.Actors;
}
