/*
 * Builds each card layer as SVG text and passes it to Shapes.Draw under a name that includes the
 * rarity. Back and Front are separate pictures so that a portrait can stand between them. Both
 * place the same window rectangle, which keeps the frame aligned with the background.
 */
namespace Game.UI;

/// <summary>The drawings of a figure's card, 196 by 228: the back that the portrait stands on, and the front that frames it.</summary>
public static class CardShapes
{
    public const int Width = 196;
    public const int Height = 228;
    private const int FirstWithRays = 3;
    private const int FirstWithGem = 4;
    private const int FirstWithCrown = 5;
    /// <summary>
    /// Must agree with Portrait: 14 + 168 + 14 = 196 across, 14 + 156 + 58 = 228 down.
    /// </summary>
    private const string Window = """x="14" y="14" width="168" height="156" rx="12" """;

    /// <summary>Where the portrait shows, measured from the card's edges.</summary>
    public static readonly Insets Portrait = (14, 14, 14, 58);

    /// <summary>White, in the shape of a card, to be tinted.</summary>
    public static Sprite Veil => Shapes.Plate(24);

    public static Sprite Back(int rarity)
    {
        var tone = Tone.Rarity(rarity);
        // Twelve wedges, 30 degrees apart, go full circle. The opacity formula supplies the digits
        // after the point: rarity 3 gives .10 and rarity 5 gives .22. It needs two digits; rarity
        // 2 would give .4, but draws no rays.
        var rays = Enumerable
            .Range(0, rarity >= FirstWithRays ? 12 : 0)
            .Select(i =>
                $"""<path d="M0 0H200L193 52Z" transform="translate(105 100) rotate({30 * i})" fill="{Palette.Shine.ToHex()}" opacity=".{6 * rarity - 8}"/>"""
            );
        string body = $"""
            {Shapes.BlockBody(tone, Width, Height, 24, 8, isGlossy: false, hasShadow: true)}{Shapes.Ramp(
                "sky",
                new Tone(tone.Lip, tone.Top, tone.Lip)
            )}
            <radialGradient id="glow"><stop stop-color="{Palette.Shine.ToHex()}" stop-opacity=".55"/><stop offset="1" stop-color="{Palette.Shine.ToHex()}" stop-opacity="0"/></radialGradient>
            <clipPath id="window"><rect {Window}/></clipPath>
            <g clip-path="url(#window)"><rect {Window} fill="url(#sky)"/><circle cx="105" cy="100" r="100" fill="url(#glow)"/>{string.Concat(
                rays
            )}</g>
            """;
        // The extra 8 in height and the bottom outset belong together.
        return Shapes.Draw($"card_back{rarity}", Width, Height + 8, body, outset: new Insets(Bottom: 8));
    }

    public static Sprite Front(int rarity)
    {
        string gem = $"""<path d="M98 -12L113 4L98 20L83 4Z" fill="url(#gem)" {Shapes.Stroke(4)}/>""";
        string crown =
            $"""<path d="M117 10l6 -20l10 9l18 -5l-8 16ZM79 10l-6 -20l-10 9l-18 -5l8 16Z" fill="url(#crown)" {Shapes.Stroke(4)}/>""";
        // The gem's tip lies at y = -12, above the card; moving the group down by 16 brings it to
        // 4, inside the picture. The added height and top outset below match that 16.
        string body = $"""
            {Shapes.Ramp("gem", Tone.Rarity(rarity) with { Top = Color.White })}{Shapes.Ramp("crown", Tone.Gold)}
            <g transform="translate(0 16)">
              <path d="M14 138H182V158Q182 170 170 170H26Q14 170 14 158Z" fill="{Palette.Ink.ToHex()}" opacity=".88"/>
              <rect {Window} fill="none" {Shapes.Stroke(5)}/>{(rarity >= FirstWithGem ? gem : "")}{(
                rarity >= FirstWithCrown ? crown : ""
            )}
            </g>
            """;
        return Shapes.Draw($"card_front{rarity}", Width, Height + 16, body, outset: new Insets(Top: 16));
    }
}
