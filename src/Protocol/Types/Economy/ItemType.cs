namespace Protocol.Types;

/// <summary>The things a player can own.</summary>
public enum ItemType : byte
{
    Crystal = 0,
    Gold = 1,
    Chest = 2,
    CardExp = 3,
    PlayerExp = 4,
    Rating = 5,
    Flag = 6,
    Energy = 7,
}
