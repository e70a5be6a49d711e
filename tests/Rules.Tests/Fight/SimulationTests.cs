/*
 * Checks the fight simulation on tiny hand-made configurations: its random generator, deaths
 * within one step, the sharing of boxed log values, and configurations whose triggers loop. Most
 * fights go through Run, which sets the given defender against a single unit of figure 2 and
 * returns the action log. The looping cases build their configuration with WithUltimate and
 * Trigger. The alias makes Random mean the simulation's generator and not the one in System.
 */
using Fight;
using static Rules.Tests.Samples;
using Random = Fight.Random;

namespace Rules.Tests;

public sealed class SimulationTests
{
    [Fact]
    public void TheGeneratorHasItsOwnSequenceAndScale()
    {
        Assert.Equal(0.7262432699679603, new Random(0).NextDouble());
        Assert.Equal([1559595546, 1755192844, 1649316166], Draw(0, 3));
        Assert.Equal(Draw(5, 60), Draw(-5, 60));
        // int.MinValue has no positive counterpart in an int, so it is expected to share the
        // sequence of int.MaxValue.
        Assert.Equal(Draw(int.MaxValue, 60), Draw(int.MinValue, 60));
    }

    [Fact]
    public void UnitsThatWasteAwayDieInTheSameStepWithNoneSkipped()
    {
        var config = Config(Figure(1, regeneration: -10), Figure(2));

        var log = Run(config, Player(1, (1, 1, 0, 0), (1, 1, 1, 0), (1, 1, 2, 0)));

        var deaths = log.Where(action => action.Type == FightActionType.Die);
        // The comparison covers order and count: units 0, 1 and 2 die at 0.1, and the opponent's
        // unit, which has no regeneration set, must not appear.
        Assert.Equal([(0, 0.1f), (1, 0.1f), (2, 0.1f)], deaths.Select(death => ((int)death.Args[0], death.StartTime)));
    }

    [Fact]
    public void TheLogHoldsOneBoxForEachSmallNumberAndOnlyItsOwnForLargerOnes()
    {
        var log = Run(Config(Figure(1), Figure(2)), Player(1, (1, 1, 0, 0), (1, 1, 1, 0)));

        var ids = log.Where(action => action.Type == FightActionType.CreateUnitInBattle)
            .Select(action => action.Args[0]);
        // Distinct compares the boxed values, so this makes sure that the reference check below
        // sees at least two different ids.
        Assert.True(ids.Distinct().Count() >= 2);
        Assert.All(ids, id => Assert.Same(SmallBoxes.Of((int)id), id));
        Assert.Same(SmallBoxes.Of(true), SmallBoxes.Share(true));
        Assert.Same(SmallBoxes.Of((byte)7), SmallBoxes.Share((byte)7));
        Assert.NotSame(SmallBoxes.Of(SmallBoxes.LargestInt + 1), SmallBoxes.Of(SmallBoxes.LargestInt + 1));
        Assert.Equal(-2, SmallBoxes.Share(-2));
    }

    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(5, 5, true)]
    [InlineData(3, -1, true)]
    [InlineData(1, -3, true)]
    [InlineData(6, 6, true)]
    [InlineData(-5, 0, false)]
    [InlineData(0, 12, false)]
    public void ACellOfTheBoardOrTheReserveHasOneBox(int x, int y, bool shared)
    {
        var cell = new Protocol.Types.Point(x, y);

        Assert.Equal(cell, SmallBoxes.Share(cell));
        Assert.Equal(cell, SmallBoxes.Of(cell));
        // The flag is true when both calls hand out the same object. Rows -1 and -3 are still
        // shared, while x = -5 and y = 12 get separate boxes.
        Assert.Equal(shared, ReferenceEquals(SmallBoxes.Of(cell), SmallBoxes.Share(cell)));
    }

    [Theory]
    [InlineData(UltimateTarget.Direction3, "Ultimate 7")]
    [InlineData(UltimateTarget.AllUnits, "Effect 30")]
    public void AConfigurationThatWouldNeverEndIsRefusedByName(UltimateTarget finder, string record)
    {
        // Effect 30 creates itself twice each time, so the number of triggers would double without
        // end.
        var config = WithUltimate(finder, Trigger(30, 30, 30));

        var error = Assert.Throws<FightConfigurationException>(() => Run(config, Player(1, (1, 1, 0, 0))));

        Assert.Contains(record, error.Message);
    }

    [Fact]
    public void ALoopOfTriggersThatSilencesItsCasterStillFinishes()
    {
        var silence = new EffectInfo
        {
            ID = 31,
            Type = EffectType.Buff,
            Team = EffectTeam.Own,
            BuffIds = [1],
        };
        // The loop that is refused above is accepted here, because each pass also creates effect
        // 31, whose buff 1 is of type UltimateOff.
        var config = WithUltimate(UltimateTarget.AllUnits, Trigger(30, 30, 31), silence);
        config.Buffs = [new BuffInfo(1, BuffType.UltimateOff, BuffMathType.None, 0)];

        Assert.Equal(FightActionType.Win, Run(config, Player(1, (1, 1, 0, 0)))[^1].Type);
    }

    private static int[] Draw(int seed, int count)
    {
        var random = new Random(seed);
        return [.. Enumerable.Range(0, count).Select(_ => random.Next())];
    }

    private static EffectInfo Trigger(int id, params int[] creates) =>
        new()
        {
            ID = id,
            Type = EffectType.Frequency,
            Team = EffectTeam.Own,
            EffectIds = creates,
        };

    /// <summary>
    /// The first effect is the one that the ultimate starts, so the trigger must be passed first
    /// and the list must not be empty.
    /// </summary>
    private static FightInfo WithUltimate(UltimateTarget finder, params EffectInfo[] effects)
    {
        var config = Config(Figure(1, ultimateId: 7), Figure(2));
        config.Effects = effects;
        config.Ultimates =
        [
            new()
            {
                ID = 7,
                FindTarget = finder,
                Radius = 0.5,
                StartEffectId = effects[0].ID,
                EffectIds = [],
            },
        ];
        return config;
    }

    /// <summary>
    /// The configuration must hold figure 2, which the opponent fields.
    /// </summary>
    private static List<FightAction> Run(FightInfo config, MatchPlayer defender) =>
        MatchHelper.CalculateMatch(defender, Player(2, (2, 1, 0, 0)), matchId: 1, round: 1, config, cardPlayers: null);
}
