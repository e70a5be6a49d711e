using System.Runtime.InteropServices;

namespace Game.Logics;

/// <summary>
/// Puts the commands of a round's fights into the one list that the battle plays: by start time, then priority, and
/// commands that tie in both keep the order of their fights, as the server ranks the boards by it.
/// </summary>
public static class CommandTimeline
{
    /// <summary>
    /// The keys' own pool, which keeps only the arrays that merges at the same time needed. The shared pool, rented
    /// from the workers that compute the rounds, would keep one for each thread and processor that a merge ran on.
    /// </summary>
    private static readonly System.Buffers.ArrayPool<Key> Keys = System.Buffers.ArrayPool<Key>.Create();

    /// <summary>
    /// Sorts in place, with each command's place in the joined list as the last key, so the order is the stable one
    /// without a sort's copies of a round's thousands of commands.
    /// </summary>
    public static List<CommandInfo> Merge(IReadOnlyList<List<CommandInfo>> fights)
    {
        int count = 0;
        foreach (var fight in fights)
            count += fight.Count;

        var merged = new List<CommandInfo>(count);
        foreach (var fight in fights)
            merged.AddRange(fight);

        var commands = CollectionsMarshal.AsSpan(merged);
        var rented = Keys.Rent(count);
        var keys = rented.AsSpan(0, count);
        for (int i = 0; i < count; i++)
            keys[i] = new Key(commands[i].StartTime, commands[i].Priority, i);
        keys.Sort(commands);
        Keys.Return(rented);
        return merged;
    }

    private readonly record struct Key(float StartTime, int Priority, int Place) : IComparable<Key>
    {
        public int CompareTo(Key other)
        {
            int byTime = StartTime.CompareTo(other.StartTime);
            if (byTime != 0)
                return byTime;
            int byPriority = Priority.CompareTo(other.Priority);
            return byPriority != 0 ? byPriority : Place.CompareTo(other.Place);
        }
    }
}
