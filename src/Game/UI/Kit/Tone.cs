/*
 * Holds ready-made colour sets as shared instances, and picks or builds others. Most go through
 * Of, which turns three hex numbers into colours. Rarity and Place choose a stored tone by number,
 * and Around derives a whole tone from one colour.
 */
namespace Game.UI;

/// <summary>The colours of a block: its face runs from top to bottom, and under it is the lip.</summary>
public sealed record Tone(Color Top, Color Bottom, Color Lip)
{
    public static readonly Tone Green = Of(0x8EE64A, 0x3FB52E, 0x237A2A);
    public static readonly Tone Gold = Of(0xFFDF55, 0xFFA41C, 0xC0620F);
    public static readonly Tone Blue = Of(0x5CC4FF, 0x2C82EC, 0x1C4FA8);
    public static readonly Tone Red = Of(0xFF7D6B, 0xE63C3F, 0x9C2135);
    public static readonly Tone Grey = Of(0xAEB2C4, 0x858AA3, 0x585A75);
    public static readonly Tone Wood = Of(0xC4803F, 0x96562B, 0x63351F);
    public static readonly Tone Bark = Of(0x94604A, 0x6C4048, 0x4A2A38);
    public static readonly Tone Plum = Of(0x6A5694, 0x4E3E76, 0x352956);
    public static readonly Tone Wine = Of(0xB8465A, 0x8A2A48, 0x5A1C36);
    public static readonly Tone Panel = new(Color.Hex(0x57467F), Color.Hex(0x3D3063), Palette.Inset);
    public static readonly Tone Silver = Of(0xF0F4FF, 0xA9B6D4, 0x66708F);
    public static readonly Tone Bronze = Of(0xF0AC72, 0xB8683A, 0x7A4022);
    public static readonly Tone Dull = Of(0x9A92B4, 0x6A6288, 0x463D60);

    /// <summary>
    /// Ordered by rarity, with rarity 1 at index 0. Rarity clamps before it subtracts 1, so 0 gives
    /// the first tone and 9 the fifth; RarityCount and the clamp both follow the length of this
    /// array.
    /// </summary>
    private static readonly Tone[] Rarities =
    [
        new(Color.Hex(0xB4C0CF), ColorConstants.kGrayText, Color.Hex(0x4C586C)),
        Of(0x72F08F, 0x20C04B, 0x14783A),
        new(Color.Hex(0x78BFFF), ColorConstants.kBlueText, Color.Hex(0x1C55AD)),
        Of(0xFDAAFF, 0xE657EE, 0x922DA6),
        new(Palette.Gold, ColorConstants.kDarkYellowText, Color.Hex(0xB25E08)),
    ];

    public static int RarityCount => Rarities.Length;

    /// <param name="rarity">From 1 to 5.</param>
    public static Tone Rarity(int rarity) => Rarities[Math.Clamp(rarity, 1, Rarities.Length) - 1];

    /// <summary>
    /// Any place outside 1 to 3, zero and negatives included, gets Dull instead of an exception.
    /// </summary>
    public static Tone Place(int place) =>
        place switch
        {
            1 => Gold,
            2 => Silver,
            3 => Bronze,
            _ => Dull,
        };

    public static Tone Of(int top, int bottom, int lip) => new(Color.Hex(top), Color.Hex(bottom), Color.Hex(lip));

    /// <summary>
    /// The given colour itself becomes the bottom of the face; the top and the lip are shades of
    /// it.
    /// </summary>
    public static Tone Around(Color color) => new(color.Lighter(0.3f), color, color.Darker(0.35f));
}
