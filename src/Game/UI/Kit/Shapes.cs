namespace Game.UI;

/// <summary>The kit's drawings. Each is written once and made, on first use, for every tone that is asked for.</summary>
public static class Shapes
{
    private const int Shadow = 8;
    private static readonly Dictionary<string, Sprite> Made = [];

    private static string Ink => Palette.Ink.ToHex();
    private static string Shine => Palette.Shine.ToHex();

    public static Sprite Inset =>
        Draw(
            "inset",
            60,
            63,
            $"""
            <rect y="3" width="60" height="60" rx="18" fill="{Shine}" opacity=".14"/>
            <rect width="60" height="60" rx="18" fill="{Palette.InsetShade.ToHex()}"/>
            <rect x="2" y="6" width="56" height="53" rx="16" fill="{Palette.Inset.ToHex()}"/>
            """,
            border: (20, 24, 20, 24),
            outset: new Insets(Bottom: 3)
        );

    public static Sprite Panel
    {
        get
        {
            string[] corners =
            [
                "",
                "translate(300) scale(-1 1)",
                "translate(0 592) scale(1 -1)",
                "translate(300 592) scale(-1 -1)",
            ];
            var caps = corners.Select(corner =>
                $"""
                    <g transform="translate(3 3) {corner}">
                      <path d="M0 62V34Q0 0 34 0H62V16L52 26H38Q26 26 26 38V52L16 62Z" fill="url(#cap)" {Stroke(5)}/>
                      <circle cx="19" cy="19" r="5" fill="{Tone.Gold.Lip.ToHex()}"/>
                    </g>
                    """
            );
            string body = $"""
                {Ramp("panel", Tone.Panel)}{Ramp("cap", Tone.Gold)}
                <g transform="translate(3 3)">
                  {BlockBody(Tone.Wood, 300, 600, 40, 10, isGlossy: false, hasShadow: true)}
                  <rect x="20" y="20" width="260" height="550" rx="22" fill="url(#panel)" {Stroke(4)}/>
                </g>{string.Concat(caps)}
                """;
            return Draw("panel", 306, 611, body, border: (72, 72, 72, 88), outset: (3, 3, 3, Shadow));
        }
    }

    /// <summary>The face of a band across the screen: the panel's colours between ink lines.</summary>
    public static Sprite Band =>
        Draw(
            "band",
            40,
            240,
            $"""{Ramp("face", Tone.Panel)}<rect x="-9" y="2" width="58" height="236" fill="url(#face)" {Stroke(4)}/>""",
            border: 8
        );

    public static Sprite Stud =>
        Draw(
            "stud",
            18,
            18,
            $"""{Ramp("face", Tone.Gold)}<circle cx="9" cy="9" r="7" fill="url(#face)" {Stroke(3)}/><circle cx="7" cy="7" r="2" fill="{Shine}"/>"""
        );

    public static Sprite Bubble =>
        Draw(
            "bubble",
            80,
            88,
            $"""
            <rect y="8" width="80" height="80" rx="29" fill="{Ink}" opacity=".35"/><rect width="80" height="80" rx="29" fill="{Ink}"/>
            <rect x="7.5" y="7.5" width="65" height="65" rx="22" fill="{Palette.Inset.ToHex()}" stroke="{Palette.BubbleRim.ToHex()}" stroke-width="5"/>
            """,
            border: (32, 32, 32, 40),
            outset: new Insets(Bottom: Shadow)
        );

    /// <summary>Points down; its top 12 pixels cover the bubble's rim.</summary>
    public static Sprite BubbleArrow =>
        Draw(
            "bubble_arrow",
            68,
            46,
            $"""
            <path d="M2 9L34 45L66 9Z" fill="{Ink}"/><path d="M8 0H60V4L34 34L8 4Z" fill="{Palette.Inset.ToHex()}"/>
            <path d="M2 4.5H8L34 34L60 4.5H66" fill="none" stroke="{Palette.BubbleRim.ToHex()}" stroke-width="5" stroke-linejoin="round"/>
            """
        );

    /// <summary>A small gold arrow pointing down, the sign that a bubble waits for a click to go on.</summary>
    public static Sprite ContinueMark =>
        Draw(
            "continue_mark",
            44,
            38,
            $"""{Ramp("face", Tone.Gold)}<path d="M5 6H39L22 32Z" fill="url(#face)" {Stroke(5)}/>"""
        );

    /// <summary>A white rim that shines outwards from a card or a button, to be tinted.</summary>
    public static Sprite Halo =>
        Draw(
            "halo",
            120,
            120,
            $"""
            <filter id="blur" x="-50%" y="-50%" width="200%" height="200%"><feGaussianBlur stdDeviation="5"/></filter>
            <g fill="none" stroke="{Shine}">
              <rect x="19" y="19" width="82" height="82" rx="25" stroke-width="12" filter="url(#blur)"/>
              <rect x="21" y="21" width="78" height="78" rx="23" stroke-width="6"/>
            </g>
            """,
            border: 52,
            outset: 20
        );

    /// <summary>Ink that fades away from a list's edge, over the rows that go on beyond it.</summary>
    public static Sprite ScrollShadow(bool fromTop) =>
        Draw(
            fromTop ? "scroll_shadow_top" : "scroll_shadow_bottom",
            8,
            40,
            $"""
            <linearGradient id="fade" x2="0" y2="1">
              <stop stop-color="{Palette.Ink.ToHex()}" stop-opacity="{(fromTop ? "0.6" : "0")}"/>
              <stop offset="1" stop-color="{Palette.Ink.ToHex()}" stop-opacity="{(fromTop ? "0" : "0.6")}"/>
            </linearGradient>
            <rect width="8" height="40" fill="url(#fade)"/>
            """,
            border: new Insets(Left: 3, Right: 3)
        );

    /// <summary>The plate behind every other row of a list, to be tinted.</summary>
    public static Sprite Stripe => Plate(16);

    /// <summary>The gold rim that sets the player's own slab apart. It lies 7 pixels outside the slab.</summary>
    public static Sprite OwnRim => Block(Tone.Gold, 32, 8);

    /// <summary>A white plate with round corners, to be tinted.</summary>
    public static Sprite Plate(int radius) =>
        Draw(
            $"plate{radius}",
            2 * radius + 4,
            2 * radius + 4,
            $"""<rect width="100%" height="100%" rx="{radius}" fill="{Shine}"/>""",
            radius + 1
        );

    /// <summary>The base of buttons, rows and frames: ink outline, shaded face, lip and hard shadow.</summary>
    public static Sprite Block(Tone tone, int radius = 26, int lip = 12, bool isGlossy = false, bool hasShadow = true)
    {
        int height = isGlossy ? 2 * radius + 4 * lip : 120;
        return Draw(
            $"block{radius}_{lip}_{isGlossy}_{hasShadow}_{Key(tone)}",
            120,
            height + Shadow,
            BlockBody(tone, 120, height, radius, lip, isGlossy, hasShadow),
            border: (radius + 10, radius, radius + 10, radius + lip + Shadow),
            outset: new Insets(Bottom: Shadow)
        );
    }

    /// <summary>A small block, such as a player's entry.</summary>
    public static Sprite Tile(Tone tone) => Block(tone, 22, 8);

    /// <summary>A flat block behind an icon, a portrait or a number.</summary>
    public static Sprite Chip(Tone tone) => Block(tone, 20, 0, hasShadow: false);

    /// <summary>A block that holds other things: a row of a list, a tray, a sign.</summary>
    public static Sprite Slab(Tone tone) => Block(tone, 28, 8);

    /// <summary>
    /// The player's own row of a list: the plum slab of every row, so that its texts read as on the others, set apart
    /// by a gold rim inside its outline.
    /// </summary>
    public static Sprite OwnSlab =>
        Draw(
            "own_slab",
            120,
            120 + Shadow,
            BlockBody(Tone.Plum, 120, 120, 28, 8, isGlossy: false, hasShadow: true)
                + $"""<rect x="7.5" y="7.5" width="105" height="97" rx="21" fill="none" stroke="{Tone.Gold.Top.ToHex()}" stroke-width="5"/>""",
            border: (38, 28, 38, 28 + 8 + Shadow),
            outset: new Insets(Bottom: Shadow)
        );

    /// <summary>A flat plate that peeks out from behind the top of a panel.</summary>
    public static Sprite Header => Block(Tone.Plum, 24, 0);

    /// <summary>The plate behind each of the lobby's tabs.</summary>
    public static Sprite TabPlate => Block(Tone.Plum, 22, 0);

    /// <summary>The gold plate that slides under the active tab.</summary>
    public static Sprite TabHandle => Block(Tone.Gold, 30, 0, isGlossy: true);

    public static Sprite Ribbon(Tone tone)
    {
        const string cloth = "M-300 -46Q0 -66 300 -46V52Q0 34 -300 52Z";
        string tail = $"""
            <path d="M250 -22H366L338 24L366 70H250Z" fill="url(#tail)" {Stroke(
                6
            )}/><path d="M250 70L300 50H250Z" fill="{Ink}" {Stroke(4)}/>
            """;
        string body = $"""
            {Ramp("face", tone)}{Ramp("tail", new Tone(tone.Bottom, tone.Lip, tone.Lip))}
            <g transform="translate(372 60)">
              {tail}<g transform="scale(-1 1)">{tail}</g>
              <path d="{cloth}" transform="translate(0 8)" fill="{Ink}" opacity=".35"/><path d="{cloth}" fill="url(#face)" {Stroke(
                6
            )}/>
              <path d="M-294 -35Q0 -55 294 -35M-294 40Q0 23 294 40" fill="none" stroke="{Palette.Gold.ToHex()}" stroke-width="4"/>
            </g>
            """;
        return Draw($"ribbon{Key(tone)}", 744, 136, body, border: (130, 0, 130, 0), outset: (72, 8, 72, 24));
    }

    public static Sprite BarTrack(Color color) =>
        Draw(
            $"track{color.ToHex()}",
            40,
            30,
            $"""<rect x="2" y="2" width="36" height="26" rx="10" fill="{color.ToHex()}" {Stroke(4)}/>""",
            border: 13
        );

    public static Sprite BarFill(Tone tone) =>
        Draw(
            $"fill{Key(tone)}",
            40,
            22,
            $"""{Ramp("face", tone)}<rect width="40" height="22" rx="8" fill="url(#face)"/><rect x="3" y="2" width="34" height="6" rx="3" fill="{Shine}" opacity=".4"/>""",
            border: 9
        );

    /// <summary>A rim for a round picture, which it overlaps by a twelfth of its width.</summary>
    public static Sprite Ring(Tone tone) =>
        Draw(
            $"ring{Key(tone)}",
            100,
            100,
            $"""{Ramp("face", tone)}<circle cx="50" cy="50" r="43" fill="none" {Stroke(14)}/><circle cx="50" cy="50" r="42.5" fill="none" stroke="url(#face)" stroke-width="6"/>"""
        );

    public static Sprite Disc(Tone tone) =>
        Draw(
            $"disc{Key(tone)}",
            100,
            100,
            $"""
            {Ramp("face", tone)}<circle cx="50" cy="50" r="46" fill="url(#face)" {Stroke(8)}/>
            <circle cx="50" cy="50" r="39" fill="none" stroke="{Shine}" stroke-width="4" opacity=".4"/>
            """
        );

    public static Sprite Medal(Tone tone)
    {
        const string shield = "M0 -50L44 -32V14Q40 38 0 54Q-40 38 -44 14V-32Z";
        string body = $"""
            {Ramp("face", tone)}
            <g transform="translate(50 55)">
              <path d="{shield}" fill="url(#face)" {Stroke(
                9
            )}/><path d="{shield}" transform="scale(.8)" fill="none" stroke="{Shine}" stroke-width="5" opacity=".5"/>
            </g>
            """;
        return Draw($"medal{Key(tone)}", 100, 114, body);
    }

    /// <summary>A unit's level: one bronze, two silver or three gold diamonds.</summary>
    public static Sprite Pips(int level)
    {
        var pips = Enumerable
            .Range(0, level)
            .Select(i =>
                $"""<g transform="translate({15 + 24 * i} 17)"><path d="M0 -14L12 0L0 14L-12 0Z" fill="url(#face)" {Stroke(4)}/><path d="M0 -9L-7 0H0Z" fill="{Shine}" opacity=".6"/></g>"""
            );
        return Draw($"pips{level}", 6 + 24 * level, 34, Ramp("face", Tone.Place(4 - level)) + string.Concat(pips));
    }

    /// <summary>A white glyph on a coloured orb in a ring.</summary>
    public static Sprite Orb(string name, string glyph, Tone tone, Tone ring, float glyphAlpha = 1)
    {
        var orb = Draw(
            $"orb{Key(tone)}{Key(ring)}",
            108,
            112,
            $"""
            {Ramp("ring", ring)}{Ramp("face", tone)}
            <g transform="translate(54 53)">
              <circle cy="5" r="53" fill="{Ink}"/><circle r="50" fill="url(#ring)" {Stroke(
                6
            )}/><circle r="40" fill="url(#face)" {Stroke(3)}/>
              <path d="M-34 -8A35 35 0 0 1 34 -8Q0 -18 -34 -8Z" fill="{Shine}" opacity=".22"/>
            </g>
            """
        );
        return Sprite.Layered(name, orb, Sprites.Get(glyph), new Rect(21, 20, 66, 66), glyphAlpha);
    }

    internal static Sprite Draw(
        string name,
        int width,
        int height,
        string body,
        Insets border = default,
        Insets outset = default
    )
    {
        if (!Made.TryGetValue(name, out var sprite))
        {
            string svg = $"""<svg xmlns="http://www.w3.org/2000/svg" width="{width}" height="{height}">{body}</svg>""";
            Made[name] = sprite = Sprite.FromSvg(name, svg, border, outset);
        }
        return sprite;
    }

    internal static string BlockBody(
        Tone tone,
        int width,
        int height,
        int radius,
        int lip,
        bool isGlossy,
        bool hasShadow
    )
    {
        string Layer(int inset, int lower, string paint) =>
            $"""<rect x="{inset}" y="{inset}" width="{width - 2 * inset}" height="{height - 2 * inset - lower}" rx="{radius - inset}" {paint}/>""";

        string gloss = $"""
            <rect x="13" y="12" width="{width - 26}" height="{(height - lip) * 36 / 100}" rx="{radius
                - 12}" fill="{Shine}" opacity=".2"/>
            <ellipse rx="8" ry="4.5" fill="{Shine}" opacity=".8" transform="translate(22 19) rotate(-35) scale({(
                radius > 22 ? "1" : ".6"
            )})"/>
            """;
        return Ramp("face", tone)
            + (hasShadow ? Layer(0, 0, $"fill='{Ink}' opacity='.35' transform='translate(0 {Shadow})'") : "")
            + Layer(0, 0, $"fill='{Ink}'")
            + Layer(5, 0, $"fill='{tone.Lip.ToHex()}'")
            + Layer(5, lip, "fill='url(#face)'")
            + Layer(7, lip, $"fill='none' stroke='{Shine}' stroke-width='3' opacity='{(isGlossy ? ".3" : ".16")}'")
            + (isGlossy ? gloss : "");
    }

    internal static string Ramp(string id, Tone tone) =>
        $"""<linearGradient id="{id}" x2="0" y2="1"><stop stop-color="{tone.Top.ToHex()}"/><stop offset="1" stop-color="{tone.Bottom.ToHex()}"/></linearGradient>""";

    internal static string Stroke(int width) => $"stroke='{Ink}' stroke-width='{width}' stroke-linejoin='round'";

    private static string Key(Tone tone) => tone.Top.ToHex() + tone.Bottom.ToHex();
}
