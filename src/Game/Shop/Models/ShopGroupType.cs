namespace Game.UI;

/// <summary>The groups of the shop, which are also the targets that it can be opened on.</summary>
public enum ShopGroupType
{
    PlayerOffer,
    SeasonOffer,
    TriggerOffer,
    DailyOffer,
    Units,
    UserChests,
    Chests,
    Crystals,
    Gold,
    Energy,
}
