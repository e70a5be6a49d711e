/*
 * Plays real fights with the shipped figures and checks the data that the fights and the tutorial
 * depend on. Fight passes two boards and a seed to MatchHelper.CalculateMatch and returns a list
 * of actions; the tests read results out of that list by action type and argument position. Boards
 * come either from a short text or from figures placed by hand with At. The remaining tests
 * compare the shipped records with each other, without a fight.
 */
using Fight;
using LocalServer.Configuration;
using Protocol.Classes.Info;
using Protocol.Classes.Player;
using Rules;
using MatchType = Protocol.Types.MatchType;

namespace LocalServer.Tests.Configuration;

public sealed class RosterTests
{
    /// <summary>
    /// Loaded once and only read by the tests. It must stay above Info, since static fields are
    /// initialised in the order they are written.
    /// </summary>
    private static readonly GameConfiguration Configuration = ShippedConfiguration.Load();
    private static readonly FightInfo Info = Configuration.Info.Fight;

    public static TheoryData<int> Figures => [.. Info.Figures.Select(figure => figure.ID)];

    [Theory]
    [MemberData(nameof(Figures))]
    public void AFigureFightsAtEveryLevelAndItsUltimateReachesSomebody(int id)
    {
        for (var level = 1; level <= 3; level++)
        {
            // One plus for each level above the first: at level 3, figure 8 gives the board "8++
            // 15++ 18++".
            var grade = new string('+', level - 1);
            var actions = Fight(
                Player(1, $"{id}{grade} 15{grade} 18{grade}"),
                Player(2, $"15{grade} 17{grade} 1{grade}"),
                seed: level
            );

            // Args[1] holds the record id of the figure at this level and Args[0] the unit's id in
            // this fight, by which later actions refer to it. The arguments are compared with
            // Equals because == on boxed values would compare references.
            var unit = actions
                .First(action =>
                    action.Type == FightActionType.CreateUnitInBattle
                    && action.Args[1].Equals(ChessRecord.GetID(id, level))
                )
                .Args[0];
            Assert.Contains(
                actions,
                action => action.Type == FightActionType.AttackAnimation && action.Args[0].Equals(unit)
            );

            var ultimate = Info.Ultimates.SingleOrDefault(ultimate =>
                ultimate.ID == Info.GetFigure(id).GetLevel(level).UltimateId
            );
            // Ties the two facts both ways: a summoned figure has no ultimate, and a figure
            // without one must be a summon.
            Assert.Equal(Info.GetFigure(id).IsSummon, ultimate is null);
            var applied = actions
                .Where(action => action.Type == FightActionType.Effect && action.Args[2].Equals(unit))
                .Select(action => action.Args[0]);
            // An effect that only leads to others is replaced by the effects it names, down to
            // those that buff or summon. For a summon the list is empty and the check passes
            // without looking at anything.
            Assert.All(WorkingEffects(ultimate?.EffectIds ?? []), effect => Assert.Contains(effect.ID, applied));
        }
    }

    [Fact]
    public void BetweenThemTheFiguresUseEveryKindOfEffectFinderAndDamage()
    {
        Assert.Empty(Enum.GetValues<EffectType>().Except(Info.Effects.Select(effect => effect.Type)));
        Assert.Empty(Enum.GetValues<UltimateTarget>().Except(Info.Ultimates.Select(ultimate => ultimate.FindTarget)));
        // None is the one damage type that no figure may have; a new type without a figure would
        // show up beside it.
        Assert.Equal(
            [DamageType.None],
            Enum.GetValues<DamageType>().Except(Info.Figures.Select(figure => figure.DamageType))
        );
    }

    [Fact]
    public void EveryElementsTopTierCanBeReachedWithFiguresFromTheMarket()
    {
        var sold = Info.Figures.Where(figure => !figure.IsSummon).ToArray();

        Assert.Equal(24, sold.Length);
        // A tier that asks for more figures than the market has of its element could not be
        // reached: with five such figures, a tier count of 6 fails.
        Assert.All(
            Info.ElementsEffects,
            tier => Assert.InRange(tier.Count, 0, sold.Count(figure => figure.Elements.Contains(tier.Element)))
        );
    }

    [Fact]
    public void ADescriptionHasAPlaceForEachNumberItIsGiven()
    {
        foreach (var ultimate in Info.Ultimates)
        {
            var text = Configuration.Texts.TextsOf("en")[ultimate.Description];
            // Equality catches both mistakes: a number with no place in the text, and a place that
            // would never be filled.
            Assert.Equal(ultimate.DescriptionParam1Type != DescriptionType.None, text.Contains("{0}"));
            Assert.Equal(ultimate.DescriptionParam2Type != DescriptionType.None, text.Contains("{1}"));
        }
    }

    [Fact]
    public void TheTutorialsRattlersLoseForEverySeedAttackingOrDefending()
    {
        var pupil = Player(1, [At(8, 2, x: 1), At(17, 1, x: 2), At(14, 1, x: 3)]);
        var rattlers = Player(-2, [At(53, 1, x: 0), At(53, 1, x: 1), At(53, 1, x: 2)]);

        for (var seed = 0; seed < 500; seed++)
        {
            // The winner is 0 for the defender and 1 for the attacker, so the pupil wins in both
            // lines. Six units are the three placed on each side, which also means that nobody was
            // summoned.
            Assert.Equal((0, 6), Outcome(Fight(pupil, rattlers, seed)));
            Assert.Equal((1, 6), Outcome(Fight(rattlers, pupil, seed)));
        }

        // Single fails if a fight ends with no winner or with two. The cast unboxes the argument
        // and works only while it is stored as a byte.
        static (int Winner, int Units) Outcome(List<FightAction> actions) =>
            (
                (byte)actions.Single(action => action.Type == FightActionType.Win).Args[0],
                actions.Count(action => action.Type == FightActionType.CreateUnitInBattle)
            );
    }

    [Fact]
    public void TheTutorialsPurchasesCanBePaidAndPlaced()
    {
        var match = Configuration.Info.Match;
        var rules = new MatchRules(match, Info, MatchType.Campaign);
        int[] starters = [8, 14, 15, 17];

        Assert.Equal(2, rules.NeedForMergeCount);
        Assert.Equal(
            [(0, 3), (8, 4), (17, 5)],
            match.HeroLevels[..3].Select(level => (level.Experience, (int)level.MaxChessCount))
        );
        Assert.Equal([1, 1, 1], new[] { 1, 8, 15 }.Select(id => rules.GetPrice(id)));
        Assert.Contains(8, Configuration.Info.Campaign.Chapters[0].FigurePool);
        Assert.Equal([ElementType.Anchent, ElementType.Might], Info.GetFigure(1).Elements);
        // Exactly one starter shares each element of figure 1, so buying that figure makes a pair
        // in both elements.
        Assert.All(
            Info.GetFigure(1).Elements,
            element => Assert.Single(starters, id => Info.GetFigure(id).Elements.Contains(element))
        );
    }

    /// <summary>The effects below these that buff a unit or summon one.</summary>
    private static IEnumerable<EffectInfo> WorkingEffects(int[] ids) =>
        Info
            .Effects.Where(effect => ids.Contains(effect.ID))
            .SelectMany(effect =>
                effect.Type is EffectType.Buff or EffectType.CreateCreature
                    ? [effect]
                    : WorkingEffects(effect.EffectIds)
            );

    /// <summary>
    /// The defender goes first, and the winner's number in the actions follows that order.
    /// </summary>
    private static List<FightAction> Fight(MatchPlayer defender, MatchPlayer attacker, int seed) =>
        MatchHelper.CalculateMatch(defender, attacker, seed, 1, Info, []);

    private static MatchPlayer Player(int id, string board) => Player(id, CampaignBuilder.Board(board, Info));

    private static MatchPlayer Player(int id, MatchPlayerChess[] board) =>
        new()
        {
            PlayerInfo = new ShortPlayer { PlayerID = id },
            Actors = board,
        };

    /// <summary>
    /// Figures stand in row 0, so those on one board need different x values.
    /// </summary>
    private static MatchPlayerChess At(int id, int level, int x) =>
        new()
        {
            Id = id,
            Level = level,
            Position = new Point(x, 0),
        };
}
