namespace Game.UI;

/// <summary>How the shop's views show a picture that an item may lack, such as a price's currency.</summary>
internal static class ShopImages
{
    /// <summary>Shows the sprite; without one the image is hidden and keeps the sprite it had.</summary>
    public static void SetOptionalSprite(this ImageOverride image, AsyncSprite? sprite)
    {
        image.Enabled = sprite is not null;
        if (sprite is not null)
            image.AsyncSprite = sprite;
    }
}
