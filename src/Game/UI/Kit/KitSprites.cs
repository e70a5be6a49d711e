/*
 * Binds string names to drawings by handing Sprites.Define a delegate for each, so that callers
 * can ask for a sprite by name without knowing Shapes. Define walks the two tables for the orbs,
 * then names the frames, flags, bars and other plates one by one. A delegate that itself calls
 * Sprites.Get, as those of the orbs and of Alias do, needs the name it looks up to resolve by the
 * time it runs.
 */
namespace Game.UI;

/// <summary>Gives names to the kit's drawings that the game's logic and configuration ask for by name.</summary>
public static class KitSprites
{
    /// <summary>
    /// Element becomes part of the sprite's name and Glyph gets the prefix "glyph_", so both must
    /// match the names used elsewhere letter for letter, "anchent" included.
    /// </summary>
    private static readonly (string Element, string Glyph, Color Color)[] Elements =
    [
        ("frost", "snowflake", Color.Hex(0x3FB4F0)),
        ("power", "blade", Tone.Red.Bottom),
        ("magic", "moon", Color.Hex(0x8A4FE0)),
        ("air", "wind", Color.Hex(0x1FB5A6)),
        ("fire", "flame", Color.Hex(0xF5701E)),
        ("death", "ghost", Color.Hex(0x9A2E8C)),
        ("nature", "leaf", Tone.Green.Bottom),
        ("anchent", "sun", Color.Hex(0xF0A818)),
        ("might", "guard", Color.Hex(0x5474B8)),
        ("luck", "clover", Color.Hex(0xF062A8)),
        ("armageddon", "meteor", Tone.Red.Lip),
        ("strike", "streak", Color.Hex(0xE88A14)),
    ];

    /// <summary>
    /// Figures 20, 25 and 26 have no entry, so no ultimate sprite is named for them here.
    /// </summary>
    private static readonly (int Figure, string Glyph)[] Ultimates =
    [
        (1, "guard"),
        (2, "rain"),
        (3, "axe"),
        (4, "twin"),
        (5, "crosshair"),
        (6, "dice"),
        (7, "smoke"),
        (8, "stomp"),
        (9, "sun"),
        (10, "ghost"),
        (11, "fist"),
        (12, "moon"),
        (13, "flower"),
        (14, "drop"),
        (15, "horn"),
        (16, "icicle"),
        (17, "paw"),
        (18, "quake"),
        (19, "spikes"),
        (21, "bomb"),
        (22, "flame_ring"),
        (23, "vine"),
        (24, "scythe"),
        (27, "wolf"),
    ];

    public static void Define()
    {
        // Shared by every disabled orb, whose element's own colour is dropped: only the fainter
        // glyph tells them apart.
        var unlit = new Tone(Color.Hex(0x635A7E), Tone.Dull.Lip, Tone.Dull.Lip);
        foreach (var (element, glyph, color) in Elements)
        {
            DefineOrb($"element_{element}", glyph, Tone.Around(color), Tone.Gold);
            DefineOrb($"element_{element}_disable", glyph, unlit, Tone.Dull, glyphAlpha: 0.6f);
        }
        foreach (var (figure, glyph) in Ultimates)
            DefineOrb($"ultimate_{figure}", glyph, Tone.Blue, Tone.Silver);

        // The delegates capture place, and foreach gives each pass its own; a counter shared by a
        // for loop would read 5 in any delegate run after the loop.
        foreach (int place in Enumerable.Range(0, 5))
        {
            // Place 0 gives "avatar_frame_gray" and place 3 "avatar_frame_03"; the level flags
            // below keep the number even for 0, as "lvl_back_flag_00".
            string suffix = place == 0 ? "gray" : $"0{place}";
            Sprites.Define($"avatar_frame_{suffix}", () => Shapes.Medal(Tone.Place(place)));
            Sprites.Define(
                $"avatar_me_frame_{suffix}",
                () => place == 0 ? Shapes.Ring(Tone.Silver) : Shapes.Medal(Tone.Place(place))
            );
            Sprites.Define($"lvl_back_flag_0{place}", () => Shapes.Medal(Tone.Place(place)));
        }
        Sprites.Define("avatar_me_frame_gold", () => Shapes.Ring(Tone.Gold));
        Alias("flag_active", "icon_flag");
        // The argument counts diamonds and also picks their tone, Tone.Place(4 - level): 2 draws
        // two in the tone of place 2.
        Sprites.Define("hud_rank_01", () => Shapes.Pips(2));
        Sprites.Define("hud_rank_02", () => Shapes.Pips(3));
        Sprites.Define("hud_rank_gold_center", () => Shapes.Pips(2));
        Sprites.Define("hud_rank_02_gold", () => Shapes.Pips(3));
        Sprites.Define("report_main_placeholder", () => Shapes.Slab(Tone.Plum));
        Sprites.Define("report_our_placeholder", () => Shapes.Block(Tone.Bark, 26, 0, hasShadow: false));
        Sprites.Define("hud_player_back", () => Shapes.Tile(Tone.Plum));
        Sprites.Define("hud_player_back_red", () => Shapes.Tile(Tone.Wine));
        Sprites.Define("hud_pb_back_02", () => Shapes.BarTrack(Palette.Track));
        Sprites.Define("hud_pb_back_red", () => Shapes.BarTrack(Tone.Wine.Lip));
        Sprites.Define("buff_frame", () => Shapes.Chip(Tone.Panel));
        Sprites.Define("buff_frame_disable", () => Shapes.Inset);
    }

    /// <summary>Names <paramref name="drawing"/> again: the sprite <paramref name="name"/> draws as it does.</summary>
    public static void Alias(string name, string drawing) => Sprites.Define(name, () => Sprites.Get(drawing));

    /// <summary>
    /// The name goes to the layered sprite, while Shapes caches the orb beneath by its colours, so
    /// all ultimates share one blue and silver orb.
    /// </summary>
    private static void DefineOrb(string name, string glyph, Tone tone, Tone ring, float glyphAlpha = 1) =>
        Sprites.Define(name, () => Shapes.Orb(name, $"glyph_{glyph}", tone, ring, glyphAlpha));
}
