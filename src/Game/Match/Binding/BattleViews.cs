namespace Game.Logics;

/// <summary>The views that a round's battle shows at once, by template, so that the pool can hold them beforehand.</summary>
public static class BattleViews
{
    /// <param name="commands">The round's commands, sorted as the battle plays them.</param>
    /// <param name="reserved">The templates of the figures that stay on the reserves, one entry for each figure.</param>
    public static Dictionary<string, int> Wanted(
        IReadOnlyList<CommandInfo> commands,
        FightRecordMap records,
        IEnumerable<string> reserved
    )
    {
        var counts = ViewsAtOnce.Count(commands, record => records.ActorsMap[record].PrefabName);
        foreach (var name in reserved)
        {
            if (counts.TryGetValue(name, out int count))
                counts[name] = count + 1;
        }
        return counts;
    }

    /// <summary>Builds into the pool, all at once, what it lacks of so many views.</summary>
    public static void BuildLacking(this GamePoolManager pool, Dictionary<string, int> wanted)
    {
        foreach (var (name, count) in wanted)
        {
            for (int lacking = pool.Lacking(name, count); lacking > 0; lacking--)
                pool.AddIdle(name);
        }
    }
}
