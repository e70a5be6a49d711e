/*
 * Composes the background music as data: each method writes its tunes and accompaniment as strings
 * and returns a Song, which does the synthesis in Render. The patterns are read only then, so a
 * melody whose word count differs from its chords times BarSteps still builds, but throws a
 * FormatException when its clip is rendered. Bar lines are not counted, so a misplaced one goes
 * unnoticed. Gains set the balance within a piece, while Level sets its overall loudness.
 */
using static Art.Sounds.Instruments;
using static Art.Sounds.Part;

namespace Art.Sounds;

/// <summary>The game's three pieces. They share two sharps, so one can follow another at any moment.</summary>
internal static class Songs
{
    /// <summary>
    /// Each read composes new songs, but SoundCatalog reads it once and keeps every song's Render
    /// under its id. The ids must differ from one another and from those of the sound effects, or
    /// building that dictionary throws.
    /// </summary>
    public static IEnumerable<Song> All => [Menu(), Preparation(), Battle()];

    /// <summary>A slow waltz in D for flute and harp, with a verse for the music box and one in which the tune rests.</summary>
    private static Song Menu()
    {
        // The closing bar line also keeps words apart when more is appended: without it, E5 and
        // F#5 would join into one word and leave 47 steps where 8 chords of 6 steps need 48.
        const string opening = "F#5 - - E5 D5 - | E5 - A4 - C#5 - | D5 - - E5 F#5 - | B4 - - - D5 E5 |";
        const string question = opening + "F#5 - A5 - F#5 - | G5 - - F#5 E5 D5 | E5 - B4 - D5 - | C#5 - - - . .";
        // Ends on D5 over a D chord, where question stops on C#5 over A, so the sections that play
        // the two need different last chords.
        const string answer = opening + "F#5 - A5 - D6 - | B5 - - A5 G5 - | E5 - - F#5 E5 C#5 | D5 - - - . .";
        const string bridge = """
            B5 - - - A5 G5  | A5 - E5 - - -   | A5 - - - G5 F#5 | F#5 - D5 - - -
            G5 - - F#5 G5 B5 | A5 - F#5 - D5 - | E5 - G5 - B4 -  | C#5 - E5 - . .
            """;
        const string echoes = """
            . . D6 - B5 - | A5 - - - - - | . . B5 - G5 - | F#5 - - - - -
            . . G5 - B5 - | A5 - F#5 - - - | G5 - - - E5 - | E5 - - - - -
            """;

        // For a D chord the root is the first D from G2 (43) upwards, 50, so the pattern plays 50,
        // 57, 62, 66, 69, 66. A part holds no chords itself, so the same one serves several
        // sections.
        var harp = Figure(Harp, 0.3f, -0.45f, "G2", "1 3 4 5 6 5");
        var bass = Figure(Bass, 0.3f, 0, "C#2", "1 - - - - -");
        var strings = Pad(Strings, 0.055f, 0.5f, "A3");
        return new Song(
            "menu_music",
            Level: 0.26f,
            StepSeconds: 0.31f,
            BarSteps: 6,
            new("D A Bm G D G Em A", harp, bass, Melody(Flute, 0.17f, 0.2f, question)),
            new("D A Bm G D Em A D", harp, bass, strings, Melody(Flute, 0.17f, 0.2f, answer)),
            new(
                "G A F#m Bm G D Em A",
                harp,
                bass,
                strings,
                Melody(Flute, 0.15f, 0.2f, bridge),
                Melody(MusicBox, 0.1f, 0.5f, bridge)
            ),
            new(
                "D A Bm G D Em A D",
                Figure(Harp, 0.28f, -0.45f, "G2", "1 . 5 . 6 ."),
                strings,
                Melody(MusicBox, 0.32f, 0.3f, answer)
            ),
            new("G D Em Bm G D Em A", harp, bass, strings, Melody(MusicBox, 0.17f, 0.5f, echoes))
        );
    }

    /// <summary>Something to think to: a marimba tiptoes through B minor over plucked strings.</summary>
    private static Song Preparation()
    {
        const string tiptoe = """
            B4 . D5 . F#5 . E5 D5 | B4 - . . D5 . B4 .   | A4 . D5 . F#5 . A5 F#5 | E5 - - - . . . .
            B4 . D5 . F#5 . B5 A5 | G5 - . F#5 D5 . B4 . | E5 . G5 . F#5 E5 D5 .  | C#5 - - - . . A4 .
            """;
        const string musing = """
            D5 - - - G5 - F#5 - | E5 - - - - - C#5 -  | D5 - F#5 - A5 - - - | F#5 - - - - - . .
            G5 - - - B5 - A5 G5 | E5 - - - C#5 - E5 - | D5 - - - B4 - - -   | C#5 - - - - - . .
            """;

        var bass = Figure(Bass, 0.34f, 0, "D2", "1 . . 3 1 . . .");
        // Plays on steps 1, 2, 5 and 6, counted from 0, which the bass leaves free by playing on
        // 0, 3 and 4. The shaker adds step 7, so a stroke falls on every step of the bar.
        var lute = Figure(Lute, 0.15f, -0.5f, "E3", ". 1 3 . . 2 3 .");
        var shaker = Beat(Shaker, 0.035f, 0.6f, ". . x . . . x x");
        var strings = Pad(Strings, 0.045f, 0.4f, "A3");
        return new Song(
            "Preparation",
            Level: 0.22f,
            StepSeconds: 0.3f,
            BarSteps: 8,
            new("Bm G D A Bm G Em F#m", bass, lute, shaker, Melody(Marimba, 0.4f, 0.25f, tiptoe)),
            new("G A D Bm Em A G F#m", bass, lute, shaker, strings, Melody(Flute, 0.13f, 0.2f, musing)),
            new(
                "Bm G D A Bm G Em F#m",
                bass,
                strings,
                Figure(Harp, 0.17f, -0.5f, "E3", "1 3 4 3 5 3 4 3"),
                Melody(MusicBox, 0.2f, 0.3f, tiptoe)
            )
        );
    }

    /// <summary>A galloping jig in B minor. Its first four bars are a drum-in that covers the countdown.</summary>
    private static Song Battle()
    {
        const string call = "B3 - F#4 F#4 - E4 | F#4 - B4 F#4 - - | G4 - B4 D5 - B4 | C#5 - A4 E4 - - |";
        const string charge = call + "B3 - F#4 F#4 - E4 | F#4 - A4 D5 - - | E5 - D5 B4 - G4 | F#4 - A#4 C#5 - -";
        const string triumph = call + "B4 - D5 G5 - D5 | E5 - B4 G4 - B4 | C#5 - A#4 F#4 - A#4 | B4 - - - . .";
        const string jig = """
            A5 F#5 D5 F#5 - A5 | E5 C#5 A4 C#5 - E5 | G5 F#5 G5 B5 - G5 | F#5 - D5 A4 - -
            G5 E5 B4 E5 - G5   | F#5 D5 B4 D5 - F#5 | G5 - D5 B4 - D5   | C#5 - - A#4 - -
            """;

        // Played by every section, and alone in the first, which lasts 4 bars of 6 steps of 0.175
        // seconds, or 4.2 seconds. A change of tempo changes that lead-in too.
        Part[] gallop =
        [
            Beat(Drum, 0.42f, 0, "x . . x . ."),
            Beat(Tabor, 0.15f, 0.35f, ". . x . x x"),
            Figure(Bass, 0.3f, 0, "D2", "1 . . 3 . 1"),
            Figure(Lute, 0.16f, -0.5f, "E3", "1 3 4 1 3 4"),
        ];
        Part[] full = [.. gallop, Pad(Strings, 0.05f, 0.5f, "A3"), Beat(Shaker, 0.035f, -0.6f, "x . x x . x")];
        return new Song(
            "Battle",
            Level: 0.26f,
            StepSeconds: 0.175f,
            BarSteps: 6,
            new("Bm Bm G F#", gallop),
            new("Bm Bm G A Bm D Em F#", [.. gallop, Melody(Horn, 0.19f, 0.15f, charge)]),
            new("Bm Bm G A G Em F# Bm", [.. full, Melody(Horn, 0.19f, 0.15f, triumph)]),
            new("D A G D Em Bm G F#", [.. full, Melody(Flute, 0.16f, 0.2f, jig), Melody(Marimba, 0.14f, 0.5f, jig)]),
            new(
                "Bm Bm G A G Em F# Bm",
                [.. full, Melody(Horn, 0.19f, 0.15f, triumph), Melody(MusicBox, 0.14f, 0.5f, triumph)]
            )
        );
    }
}
