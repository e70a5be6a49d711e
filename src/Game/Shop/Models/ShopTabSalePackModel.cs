namespace Game.UI;

/// <summary>The look of a pack: the most expensive of an offer stands out.</summary>
public enum ShopSalePackVisualType
{
    Master,
    Starter,
}

/// <summary>One pack of the personal offer, sold for real money, with its crossed-out old price.</summary>
public sealed class ShopTabSalePackModel() : ShopTabItemModel(ShopItemType.Offer)
{
    public ShopSalePackVisualType SaleVisualType { get; set; }

    public string PriceOldValueText { get; set; } = "";

    public string PriceOldCurrencyText { get; set; } = "";

    public List<ShopTabSalePackItemModel> SaleItems { get; } = [];
}

/// <summary>One item of a pack.</summary>
public sealed class ShopTabSalePackItemModel : Observable
{
    public ShopSalePackVisualType SaleVisualType { get; set; }

    public AsyncSprite? Icon { get; set; }

    public string CountText { get; set; } = "";

    /// <summary>The item is a chest, whose contents can be shown.</summary>
    public bool IsInfoEnabled { get; set; }

    public ItemType Type { get; set; }

    public ShopTabChestItemModel? ChestItemModel { get; set; }
}
