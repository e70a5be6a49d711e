/*
 * Keeps one fixed recipe for each voice, in three kinds: Struck, Sustained and Layer. The recipes
 * are created once, when the class is first used, and each instance is shared by everything that
 * plays it. None is built from another, so they can be reordered or tuned singly, but a change is
 * heard wherever that voice is used.
 */
namespace Art.Sounds;

/// <summary>The little orchestra that plays both the music and the effects.</summary>
internal static class Instruments
{
    /// <summary>
    /// All struck voices keep one pattern: the triples open with (1, 1, 1), their first numbers
    /// rise, and their third numbers never do.
    /// </summary>
    public static readonly Struck Harp = new(
        2.2f,
        (1, 1, 1),
        (2, 0.42f, 0.6f),
        (3, 0.2f, 0.4f),
        (4, 0.09f, 0.25f),
        (5, 0.05f, 0.15f),
        (7, 0.02f, 0.08f)
    );
    public static readonly Struck Lute = new(
        0.8f,
        (1, 1, 1),
        (2, 0.6f, 0.7f),
        (3, 0.4f, 0.5f),
        (4, 0.2f, 0.35f),
        (5, 0.14f, 0.25f),
        (6, 0.07f, 0.2f)
    );
    public static readonly Struck Bass = new(1.5f, (1, 1, 1), (2, 0.55f, 0.7f), (3, 0.25f, 0.4f), (4, 0.1f, 0.25f));
    public static readonly Struck Marimba = new(0.9f, (1, 1, 1), (4, 0.25f, 0.25f), (9.9f, 0.05f, 0.06f));
    public static readonly Struck MusicBox = new(
        1.6f,
        (1, 1, 1),
        (2, 0.12f, 0.5f),
        (3, 0.1f, 0.3f),
        (5.4f, 0.05f, 0.1f)
    );
    public static readonly Struck Chime = new(0.6f, (1, 1, 1), (2.76f, 0.25f, 0.4f), (5.4f, 0.08f, 0.2f));
    public static readonly Struck Coin = new(0.3f, (1, 1, 1), (2.4f, 0.4f, 0.6f), (3.9f, 0.2f, 0.4f));
    public static readonly Struck Wood = new(0.11f, (1, 1, 1), (2.6f, 0.4f, 0.5f), (4.3f, 0.15f, 0.3f));
    public static readonly Struck Steel = new(
        0.28f,
        (1, 1, 1),
        (1.47f, 0.8f, 0.8f),
        (2.09f, 0.6f, 0.7f),
        (2.9f, 0.4f, 0.5f),
        (4.1f, 0.2f, 0.3f)
    );
    public static readonly Struck Gong = new(
        2.8f,
        (1, 1, 1),
        (1.01f, 0.5f, 1),
        (1.5f, 0.5f, 0.8f),
        (2.02f, 0.7f, 0.8f),
        (2.74f, 0.5f, 0.6f),
        (3.76f, 0.35f, 0.5f),
        (5.2f, 0.2f, 0.35f),
        (7.1f, 0.1f, 0.2f)
    );

    /// <summary>
    /// The four named settings must stay in this order, since C# allows unnamed arguments after
    /// named ones only while those stand in their own positions. The list behind them may vary in
    /// length: four numbers here, six for Horn.
    /// </summary>
    public static readonly Sustained Flute = new(
        Attack: 0.06f,
        Release: 0.12f,
        Vibrato: 0.004f,
        Chorus: 0,
        1,
        0.22f,
        0.1f,
        0.03f
    );
    public static readonly Sustained Horn = new(
        Attack: 0.045f,
        Release: 0.1f,
        Vibrato: 0.002f,
        Chorus: 0.003f,
        0.7f,
        0.5f,
        0.3f,
        0.16f,
        0.08f,
        0.04f
    );
    public static readonly Sustained Strings = new(
        Attack: 0.5f,
        Release: 0.6f,
        Vibrato: 0.0015f,
        Chorus: 0.005f,
        0.7f,
        0.32f,
        0.18f,
        0.1f,
        0.06f,
        0.03f
    );

    /// <summary>
    /// The factor binds to the noise alone, before the two are joined, so it shifts the balance and
    /// leaves the tone as it is.
    /// </summary>
    public static readonly Layer Drum = Layer.Together(
        Layer.Tone(130, 52, 0.32f),
        Layer.Noise(500, 160, 0.07f) * 0.25f
    );
    public static readonly Layer Tabor = Layer.Together(
        Layer.Tone(260, 170, 0.12f) * 0.7f,
        Layer.Noise(1800, 1100, 0.11f) * 0.5f
    );
    public static readonly Layer Shaker = Layer.Noise(5200, 6200, 0.08f, peak: 0.25f, focus: 2);
}
