namespace Fight;

/// <summary>A figure at one level, or a particle, as the client shows it outside the simulation.</summary>
public readonly struct ChessRecord
{
    public ChessRecord(ObjectInfo info, int level, FigureLevelInfo? levelInfo, string unitPrefabName)
    {
        var figure = info as FigureInfo;
        var figureLevel = figure is null ? null : levelInfo;

        ID = info.ID;
        Name = info.Name ?? "";
        Level = Math.Max(level, 1);
        IsUnit = figure is not null;
        BasePrice = figure?.Price ?? 0;
        DamageType = figure?.DamageType ?? DamageType.None;
        AvatarImageName = figure?.Avatar ?? "";
        Cards = figure?.Cards;
        UniquenessType = figure?.UniquenessType ?? UniquenessType.S1;
        Stats = figureLevel?.Stats;
        Priority = figureLevel?.Priority;
        UltimateId = figureLevel?.UltimateId ?? 0;
        MissileId = figureLevel?.MissileId ?? 0;
        PrefabName = (info as ParticleInfo)?.PrefabName ?? unitPrefabName;
    }

    public int ID { get; }
    public string Name { get; }
    public int Level { get; }
    public int BasePrice { get; }
    public DamageType DamageType { get; }
    public StatsInfo? Stats { get; }
    public PriorityInfo? Priority { get; }
    public int UltimateId { get; }
    public int MissileId { get; }
    public bool IsUnit { get; }
    public string PrefabName { get; }
    public string AvatarImageName { get; }
    public FigureCardLevelInfo[]? Cards { get; }
    public UniquenessType UniquenessType { get; }

    /// <summary>The key of a figure level in the record maps and in the action log.</summary>
    public static int GetID(int id, int level) => id + level * 100 - 100;
}
