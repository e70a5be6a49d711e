using System.Runtime.InteropServices;
using Engine.Audio;

namespace Art.Sounds;

/// <summary>A run of bars, one chord each, and the parts that play over them.</summary>
internal sealed record Section(string Chords, params Part[] Parts)
{
    public Chord[] Bars => [.. Chords.Split(' ').Select(name => new Chord(name))];
}

/// <summary>
/// A piece of music that loops. Each different note is synthesized once and then only mixed, a block at a time, which keeps it
/// cheap in time and memory.
/// </summary>
/// <param name="Level">The loudest moment, from 0 to 1.</param>
internal sealed record Song(string Id, float Level, float StepSeconds, int BarSteps, params Section[] Sections)
{
    // The soft instruments have next to nothing above what this rate holds.
    private const int SampleRate = 22050;
    private const float Hall = 0.22f;
    private const float Legato = 0.92f;

    // The mix is stored this much quieter until its loudest moment is known.
    private const float Headroom = 0.25f;
    private const int BlockLength = 16384;

    /// <summary>
    /// The distinct notes and the whole loop are made outside the managed heap and the loop handed over packed: the
    /// collector would keep the megabytes of dead arrays among the large objects until its next full collection, which
    /// may be minutes away.
    /// </summary>
    public unsafe AudioClip Render()
    {
        var length = SampleAt(Sections.Sum(section => section.Bars.Length) * BarSteps);
        using var notes = Perform();
        var reverb = new Reverb(SampleRate);
        var buffer = (short*)NativeMemory.Alloc((nuint)length * 2, sizeof(short));
        try
        {
            var stereo = new Span<short>(buffer, 2 * length);
            var (left, right) = (new float[BlockLength], new float[BlockLength]);

            // The loop's end is played first, so that its echo is heard over the beginning.
            var leadIn = Reverb.SecondsToDieAway * SampleRate / BlockLength + 1;
            for (var start = -leadIn * BlockLength; start < length; start += BlockLength)
            {
                MixBlock(notes, start, length, left, right);
                reverb.Apply(left, right, Hall);
                if (start >= 0)
                    Interleave(left, right, stereo.Slice(2 * start, 2 * Math.Min(BlockLength, length - start)));
            }
            Mix.Normalize(stereo, Level);
            return new AudioClip(Id, stereo, channels: 2, SampleRate);
        }
        finally
        {
            NativeMemory.Free(buffer);
        }
    }

    /// <summary>A sound that rings past the loop's end comes in again at its start, so the loop has no seam.</summary>
    private static void MixBlock(Score score, int blockStart, int loopLength, float[] left, float[] right)
    {
        Array.Clear(left);
        Array.Clear(right);
        foreach (var sound in score.Sounds)
        {
            var samples = score.Samples(sound);
            for (var start = sound.Start - blockStart; start + samples.Length > 0; start -= loopLength)
            {
                Mix.Into(left, start, samples, sound.Left);
                Mix.Into(right, start, samples, sound.Right);
            }
        }
    }

    private static void Interleave(float[] left, float[] right, Span<short> stereo)
    {
        for (var i = 0; i < stereo.Length / 2; i++)
        {
            stereo[2 * i] = AudioClip.Quantize(left[i] * Headroom);
            stereo[2 * i + 1] = AudioClip.Quantize(right[i] * Headroom);
        }
    }

    private Score Perform()
    {
        var notes = new Dictionary<(Instrument, int, int), (int Offset, int Length)>();
        var touch = new Random(1);
        List<Sound> sounds = [];
        var total = 0;
        foreach (var (part, (step, steps, note)) in Strokes())
        {
            var key = (part.Instrument, note, part.Instrument is Sustained ? steps : 0);
            if (!notes.TryGetValue(key, out var place))
            {
                place = (total, part.Instrument.Length(note, Seconds(steps), SampleRate));
                notes[key] = place;
                total += place.Length;
            }

            // Leaning on each bar's first beat, and never twice the same, is what keeps it from sounding like a machine.
            var gain = part.Gain * (step % BarSteps == 0 ? 1 : 0.84f) * (0.9f + 0.2f * touch.NextSingle());
            sounds.Add(
                new Sound(
                    SampleAt(step),
                    place.Offset,
                    place.Length,
                    gain * MathF.Sqrt(1 - part.Pan),
                    gain * MathF.Sqrt(1 + part.Pan)
                )
            );
        }

        var score = new Score(sounds, total);
        foreach (var ((instrument, note, steps), place) in notes)
            instrument.Play(note, Seconds(steps), SampleRate, score.Samples(place.Offset, place.Length));
        return score;
    }

    private float Seconds(int steps) => steps * StepSeconds * Legato;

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

    /// <summary>A note in its place, with its gain in each channel; its samples lie at an offset in the score's.</summary>
    private readonly record struct Sound(int Start, int Offset, int Length, float Left, float Right);

    /// <summary>Every sound of the loop, and the samples of its distinct notes side by side in native memory.</summary>
    private sealed unsafe class Score(List<Sound> sounds, int samples) : IDisposable
    {
        private float* _samples = (float*)NativeMemory.AllocZeroed((nuint)Math.Max(samples, 1), sizeof(float));

        public List<Sound> Sounds { get; } = sounds;

        public ReadOnlySpan<float> Samples(Sound sound) => Samples(sound.Offset, sound.Length);

        public Span<float> Samples(int offset, int length) =>
            _samples is null ? throw new ObjectDisposedException(nameof(Score)) : new(_samples + offset, length);

        public void Dispose()
        {
            NativeMemory.Free(_samples);
            _samples = null;
        }
    }
}
