using Protocol.Classes.Info;

namespace LocalServer.Matches;

/// <summary>Draws the figures of one match, by the same chances that its players are shown.</summary>
internal sealed class Dealer(MatchRules rules, IEnumerable<FigureInfo> figures, Random random)
{
    private const int StartingFigureCount = 3;

    /// <summary>The match's rules over the figures on sale, so that each class keeps its share however few they are.</summary>
    private readonly MatchRules _pool = new(
        rules.Info,
        new FightInfo { Figures = [.. figures.Where(figure => !figure.IsSummon)] },
        rules.Mode?.Type ?? MatchType.Multiplayer
    );

    /// <returns>A figure's id, or 0 when none is left for this player.</returns>
    public int Draw(MatchPlayer[] players, MatchPlayer player)
    {
        var chances = _pool.GetChances(players, player, player.Level).Where(chance => chance.Value > 0).ToArray();
        var roll = random.NextDouble() * chances.Sum(chance => chance.Value);
        foreach (var (figureId, chance) in chances)
        {
            roll -= chance;
            if (roll < 0)
                return figureId;
        }
        return chances.LastOrDefault().Key;
    }

    /// <summary>Puts three different figures of the cheapest class on the player's board.</summary>
    public void DealStartingFigures(MatchPlayer player)
    {
        var cheapest = Array.FindAll(_pool.FightInfo.Figures, figure => figure.UniquenessType == UniquenessType.S1);
        random.Shuffle(cheapest);
        foreach (var figure in cheapest.Take(StartingFigureCount))
            player.AddChess(
                new MatchPlayerChess
                {
                    Id = figure.ID,
                    Level = 1,
                    Position = Formation.FreeCell(player, figure),
                }
            );
    }
}
