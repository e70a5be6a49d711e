namespace Game.Managers;

/// <summary>A figure's card: the level the player has reached and the levels it can have.</summary>
public class FigureCardData
{
    public int CurrentLevel { get; set; } = 1;

    public Dictionary<int, FigureCardLevelInfo> LevelData { get; init; } = [];

    /// <summary>The price and buffs of the next level; null at the top.</summary>
    public FigureCardLevelInfo? NextLevel => LevelData.GetValueOrDefault(CurrentLevel + 1);
}
