namespace Game.UI;

/// <summary>Shows the one of an item's backgrounds that belongs to a colour scheme.</summary>
public sealed class ShopItemVisualComponent(IReadOnlyDictionary<ShopItemVisualType, Node> looks) : Component
{
    public void SetType(ShopItemVisualType type)
    {
        foreach (var (scheme, look) in looks)
            look.SetActive(scheme == type);
    }
}
