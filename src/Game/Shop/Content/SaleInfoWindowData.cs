namespace Game.UI.Windows;

/// <summary>One pack of the personal offer, shown in full.</summary>
public sealed class SaleInfoWindowData(ShopTabItemModel itemModel) : BaseCurrencyWindowData
{
    public ShopTabItemModel ItemModel => itemModel;
}
