/*
 * Checks that a player's earlier commands can be completed ahead of time without being played
 * again. The test appends a batch, looks up the priority of player 1's marker, completes what
 * comes before it, and then plays the rest through Played. Start time sets the playing order,
 * while priority decides what counts as earlier.
 */
using Game.CommandProcessors;

namespace Game.Tests.Board;

public sealed class CommandScheduleTests
{
    private readonly CommandSchedule _schedule = new(
        new() { [CommandType.Sound] = new Idle(), [CommandType.CompleteCommandsBeforeThis] = new Idle() }
    );

    [Fact]
    public void APlayersEarlierCommandsRunOnceInOrderWhetherLinkedOrWaitingAndPlaybackSkipsThem()
    {
        // Player 1's marker plays first but was parsed after three of its commands, one of which fails.
        List<CommandInfo> batch =
        [
            At(0, player: 1, priority: 4, CommandType.CompleteCommandsBeforeThis),
            At(1, player: 1, priority: 0),
            At(2, player: 2, priority: 3),
            At(3, player: 1, priority: 1),
            At(4, player: 1, priority: 2),
            At(5, player: 1, priority: 6),
        ];
        _schedule.Append(batch, timeOffset: 0, GetType());
        _schedule.After(_schedule.First!);
        List<int> completed = [];

        int marker = Assert.IsType<int>(_schedule.PriorityOfFirst(1, CommandType.CompleteCommandsBeforeThis));
        // Takes player 1's commands with a priority below 4, in priority order, which leaves out
        // player 2's priority 3. Returning false reports that the command with priority 1 failed.
        _schedule.CompleteBefore(
            1,
            marker,
            command =>
            {
                completed.Add(command.Priority);
                return command.Priority != 1;
            }
        );

        Assert.Equal([0, 1, 2], completed);
        // Of six commands 0 and 2 are gone. The failed one stays and is played at its own start
        // time, after priority 3.
        Assert.Equal(4, _schedule.Count);
        Assert.Equal([4, 3, 1, 6], Played().Select(command => command.Priority));
    }

    private IEnumerable<Command> Played()
    {
        for (var node = _schedule.First; node is not null; )
        {
            // The next node has to be fetched before Finish takes this one out of the schedule.
            var next = _schedule.After(node);
            yield return node.Value;
            _schedule.Finish(node);
            node = next;
        }
    }

    private static CommandInfo At(float start, int player, int priority, CommandType type = CommandType.Sound) =>
        new(player, type, countArgs: 0) { StartTime = start, Priority = priority };

    private sealed class Idle : CommandProcessor
    {
        protected override void InitCommandData(CommandData data, float startTime, GameManager controller) { }
    }
}
