namespace Protocol.Types;

/// <summary>What a chest can hold; the grades are cards of a price class.</summary>
public enum ChestRewardType
{
    None = 0,
    Grade1 = 1,
    Grade12 = 2,
    Grade2 = 3,
    Grade3 = 4,
    Grade4 = 5,
    Grade5 = 6,
    Gold = 7,
    Crystal = 8,
    Energy = 9,
}
