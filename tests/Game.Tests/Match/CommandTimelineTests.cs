using CsCheck;
using Game.CommandProcessors;
using Game.Logics;

namespace Game.Tests.Match;

public sealed class CommandTimelineTests
{
    // Few distinct times and priorities, so that ties within a fight and across fights are common.
    private static readonly Gen<CommandInfo> Commands = Gen.Select(
        Gen.Int[1, 3],
        Gen.Int[0, 4],
        Gen.Int[0, 3],
        (playerId, tenths, priority) =>
            new CommandInfo(playerId, CommandType.Sound, countArgs: 0) { StartTime = tenths / 10f, Priority = priority }
    );

    /// <summary>The battle plays ties in the order of the fights, which a plain sort of the joined list keeps.</summary>
    [Fact]
    public void TheMergedRoundIsTheStableOrderOfItsFightsJoined()
    {
        Commands
            .List[0, 40]
            .List[0, 5]
            .Sample(fights =>
            {
                List<CommandInfo> stable = [.. fights.SelectMany(fight => fight).Order(CommandComparer.Instance)];

                var merged = CommandTimeline.Merge(fights);

                Assert.Equal(stable, merged, ReferenceEqualityComparer.Instance);
            });
    }
}
