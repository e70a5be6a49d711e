/*
 * Compares pairs of start time and priority, lower first; null sorts before any command, equal
 * pairs give 0, and a Command's time includes its offset.
 */
namespace Game.Logics;

/// <summary>Orders commands by start time, then by priority.</summary>
public sealed class CommandComparer : IComparer<Command>, IComparer<CommandInfo>
{
    public static CommandComparer Instance { get; } = new();

    public int Compare(Command? x, Command? y) => (x?.StartTime, x?.Priority).CompareTo((y?.StartTime, y?.Priority));

    public int Compare(CommandInfo? x, CommandInfo? y) =>
        (x?.StartTime, x?.Priority).CompareTo((y?.StartTime, y?.Priority));
}
