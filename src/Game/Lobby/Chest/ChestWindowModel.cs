namespace Game.UI;

/// <summary>The names of the reward animator's states.</summary>
public enum ChestRewardAnimationType
{
    empty,
    Chest_LvlChessProgress_one_stars,
    Chest_LvlChessProgress_Two_stars,
    Chest_LvlChessProgress_Three_stars,
    Chest_LvlChessProgress_Four,
    Chest_LvlChessProgress_Five,
    Chest_reward_Card,
    Chest_reward_Card_Crystals,
    Chest_reward_Card_Energy,
}

public enum ChestWindowItemType
{
    Unit,
    Resource,
}

/// <summary>The counter of a reward: the player's amount before it and after it.</summary>
public sealed record ChestWindowItemAnimationData(
    string Text,
    long ValueStart,
    long ValueEnd,
    ChestRewardAnimationType AnimationType
);

/// <summary>One reward of an opened chest.</summary>
public abstract class ChestWindowItemModel(ChestWindowItemType type) : Observable
{
    public ChestWindowItemType Type => type;

    public string NameText { get; set; } = "";

    public AsyncSprite? Icon { get; set; }

    public long Count { get; set; }

    public string SoundKey { get; set; } = "";

    public AsyncSprite? RecourceIcon { get; set; }

    public ShopItemVisualType VisualType { get; set; }

    public ChestWindowItemAnimationData AnimationData { get; set; } = new("", 0, 0, ChestRewardAnimationType.empty);

    /// <summary>The game time at which the summary showed the row.</summary>
    public float StartTime { get; set; }
}

public sealed class ChestWindowResourceItemModel() : ChestWindowItemModel(ChestWindowItemType.Resource);

public sealed class ChestWindowUnitItemModel() : ChestWindowItemModel(ChestWindowItemType.Unit)
{
    public int Uniqueness { get; set; }
}

/// <summary>The opened chest's rewards, and how far the reveal has come: -1 while waiting, the last step the summary.</summary>
public sealed class ChestWindowModel : Observable
{
    public string TitleText { get; set; } = "";

    public List<ChestWindowItemModel> Rewards { get; } = [];

    public int AnimationStepCurrent { get; set; } = -1;

    public int AnimationSteps { get; set; }
}
