namespace Art.Sounds;

/// <summary>A triad such as "D" or "F#m".</summary>
internal readonly record struct Chord(string Name)
{
    /// <summary>The chord's n-th note upwards, from 1, when its root is the first at or above <paramref name="lowest"/>.</summary>
    public int Tone(int n, int lowest) =>
        AtOrAbove(Instrument.PitchClass(Name), lowest) + Intervals[(n - 1) % 3] + 12 * ((n - 1) / 3);

    /// <summary>The three notes within one octave, so that they move little from chord to chord.</summary>
    public IEnumerable<int> Close(int lowest)
    {
        var root = Instrument.PitchClass(Name);
        return Intervals.Select(interval => AtOrAbove(root + interval, lowest));
    }

    private int[] Intervals => [0, Name.EndsWith('m') ? 3 : 4, 7];

    private static int AtOrAbove(int pitchClass, int lowest) => lowest + ((pitchClass - lowest) % 12 + 12) % 12;
}

/// <summary>A note of a part, placed and measured in steps from the start of its section.</summary>
internal readonly record struct Stroke(int Step, int Steps, int Note);

/// <summary>
/// What one player does in a section. Patterns have a word for each step: "-" holds the note before, "." is a rest, and "|"
/// marks a bar line for the reader.
/// </summary>
/// <param name="Pan">From -1, left, to 1, right.</param>
internal sealed record Part(
    Instrument Instrument,
    float Gain,
    float Pan,
    Func<Chord[], int, IEnumerable<Stroke>> Strokes
)
{
    /// <summary>A tune written out in notes, for the whole section.</summary>
    public static Part Melody(Instrument instrument, float gain, float pan, string notes) =>
        new(instrument, gain, pan, (chords, barSteps) => Read(notes, chords.Length * barSteps, Instrument.Note));

    /// <summary>One bar's pattern of chord tones (1 root, 2 third, 3 fifth, 4 octave ...), played over every chord.</summary>
    public static Part Figure(Instrument instrument, float gain, float pan, string lowest, string pattern) =>
        EveryBar(
            instrument,
            gain,
            pan,
            (chord, barSteps) => Read(pattern, barSteps, word => chord.Tone(word[0] - '0', Instrument.Note(lowest)))
        );

    /// <summary>Every chord held through its bar.</summary>
    public static Part Pad(Instrument instrument, float gain, float pan, string lowest) =>
        EveryBar(
            instrument,
            gain,
            pan,
            (chord, barSteps) => chord.Close(Instrument.Note(lowest)).Select(note => new Stroke(0, barSteps, note))
        );

    /// <summary>One bar's beats, each written "x".</summary>
    public static Part Beat(Layer sound, float gain, float pan, string pattern) =>
        EveryBar(new Percussion(sound), gain, pan, (_, barSteps) => Read(pattern, barSteps, _ => 0));

    private static Part EveryBar(
        Instrument instrument,
        float gain,
        float pan,
        Func<Chord, int, IEnumerable<Stroke>> bar
    ) =>
        new(
            instrument,
            gain,
            pan,
            (chords, barSteps) =>
                chords.SelectMany(
                    (chord, index) =>
                        bar(chord, barSteps).Select(stroke => stroke with { Step = stroke.Step + index * barSteps })
                )
        );

    private static IEnumerable<Stroke> Read(string pattern, int steps, Func<string, int> noteOf)
    {
        var words = pattern.Split([' ', '|', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
        if (words.Length != steps)
            throw new FormatException($"\"{pattern}\" has {words.Length} steps, not {steps}.");

        return words
            .Index()
            .Where(word => word.Item is not ("-" or "."))
            .Select(word => new Stroke(
                word.Index,
                1 + words.Skip(word.Index + 1).TakeWhile(next => next == "-").Count(),
                noteOf(word.Item)
            ));
    }

    private sealed record Percussion(Layer Sound) : Instrument
    {
        public override int Length(int note, float seconds, int sampleRate) => Sound.Render(sampleRate).Length;

        public override void Play(int note, float seconds, int sampleRate, Span<float> samples) =>
            Sound.Render(sampleRate).CopyTo(samples);
    }
}
