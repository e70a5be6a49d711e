/*
 * Describes each sound effect as a list of layers built from notes, tones and noise. SoundCatalog
 * takes the records from All, files them by id, and on request mixes an effect's layers, scales
 * the result to Level, cuts the faint tail and softens the edges. Since the scaling comes after
 * the mixing, a factor on one layer shifts its balance against the others, and the loudness of the
 * whole is set through Level.
 */
using static Art.Sounds.Instruments;
using static Art.Sounds.Layer;

namespace Art.Sounds;

/// <summary>A sound effect: its id, its loudest moment from 0 to 1, and what it is made of.</summary>
internal sealed record SoundEffect(string Id, float Level, params Layer[] Layers);

/// <summary>The recipes of the sound effects. The tuned ones keep to D major, so that they agree with the music.</summary>
internal static class SoundEffects
{
    /// <summary>
    /// A group must be listed here to be reachable: SoundCatalog builds its table from this once,
    /// and Build throws for an id that is not in it. The songs share that table and case matters,
    /// so an id used twice makes its construction fail.
    /// </summary>
    public static IEnumerable<SoundEffect> All => [.. Interface, .. Rewards, .. Match, .. Blows, .. Spells];

    /// <summary>
    /// Heard in sound_gold, merge, Sword and Melee, so a change here reaches all four. Each is
    /// scaled to its own Level afterwards, so a stronger thump mainly pushes the other layers down.
    /// </summary>
    private static Layer Thump => Tone(190, 60, 0.16f);

    /// <summary>
    /// Joins a tone and a noise so that explosion can use them as one layer. It is the only layer
    /// there, so a factor on the whole would be undone by the scaling to Level; what counts is the
    /// balance between the two.
    /// </summary>
    private static Layer Blast => Together(Tone(120, 38, 0.5f), Noise(1400, 110, 0.6f, focus: 0.7f));

    /// <summary>
    /// Some recipes belong together. ui_window_in plays A4 D5 and ui_window_close the same notes
    /// reversed, with the noise's two pitches also falling instead of rising. transition_tab and
    /// transition_shop share one noise and differ in the notes over it, so retune such pairs
    /// together.
    /// </summary>
    private static SoundEffect[] Interface =>
        [
            new("ui_click", 0.3f, Notes(Wood, "A5"), Tone(320, 520, 0.05f) * 0.6f),
            new("block_click", 0.3f, Notes(Wood, "D5 A4", 0.055f), Noise(3000, 2000, 0.03f) * 0.3f),
            new(
                "ui_window_in",
                0.24f,
                Noise(500, 2200, 0.2f, peak: 0.6f) * 0.5f,
                Notes(Marimba, "A4 D5", 0.06f).At(0.05f)
            ),
            new("ui_window_out", 0.2f, Noise(2000, 450, 0.2f, peak: 0.3f)),
            new("ui_window_close", 0.24f, Noise(1800, 500, 0.14f, peak: 0.2f) * 0.4f, Notes(Marimba, "D5 A4", 0.06f)),
            new("transition_tab", 0.2f, Noise(700, 1900, 0.16f, peak: 0.5f), Notes(Wood, "D5").At(0.09f) * 0.6f),
            new(
                "transition_shop",
                0.24f,
                Noise(700, 1900, 0.16f, peak: 0.5f),
                Notes(Chime, "A6 F#6", 0.09f).At(0.06f) * 0.6f
            ),
            new(
                "transition_location",
                0.24f,
                Noise(260, 1500, 0.55f, peak: 0.55f),
                Notes(Harp, "D4 A4 D5", 0.08f).At(0.15f) * 0.3f
            ),
            new("sound_swipe", 0.2f, Noise(900, 2600, 0.17f, peak: 0.45f)),
            new("name_error", 0.3f, Notes(Lute, "F#3 D3", 0.12f)),
            new("chat_message", 0.26f, Tone(520, 900, 0.07f), Tone(780, 1250, 0.1f).At(0.075f)),
            new("tutorial_bubble", 0.28f, Tone(330, 760, 0.1f), Notes(Marimba, "F#5").At(0.06f) * 0.5f),
            new("tutorial_finger", 0.24f, Notes(Wood, "D6 D6", 0.14f)),
            new("show_arrow", 0.22f, Notes(Chime, "A5 D6", 0.08f)),
            new("appear_objects", 0.3f, Tone(260, 700, 0.12f), Notes(Chime, "D6 F#6 A6", 0.05f).At(0.06f) * 0.4f),
            new(
                "Adventure",
                0.32f,
                Notes(Horn, "A3 D4 F#4 A4", 0.11f, holdLast: 0.35f),
                Tabor.Repeated(2, 0.33f) * 0.7f
            ),
        ];

    /// <summary>
    /// The reward colours form a ladder on the music box, all starting from D5: green has two
    /// notes, blue three, violet four and gold six. Violet adds a harp and gold a horn, and Level
    /// goes 0.3, 0.3, 0.33, 0.38, so check a changed step against its neighbours.
    /// </summary>
    private static SoundEffect[] Rewards =>
        [
            new("star", 0.24f, Notes(Chime, "A6 D7", 0.06f)),
            new("appear_roads", 0.32f, Notes(Coin, "A6 D7 A6", 0.05f) * 0.6f, Notes(MusicBox, "D5 F#5 A5 D6").At(0.1f)),
            new(
                "amazing_pop",
                0.38f,
                Tone(200, 900, 0.13f),
                Notes(Chime, "D5 F#5 A5 D6 F#6 A6", 0.05f).At(0.08f) * 0.6f
            ),
            new("reward_coins", 0.26f, Notes(Coin, "A6 D7 B6 E7 A6 F#7 D7", 0.055f)),
            new("reward_gems", 0.26f, Notes(Chime, "F#6 B6 A6 D7 F#7", 0.075f)),
            new("reward_green", 0.3f, Notes(MusicBox, "D5 A5", 0.09f)),
            new("reward_blue", 0.3f, Notes(MusicBox, "D5 F#5 A5", 0.085f)),
            new("reward_violet", 0.33f, Notes(MusicBox, "D5 F#5 A5 D6", 0.08f), Notes(Harp, "D4 A4", 0.16f)),
            new(
                "reward_gold",
                0.38f,
                Notes(MusicBox, "D5 F#5 A5 D6 F#6 A6", 0.075f),
                Notes(Horn, "D4 A4 D5", 0.15f, holdLast: 0.5f) * 0.7f
            ),
        ];

    /// <summary>
    /// Level also affects how long a clip lasts, because SoundCatalog cuts the tail at a fixed
    /// 0.004 after scaling. For jump at 0.1 that is 1/25 of its peak, while Gong at 0.42 rings on
    /// down to about 1/105.
    /// </summary>
    private static SoundEffect[] Match =>
        [
            new("sound_gold", 0.28f, Notes(Coin, "B6 E7", 0.065f), Thump * 0.5f),
            new("buy_gold", 0.26f, Notes(Coin, "E7 B6 D7 A6", 0.05f)),
            new("no_money", 0.3f, Notes(Marimba, "E4 C#4", 0.11f), Notes(Wood, "A3") * 0.5f),
            new("shuffle", 0.24f, Noise(2600, 1500, 0.06f, peak: 0.2f).Repeated(5, 0.05f)),
            new(
                "select_character",
                0.34f,
                Notes(Harp, "D4 F#4 A4 D5 F#5", 0.05f),
                Notes(Chime, "A5 D6", 0.1f).At(0.25f) * 0.8f
            ),
            new("timer_1", 0.3f, Notes(Wood, "E6"), Notes(Marimba, "A5") * 0.5f),
            new("Gong", 0.42f, Notes(Gong, "B2"), Noise(900, 2400, 1.2f, peak: 0.08f, focus: 3) * 0.25f),
            new("sound_battle_start", 0.3f, Drum * 1.4f, Notes(Horn, "F#4 B4", 0.14f, holdLast: 0.3f)),
            new(
                "damage_stone",
                0.42f,
                Tone(150, 42, 0.36f),
                Noise(900, 200, 0.3f) * 0.8f,
                Notes(Wood, "G3 D3 F3", 0.07f).At(0.08f) * 0.3f
            ),
            new(
                "merge",
                0.36f,
                Noise(400, 3000, 0.25f, peak: 0.8f) * 0.5f,
                Notes(Chime, "D5 A5 D6 F#6", 0.055f).At(0.12f),
                Thump.At(0.2f)
            ),
            new("jump", 0.1f, Tone(220, 420, 0.1f, peak: 0.2f)),
            new("death", 0.24f, Tone(420, 110, 0.3f), Noise(1200, 300, 0.3f, peak: 0.1f) * 0.6f),
            new(
                "victory",
                0.34f,
                Notes(Horn, "D4 F#4 A4 D5", 0.12f, holdLast: 0.5f),
                Notes(Chime, "D6 F#6 A6").At(0.36f) * 0.5f
            ),
            new("defeat", 0.26f, Notes(Horn, "F#4 D4 B3", 0.22f, holdLast: 0.4f)),
        ];

    /// <summary>Named after the kinds of attack. Many are heard in every second of a fight, so they are short and quiet.</summary>
    private static SoundEffect[] Blows =>
        [
            new(
                "Sword",
                0.17f,
                Noise(1200, 3400, 0.09f, peak: 0.6f) * 1.4f,
                Notes(Steel, "B5").At(0.05f) * 0.45f,
                Thump.At(0.05f)
            ),
            new("Melee", 0.24f, Thump, Noise(900, 260, 0.09f) * 0.7f),
            new("Bow", 0.17f, Tone(330, 200, 0.12f), Noise(3200, 1400, 0.18f, peak: 0.15f, focus: 3) * 0.7f),
            new("Pike", 0.18f, Noise(1500, 4200, 0.07f, peak: 0.7f), Notes(Wood, "F#4").At(0.05f) * 0.8f),
            new(
                "Magic",
                0.15f,
                Tone(1250, 480, 0.22f, peak: 0.08f),
                Tone(1880, 730, 0.18f) * 0.35f,
                Noise(3600, 1200, 0.2f, focus: 4) * 0.4f
            ),
            new("Shot", 0.26f, Tone(210, 55, 0.18f), Noise(2400, 300, 0.2f, focus: 0.7f)),
            new("Fire", 0.2f, Noise(300, 1100, 0.32f, peak: 0.3f), Noise(3500, 2500, 0.02f).Repeated(4, 0.06f) * 0.3f),
            new(
                "Rope",
                0.2f,
                Noise(500, 2800, 0.13f, peak: 0.85f, focus: 3) * 0.6f,
                Noise(3400, 1500, 0.05f).At(0.12f)
            ),
        ];

    /// <summary>
    /// At Level 0.36, explosion stands out from the others' 0.2 to 0.24. Its sound comes wholly
    /// from Blast, so its character is changed there and its loudness here.
    /// </summary>
    private static SoundEffect[] Spells =>
        [
            new(
                "ultimate",
                0.2f,
                Noise(500, 3200, 0.5f, peak: 0.8f, focus: 4),
                Notes(Chime, "B5 D6 F#6 B6", 0.09f).At(0.1f) * 0.4f
            ),
            new("explosion", 0.36f, Blast),
            new("heal", 0.22f, Notes(MusicBox, "F#5 A5 D6 E6", 0.07f)),
            new("summon", 0.24f, Tone(140, 560, 0.45f, peak: 0.6f), Notes(Marimba, "B3 F#4 B4", 0.1f).At(0.15f)),
        ];
}
