namespace Rules;

/// <summary>The copies of each figure that all players of a match share, and the market's chances that follow from them.</summary>
public static class MarketPool
{
    /// <summary>
    /// For every buyable figure the percent chance of one market card, unrounded. A figure that the player owns at the
    /// top level has none, and its share goes to no other, so the chances may add up to less than 100.
    /// </summary>
    public static Dictionary<int, float> GetChances(
        this MatchRules rules,
        IEnumerable<MatchPlayer> players,
        MatchPlayer player,
        int heroLevel
    )
    {
        var left = CountCopiesLeft(rules, players);
        var tiers = BuyableFigures(rules).ToLookup(figure => figure.UniquenessType, figure => left[figure.ID]);
        return BuyableFigures(rules).ToDictionary(figure => figure.ID, Chance);

        float Chance(FigureInfo figure)
        {
            var isComplete = player
                .AllChess()
                .Any(chess => chess.Id == figure.ID && chess.Level == MatchRules.MaxFigureLevel);
            if (isComplete || left[figure.ID] == 0)
                return 0;

            var tier = figure.UniquenessType;
            var record = Array.Find(
                rules.Info.FigureChances,
                chance => chance.Weight == (int)tier && chance.Level == heroLevel
            );
            return (float)left[figure.ID] / tiers[tier].Sum() * (record?.Chance ?? 0);
        }
    }

    /// <summary>The copies of every buyable figure that no player holds.</summary>
    private static Dictionary<int, int> CountCopiesLeft(MatchRules rules, IEnumerable<MatchPlayer> players)
    {
        var left = BuyableFigures(rules).ToDictionary(figure => figure.ID, _ => rules.Info.MarketPoolSize);
        foreach (var chess in players.SelectMany(player => player.AllChess()))
        {
            if (left.TryGetValue(chess.Id, out var count))
                left[chess.Id] = Math.Max(count - Math.Max(rules.GetCopies(chess.Level), 0), 0);
        }

        return left;
    }

    private static IEnumerable<FigureInfo> BuyableFigures(MatchRules rules) =>
        rules.FightInfo.Figures.Where(figure => !figure.IsSummon);
}
