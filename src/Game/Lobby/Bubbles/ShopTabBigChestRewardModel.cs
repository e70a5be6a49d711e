namespace Game.UI.PopupMenu;

/// <summary>One thing that a chest can hold, with its count as a text.</summary>
public sealed record ShopTabBigChestRewardModel(
    AsyncSprite? Icon,
    string Text,
    bool IsRandomBonus,
    ChestRewardType RewardType
)
{
    /// <summary>The glow behind a currency; none behind cards.</summary>
    public AsyncSprite? Back { get; init; }
}
