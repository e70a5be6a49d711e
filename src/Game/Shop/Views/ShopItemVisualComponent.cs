/*
 * Dresses a shop item in one of nine colour schemes, each a set of sprites for up to four images.
 * The static Schemes table is built once from shared shapes, and ApplyScheme copies the chosen
 * entry onto the images given to the constructor. An image may be missing from a layout and a
 * sprite from a scheme, and Apply handles both cases.
 */
namespace Game.UI;

/// <summary>The pictures of one colour scheme of the shop's items.</summary>
public sealed record ShopItemVisualData(
    ShopItemVisualType Type,
    Sprite? ItemBackSprite,
    Sprite? GlowRaysSprite,
    Sprite? NameBackSprite,
    Sprite? NameDecorSprite
) : IVisualScheme<ShopItemVisualType>;

/// <summary>Gives an item the background, rays and name plate of a colour scheme.</summary>
public sealed class ShopItemVisualComponent(
    Image? itemBackImage,
    Image? glowRaysImage,
    Image? nameBackImage,
    Image? nameDecorImage,
    IReadOnlyList<ShopItemVisualData> data
) : VisualSchemeComponent<ShopItemVisualType, ShopItemVisualData>(data)
{
    private readonly Image? _itemBackImage = itemBackImage;
    private readonly Image? _glowRaysImage = glowRaysImage;
    private readonly Image? _nameBackImage = nameBackImage;
    private readonly Image? _nameDecorImage = nameDecorImage;

    /// <summary>The schemes as the shop's items wear them: blue for currencies, gold for the daily wares, rarities for cards.</summary>
    public static IReadOnlyList<ShopItemVisualData> Schemes { get; } =
    [
        Scheme(ShopItemVisualType.Blue, Tone.Blue, rays: false),
        Scheme(ShopItemVisualType.BlueDark, Tone.Plum, rays: false),
        Scheme(ShopItemVisualType.BlueLight, Tone.Blue, rays: true),
        Scheme(ShopItemVisualType.Yellow, Tone.Gold, rays: true),
        Scheme(ShopItemVisualType.ChessGray, Tone.Rarity(1), rays: false),
        Scheme(ShopItemVisualType.ChessGreen, Tone.Rarity(2), rays: false),
        Scheme(ShopItemVisualType.ChessBlue, Tone.Rarity(3), rays: true),
        Scheme(ShopItemVisualType.ChessViolet, Tone.Rarity(4), rays: true),
        Scheme(ShopItemVisualType.ChessYellow, Tone.Rarity(5), rays: true),
    ];

    protected override void ApplyScheme(ShopItemVisualData scheme)
    {
        Apply(_itemBackImage, scheme.ItemBackSprite);
        Apply(_glowRaysImage, scheme.GlowRaysSprite);
        Apply(_nameBackImage, scheme.NameBackSprite);
        Apply(_nameDecorImage, scheme.NameDecorSprite);
    }

    /// <summary>
    /// A missing image is skipped. A missing sprite disables the image and leaves its old sprite in
    /// place; the next scheme that has a sprite enables it again, so switching from a scheme with
    /// rays to one without and back works.
    /// </summary>
    private static void Apply(Image? image, Sprite? sprite)
    {
        if (image is null)
            return;

        image.Enabled = sprite is not null;
        if (sprite is not null)
            image.Sprite = sprite;
    }

    /// <summary>
    /// Builds the back and name plate from the same tone. The last argument leaves the name decor
    /// empty, so these schemes switch a decor image off.
    /// </summary>
    private static ShopItemVisualData Scheme(ShopItemVisualType type, Tone tone, bool rays) =>
        new(type, Shapes.Slab(tone), rays ? Sprites.Get("decor_rays") : null, Shapes.Chip(tone), null);
}
