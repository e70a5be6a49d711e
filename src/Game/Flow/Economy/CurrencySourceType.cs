namespace Game.Managers;

/// <summary>What an item was received from or spent on.</summary>
public enum CurrencySourceType
{
    None,
    Cards,
    Chests,
    Lot,
    NameChange,
    Fight,
    FreeCoins,
    FreeCrystals,
    Coins,
    LevelUp,
    DailyOffers,
    Upgrade,
    ClanChest,
    ClanCreate,
    QuestChange,
    Quest,
    Fortune,
    Offer,
    Tutorial,
    Campaign,
}
