namespace Game.Models;

/// <summary>A clip as a board object plays it, from <paramref name="Start"/> on the timeline's clock. The default is no clip.</summary>
public readonly record struct AnimationData(string? Name, float Length, bool Loop, float Start)
{
    public const string Idle = "Idle";
    public const string ChooseMe = "ChooseMe";
    public const string Death = "Death";
}

/// <summary>The badge of a unit's level, and its card level as text. The default hides both.</summary>
public readonly record struct RankData(AsyncSprite? Image, string? Level);

/// <summary>The extra materials drawn over a unit.</summary>
public class MaterialsMap
{
    public List<Material> Materials { get; } = new(1);

    public void Add(Material material) => Materials.Add(material);

    public void Remove(Material material) => Materials.Remove(material);

    public void Clear() => Materials.Clear();
}

/// <summary>The statuses of a shown unit, such as stuns.</summary>
public class SpecialBuffMap
{
    public Dictionary<BuffType, SpecialBuff> BuffIds { get; } = [];

    public SpecialBuff Get(BuffType type) =>
        BuffIds.TryGetValue(type, out var buff) ? buff : BuffIds[type] = new SpecialBuff(type, 0);
}
