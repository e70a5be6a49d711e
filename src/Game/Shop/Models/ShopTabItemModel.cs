namespace Game.UI;

/// <summary>The kinds of the shop's items, each shown by a view of its own.</summary>
public enum ShopItemType
{
    Chest,
    Unit,
    Resources,
    UserChest,
    BigChest,
    Offer,
}

/// <summary>One item of the shop: what it shows, and the lot that it sells (none for a chest the player owns).</summary>
public class ShopTabItemModel(ShopItemType type) : Observable
{
    public ShopItemType Type => type;

    /// <summary>The chest's id, or the parameter id of what the lot gives.</summary>
    public int Id { get; set; }

    public ShopItemVisualType VisualType { get; set; }

    public AsyncSprite? Icon { get; set; }

    public AsyncSprite? PriceIcon { get; set; }

    public Lot? Info { get; set; }

    public string NameText { get; set; } = "";

    public string DescriptionText { get; set; } = "";

    public string PriceText { get; set; } = "";

    public string CountText { get; set; } = "";

    public string FreeText { get; set; } = "";

    public string SoldText { get; set; } = "";

    public bool IsFree { get; set; }

    public bool IsSold { get; set; }
}

/// <summary>A chest for sale, with what it can hold.</summary>
public class ShopTabChestItemModel(ShopItemType type = ShopItemType.Chest) : ShopTabItemModel(type)
{
    public List<ShopTabBigChestRewardModel> Rewards { get; } = [];

    public string RandomBonusText { get; set; } = "";

    public string OrText { get; set; } = "";

    public int RandomRewardsCount { get; set; }
}

/// <summary>A chest of the chests group, shown large with its rewards.</summary>
public sealed class ShopTabBigChestItemModel() : ShopTabChestItemModel(ShopItemType.BigChest);

/// <summary>A chest that the player owns, or one that the flags won in battle pay for.</summary>
public sealed class ShopTabUserChestItemModel() : ShopTabChestItemModel(ShopItemType.UserChest)
{
    public string OpenText { get; set; } = "";

    public bool IsFlagPrice { get; set; }

    /// <summary>How far the flags go towards the price, from 0 to 1.</summary>
    public float FlagPriceProgress { get; set; }
}

/// <summary>Crystals, gold or energy.</summary>
public sealed class ShopTabResourcesItemModel() : ShopTabItemModel(ShopItemType.Resources)
{
    /// <summary>Marked as the best value or the most popular.</summary>
    public bool IsCustomItem { get; set; }

    public string BonusText { get; set; } = "";

    public Color PriceColor { get; set; } = Color.White;

    public AsyncSprite? FrameImage { get; set; }

    public AsyncSprite? BonusImage { get; set; }
}

/// <summary>Card experience of one uniqueness class.</summary>
public sealed class ShopTabUnitItemModel() : ShopTabItemModel(ShopItemType.Unit)
{
    public int Uniqueness { get; set; }
}
