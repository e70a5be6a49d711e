namespace Fight;

/// <summary>Builds a figure level's stats with the permanent buffs of its owner's card level.</summary>
public static class BuffHelper
{
    public static Stats GetStats(FigureInfo figure, FigureLevelInfo figureLevel, byte cardLevel, FightInfo fightInfo)
    {
        var card =
            Array.Find(figure.Cards, card => card.Level == cardLevel)
            ?? throw new FightConfigurationException($"Figure {figure.ID} has no card level {cardLevel}.");
        return GetStats(figureLevel.Stats, card.Buffs, fightInfo);
    }

    public static Stats GetStats(int chessId, int level, int[] buffs, FightInfo fightInfo) =>
        GetStats(fightInfo.GetFigure(chessId).GetLevel(level).Stats, buffs, fightInfo);

    /// <summary>Each buff changes the base that the one before it left, so percentages compound.</summary>
    public static Stats GetStats(StatsInfo statsInfo, int[] buffIds, FightInfo fightInfo)
    {
        var stats = new Stats(statsInfo);
        foreach (var id in buffIds)
        {
            var buff = Array.Find(fightInfo.Buffs, buff => buff.ID == id);
            if (stats.Find(buff.Type) is not { } stat)
                continue;

            var value = stat.BaseValue;
            buff.Calculate(ref value, stat.BaseValue);
            stat.Set(value);
        }

        return stats;
    }
}
