using Engine.Audio;

namespace Art.Sounds;

/// <summary>A run of bars, one chord each, and the parts that play over them.</summary>
internal sealed record Section(string Chords, params Part[] Parts)
{
    public Chord[] Bars => [.. Chords.Split(' ').Select(name => new Chord(name))];
}

/// <summary>A piece of music that loops. Each different note is synthesized once and then only mixed, which keeps it cheap.</summary>
/// <param name="Level">The loudest moment, from 0 to 1.</param>
internal sealed record Song(string Id, float Level, float StepSeconds, int BarSteps, params Section[] Sections)
{
    // The soft instruments have next to nothing above what this rate holds.
    private const int SampleRate = 22050;
    private const float Hall = 0.22f;
    private const float Legato = 0.92f;

    public AudioClip Render()
    {
        var length = SampleAt(Sections.Sum(section => section.Bars.Length) * BarSteps);
        var (left, right) = (new float[length], new float[length]);
        var notes = new Dictionary<(Instrument, int, int), float[]>();
        var touch = new Random(1);

        foreach (var (part, (step, steps, note)) in Strokes())
        {
            var key = (part.Instrument, note, part.Instrument is Sustained ? steps : 0);
            if (!notes.TryGetValue(key, out var samples))
                notes[key] = samples = part.Instrument.Play(note, steps * StepSeconds * Legato, SampleRate);

            // Leaning on each bar's first beat, and never twice the same, is what keeps it from sounding like a machine.
            var gain = part.Gain * (step % BarSteps == 0 ? 1 : 0.84f) * (0.9f + 0.2f * touch.NextSingle());
            Mix.Into(left, SampleAt(step), samples, gain * MathF.Sqrt(1 - part.Pan));
            Mix.Into(right, SampleAt(step), samples, gain * MathF.Sqrt(1 + part.Pan));
        }

        var stereo = new Reverb(SampleRate).AroundLoop(left, right, Hall);
        return new AudioClip(Id, Mix.Normalize(stereo, Level), channels: 2, SampleRate);
    }

    private IEnumerable<(Part Part, Stroke Stroke)> Strokes()
    {
        var start = 0;
        foreach (var section in Sections)
        {
            foreach (var part in section.Parts)
            {
                foreach (var stroke in part.Strokes(section.Bars, BarSteps))
                    yield return (part, stroke with { Step = start + stroke.Step });
            }
            start += section.Bars.Length * BarSteps;
        }
    }

    private int SampleAt(int step) => (int)(step * StepSeconds * SampleRate);
}
