namespace Protocol.Types;

/// <summary>The kinds of entry in an action log.</summary>
public enum ActionType
{
    None = 0,
    Buy = 1,
    BuyForMerge = 2,
    Move = 3,
    Remove = 4,
    RemoveForMerge = 5,
    Merge = 6,
    LevelUp = 7,
    RollMarket = 8,
}
