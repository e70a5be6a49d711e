namespace Game.UI;

/// <summary>The data of a window that may send the player to the shop. The opener decides how the shop is reached.</summary>
public class BaseCurrencyWindowData : WindowData
{
    public OneListener<ShopGroupType> OnStoreCallback { get; } = new();

    public void FireStoreCallback(ShopGroupType group) => OnStoreCallback.Invoke(group);
}
