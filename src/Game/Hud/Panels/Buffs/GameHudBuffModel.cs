namespace Game.UI;

/// <summary>One icon: an element's tier, the streak or the round's effect. Higher sorting orders come first.</summary>
public sealed record GameHudBuffModel(
    ElementEffectInfo Info,
    AsyncSprite? Icon,
    AsyncSprite? FrameIcon,
    int Count,
    int SortingOrder
)
{
    private const int OrderPerFigure = 10_000;

    public AsyncSprite? RankIcon { get; init; }

    /// <summary>The drag under way would newly reach this tier.</summary>
    public bool IsBig { get; init; }

    /// <summary>Elements with more figures come first.</summary>
    public static int OrderOf(ElementEffectInfo tier, int count) => tier.EffectId + count * OrderPerFigure;
}
