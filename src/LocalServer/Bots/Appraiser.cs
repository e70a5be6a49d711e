using Fight;

namespace LocalServer.Bots;

/// <summary>
/// What a figure is worth to a bot, where a plain one of the cheapest class is worth 1. No worth depends on where a
/// figure stands, so moving figures about always comes to an end.
/// </summary>
internal sealed class Appraiser(MatchRules rules, MatchPlayer player)
{
    private const double GainPerClass = 0.3;
    private const double GrowthPerLevel = 1.9;
    private const double GainPerKin = 0.1;
    private const double GainPerCopy = 0.6;

    /// <summary>Its strength in a fight, raised by the other figures that share an element with it.</summary>
    public double InFight(MatchPlayerChess chess) => InFight(chess.Id, chess.Level);

    /// <summary>The same, raised by each other copy that waits to be merged with it.</summary>
    public double ToKeep(MatchPlayerChess chess) =>
        InFight(chess) * (1 + GainPerCopy * (CopiesOf(chess.Id, chess.Level) - 1));

    public double ToBuy(int figureId) => InFight(figureId, level: 1) * (1 + GainPerCopy * CopiesOf(figureId, level: 1));

    private int CopiesOf(int figureId, int level) =>
        player.AllChess().Count(chess => chess.Id == figureId && chess.Level == level);

    private double InFight(int figureId, int level)
    {
        var figure = rules.FightInfo.GetFigure(figureId);
        var kin = player
            .AllChess()
            .Select(chess => chess.Id)
            .Except([figureId])
            .Count(id => rules.FightInfo.GetFigure(id).Elements.Intersect(figure.Elements).Any());
        return (1 + GainPerClass * (figure.Price - 1)) * Math.Pow(GrowthPerLevel, level - 1) * (1 + GainPerKin * kin);
    }
}
