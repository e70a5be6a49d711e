using Protocol.Classes.Info;

namespace LocalServer.Matches;

/// <summary>The plain way to set up a board: fighters in front, shooters at the back, from the middle outwards.</summary>
internal static class Formation
{
    private static readonly int[] Columns = [2, 3, 1, 4, 0, 5];
    private static readonly int[] FighterRows = [2, 1, 0];
    private static readonly int[] ShooterRows = [0, 1, 2];

    public static int RowOf(FigureInfo figure) => RowsOf(figure)[0];

    /// <summary>The best free cell for a figure. No level allows enough figures to fill the player's half.</summary>
    public static Point FreeCell(MatchPlayer player, FigureInfo figure) =>
        RowsOf(figure)
            .SelectMany(row => Columns.Select(column => new Point(column, row)))
            .First(cell => player.FindChessAtPosition(cell) is null);

    private static int[] RowsOf(FigureInfo figure) =>
        figure.DamageType == DamageType.SingleTarget ? FighterRows : ShooterRows;
}
