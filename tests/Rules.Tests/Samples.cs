/*
 * Builds the small configurations and players that the other tests start from. Figure and Config
 * make the fight data, MatchRules wraps three such figures in match settings, and Player places
 * units given as figure, level, x and y. Each call returns new objects, so a test may change its
 * own, as the ultimate tests do with effects and buffs. Expected numbers in those tests rest on
 * the values here, so change both together.
 */
using Protocol.Classes.Player;
using MatchType = Protocol.Types.MatchType;

namespace Rules.Tests;

/// <summary>The smallest configuration and players that the rules accept.</summary>
internal static class Samples
{
    /// <summary>
    /// Only level 1 is described, so units that take part in a fight must be of level 1; the higher
    /// levels in the merging tests are never simulated.
    /// </summary>
    public static FigureInfo Figure(int id, int price = 1, double regeneration = 0, int ultimateId = 0) =>
        new()
        {
            ID = id,
            Price = price,
            DamageType = DamageType.SingleTarget,
            UniquenessType = UniquenessType.S1,
            Elements = [],
            Cards = [new() { Level = 1, Buffs = [] }],
            Levels =
            [
                new()
                {
                    // The test of units that waste away pairs this HP of 10 with a regeneration of
                    // -10 to get its deaths at 0.1.
                    Stats = new()
                    {
                        Level = 1,
                        HP = 10,
                        MaxHP = 20,
                        MP = 100,
                        MaxMP = 100,
                        HPregeneration = regeneration,
                    },
                    Priority = new() { MovePriorities = new double[11] },
                    UltimateId = ultimateId,
                },
            ],
        };

    public static FightInfo Config(params FigureInfo[] figures) =>
        new()
        {
            Figures = figures,
            Particles = [],
            Ultimates = [],
            Effects = [],
            Buffs = [],
            ElementsEffects = [],
            RoundElements = [],
        };

    /// <summary>
    /// With three copies to a merge, a level 3 unit takes 3 * 3 = 9 copies, which is a figure's
    /// whole pool. Figure 1 costs 2 so that charges and refunds differ from the default price of 1.
    /// </summary>
    public static MatchRules MatchRules(int mergeCount = 3) =>
        new(
            new MatchInfo
            {
                MarketPoolSize = 9,
                Modes = [new() { Type = MatchType.Multiplayer, NeedForMergeCount = mergeCount }],
                HeroLevels =
                [
                    new() { Level = 1 },
                    new() { Level = 2, Experience = 4 },
                    new() { Level = 3, Experience = 5 },
                ],
                Strikes =
                [
                    new()
                    {
                        Count = 2,
                        WinStars = 2,
                        LoseStars = 1,
                    },
                    new()
                    {
                        Count = 5,
                        WinStars = 4,
                        LoseStars = 3,
                    },
                ],
                FigureChances =
                [
                    new()
                    {
                        // This is the only row, so chances are asked for at hero level 1. An
                        // untouched pool would split the 30 evenly, 10 for each figure.
                        Level = 1,
                        Weight = 1,
                        Chance = 30,
                    },
                ],
            },
            Config(Figure(1, price: 2), Figure(2), Figure(3)),
            MatchType.Multiplayer
        );

    public static MatchPlayer Player(int id, params (int Figure, int Level, int X, int Y)[] units)
    {
        var player = new MatchPlayer
        {
            PlayerInfo = new ShortPlayer { PlayerID = id },
            Place = id,
            Level = 1,
            Hp = 1,
            Actors = [],
            Reserve = [],
            Statistic = new(),
        };
        // Units are added as given, without merging: three equal copies stay three, which the
        // overflow test needs. A y of -1 puts a unit in the reserve.
        foreach (var (figure, level, x, y) in units)
            player.AddChess(
                new MatchPlayerChess
                {
                    Id = figure,
                    Level = level,
                    Position = new Point(x, y),
                }
            );
        return player;
    }
}
