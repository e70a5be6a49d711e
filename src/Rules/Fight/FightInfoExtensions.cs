/*
 * Finds figures, levels and the round's element tier in the configuration. A missing figure or
 * level throws, while a round without an element or tier gives null. GetRoundEffect takes the last
 * entry not past the round, so RoundElements must ascend: with entries for 1, 5 and 10, round 7
 * uses 5.
 */
namespace Fight;

/// <summary>Look-ups in the fight configuration.</summary>
public static class FightInfoExtensions
{
    public static FigureInfo GetFigure(this FightInfo info, int figureId) =>
        Array.Find(info.Figures, figure => figure.ID == figureId)
        ?? throw new FightConfigurationException($"There is no figure {figureId}.");

    /// <summary>
    /// Levels count from 1, so level 1 reads Levels[0]; with three levels, 0 and 4 throw.
    /// </summary>
    public static FigureLevelInfo GetLevel(this FigureInfo figure, int level) =>
        level >= 1 && level <= figure.Levels.Length
            ? figure.Levels[level - 1]
            : throw new FightConfigurationException($"Figure {figure.ID} has no level {level}.");

    /// <summary>The element bonus that attackers carry in a round, if any.</summary>
    public static ElementEffectInfo? GetRoundEffect(this FightInfo info, int round) =>
        Array.FindLast(info.RoundElements, element => element.Round <= round) is { } current
            ? Array.Find(info.ElementsEffects, tier => tier.Element == current.Type && tier.Level == current.Level)
            : null;
}
