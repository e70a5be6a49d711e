/*
 * Holds the state from which ShopTabPriceItemView picks a price panel. The setters are plain and
 * announce no change themselves.
 */
namespace Game.UI;

/// <summary>What a priced item of the shop shows.</summary>
public class ShopTabItemModel : Observable
{
    public ShopItemVisualType VisualType { get; set; }

    public AsyncSprite? PriceIcon { get; set; }

    public string PriceText { get; set; } = "";

    public string FreeText { get; set; } = "";

    public string SoldText { get; set; } = "";

    public bool IsFree { get; set; }

    public bool IsSold { get; set; }
}
