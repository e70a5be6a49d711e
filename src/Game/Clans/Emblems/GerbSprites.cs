/*
 * Registers the sprites under the names that GerbManager asks for. Define draws a frame, a mask
 * and a selection mark from each outline and a picture from each background as SVG, and makes the
 * icons aliases of existing glyphs. Array positions count from 0 and sprite indexes from 1, so the
 * order of the arrays decides what a stored emblem looks like.
 */
namespace Game.UI.Components;

/// <summary>The emblems' sprites. A frame, its mask and its selection mark are all drawn from one outline.</summary>
internal static class GerbSprites
{
    private static readonly string Ink = Palette.Ink.ToHex();

    /// <summary>
    /// The points stay within 46 of the centre on both axes. The widest stroke, 18, adds 9 on the
    /// outside, which makes 55 and still fits the view box's 56.
    /// </summary>
    private static readonly string[] Outlines =
    [
        "M0 -44Q20 -35 40 -36Q44 24 0 46Q-44 24 -40 -36Q-20 -35 0 -44Z",
        "M-44 0a44 44 0 1 0 88 0a44 44 0 1 0 -88 0Z",
        "M-38 -42H38V26L0 46L-38 26Z",
        "M0 -46L41 -23V23L0 46L-41 23V-23Z",
        "M-38 -42H38V45L0 32L-38 45Z",
    ];

    private static readonly (string Field, string Charge, string Pattern)[] Backgrounds =
    [
        (Tone.Red.Bottom.ToHex(), Tone.Red.Lip.ToHex(), "M0 -56H56V56H0Z"),
        (Tone.Green.Bottom.ToHex(), Tone.Green.Lip.ToHex(), "M-56 30L0 -14L56 30V58L0 14L-56 58Z"),
        (Tone.Blue.Bottom.ToHex(), Tone.Blue.Lip.ToHex(), "M0 0V-56H56V0ZM0 0V56H-56V0Z"),
        (Palette.EmblemViolet.ToHex(), Palette.EmblemVioletCharge.ToHex(), "M-56 -56L56 56H-56Z"),
        (Tone.Gold.Bottom.ToHex(), Tone.Gold.Lip.ToHex(), "M-13 -56H13V56H-13ZM-56 -13H56V13H-56Z"),
    ];

    private static readonly string[] Icons = ["glyph_wolf", "glyph_flame", "glyph_blade", "glyph_paw", "glyph_sun"];

    public static void Define()
    {
        foreach (var (index, outline) in Outlines.Index())
        {
            // The rim is drawn second, over the ink. Widths 15 and 7 leave 4 units of ink on
            // either side of it.
            Draw(GerbImageType.Frame, index, Stroke(outline, Ink, 15) + Stroke(outline, Palette.EmblemRim.ToHex(), 7));
            Draw(GerbImageType.Mask, index, $"""<path d="{outline}" fill="{Tone.Panel.Bottom.ToHex()}"/>""");
            Draw(GerbImageType.Select, index, Stroke(outline, Tone.Green.Top.ToHex(), 18));
        }

        // Backgrounds fill the whole square, because GerbBaseView cuts them to the frame's mask.
        foreach (var (index, (field, charge, pattern)) in Backgrounds.Index())
            Draw(
                GerbImageType.Back,
                index,
                $"""<path d="M-56 -56H56V56H-56Z" fill="{field}"/><path d="{pattern}" fill="{charge}"/>"""
            );

        foreach (var (index, glyph) in Icons.Index())
            KitSprites.Alias(GerbManager.SpriteName(GerbImageType.Icon, index + 1), glyph);
    }

    private static string Stroke(string outline, string color, int width) =>
        $"""<path d="{outline}" fill="none" stroke="{color}" stroke-width="{width}" stroke-linejoin="round"/>""";

    private static void Draw(GerbImageType part, int index, string shapes) =>
        Sprites.DefineSvg(
            GerbManager.SpriteName(part, index + 1),
            () =>
                $"""<svg xmlns="http://www.w3.org/2000/svg" width="112" height="112" viewBox="-56 -56 112 112">{shapes}</svg>"""
        );
}
