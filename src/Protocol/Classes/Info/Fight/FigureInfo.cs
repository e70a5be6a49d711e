using Protocol.Types;

namespace Protocol.Classes.Info;

/// <summary>
/// A kind of figure, with one entry per figure level in <see cref="Levels"/> and one per card level in
/// <see cref="Cards"/>.
/// </summary>
public class FigureInfo : ObjectInfo
{
    public DamageType DamageType;
    public UniquenessType UniquenessType;
    public int Price;
    public string UnitPrefabName;
    public string Description;
    public string Avatar;
    public bool IsSummon;
    public ElementType[] Elements;
    public FigureLevelInfo[] Levels;
    public FigureCardLevelInfo[] Cards;
}

/// <summary>How a figure fights at one level.</summary>
public class FigureLevelInfo
{
    public string PrefabName;
    public StatsInfo Stats;
    public PriorityInfo Priority;
    public int UltimateId;
    public int MissileId;
    public int MissileExplosionId;
}

/// <summary>One card level: the gold and cards it costs, and the buffs it grants.</summary>
public class FigureCardLevelInfo
{
    public byte Level;
    public int Gold;
    public int Count;
    public int[] Buffs;
}
