namespace Game.UI;

public enum LevelUpItemType
{
    Resource,
    Chest,
}

/// <summary>One reward of a new level.</summary>
public abstract class LevelUpItemModel(LevelUpItemType type) : Observable
{
    public LevelUpItemType Type => type;

    public string NameText { get; set; } = "";

    public string CountText { get; set; } = "";

    public AsyncSprite? Icon { get; set; }
}

public sealed class LevelUpResourceItemModel() : LevelUpItemModel(LevelUpItemType.Resource);

public sealed class LevelUpChestItemModel() : LevelUpItemModel(LevelUpItemType.Chest);

/// <summary>The new level, the bar towards the next, and the rewards.</summary>
public sealed class LevelUpWindowModel : Observable
{
    public string YourRewardText { get; set; } = "";

    public string YourLevelText { get; set; } = "";

    public string LevelText { get; set; } = "";

    public string ExperienceText { get; set; } = "";

    public float ExperienceProgress { get; set; }

    public AsyncSprite? Avatar { get; set; }

    /// <summary>The chest of the reward; 0 until a chest row is made.</summary>
    public int ChestId { get; set; }

    public List<LevelUpItemModel> Rewards { get; } = [];
}
