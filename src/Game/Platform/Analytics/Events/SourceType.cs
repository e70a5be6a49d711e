namespace Game.Managers;

/// <summary>Where a reward came from.</summary>
public enum SourceType
{
    Coins,
    Crystals,
    Chest,
    Units,
    ShopCurrency,
    Fight,
    Shop,
    Level,
    Flag,
    None,
}
