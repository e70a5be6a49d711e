using Protocol.Classes;
using Protocol.Classes.Info;

namespace LocalServer.Shop;

/// <summary>The contents of shop.json.</summary>
internal sealed record ShopSource(
    ChestInfo[] Chests,
    Lot[] Lots,
    OfferSource Daily,
    OfferSource Personal,
    LevelUpSource[] LevelUp
);

/// <summary>An offer's title and texts, its lots, and for a personal offer how long it runs.</summary>
internal sealed record OfferSource(string Name, string Description, int[] Lots, int Hours = 0);

/// <summary>What each level from this one on gives, until the next entry.</summary>
internal sealed record LevelUpSource(int FromLevel, Item[] Items);
