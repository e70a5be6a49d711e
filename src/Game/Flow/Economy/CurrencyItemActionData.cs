namespace Game.Managers;

public enum CurrencyActionType
{
    Spend,
    Received,
    Rewarded,
    Transaction,
}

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

/// <summary>One credit or debit of an item, with where it came from or went to.</summary>
public sealed record CurrencyItemActionData(
    ItemType Type,
    int ParamId,
    int Count,
    CurrencyActionType ActionType,
    CurrencySourceType SourceType,
    int SourceId
);
