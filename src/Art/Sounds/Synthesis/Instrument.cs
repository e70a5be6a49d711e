namespace Art.Sounds;

/// <summary>Something that plays notes, which are numbered in semitones with 69 for the A of 440 Hz.</summary>
internal abstract record Instrument
{
    /// <summary>The samples of a note held for so long, with its ring or release.</summary>
    public float[] Play(int note, float seconds, int sampleRate)
    {
        var samples = new float[Length(note, seconds, sampleRate)];
        Play(note, seconds, sampleRate, samples);
        return samples;
    }

    /// <summary>How many samples <see cref="Play(int, float, int)"/> gives.</summary>
    public abstract int Length(int note, float seconds, int sampleRate);

    /// <summary>Adds a note to as many samples as <see cref="Length"/> gives, which start out silent.</summary>
    public abstract void Play(int note, float seconds, int sampleRate, Span<float> samples);

    /// <summary>The number of a note such as "A4" or "F#5".</summary>
    public static int Note(string name) => PitchClass(name) + 12 * (name[^1] - '0' + 1);

    /// <summary>The semitone within the octave of the note or chord that the name begins with.</summary>
    public static int PitchClass(string name) => "C D EF G A B".IndexOf(name[0]) + (name.Contains('#') ? 1 : 0);

    protected static float Frequency(int note) => 440 * MathF.Pow(2, (note - 69) / 12f);
}

/// <summary>A plucked or struck instrument: partials that each die away at their own pace, however long the note.</summary>
/// <param name="Ring">The seconds in which the sound fades out.</param>
/// <param name="Partials">Each one's frequency as a multiple of the note's, its strength, and its share of the ring.</param>
internal sealed record Struck(float Ring, params (float Ratio, float Gain, float Ring)[] Partials) : Instrument
{
    private const float Silence = 0.003f;

    public override int Length(int note, float seconds, int sampleRate) => (int)(Ring * sampleRate);

    public override void Play(int note, float seconds, int sampleRate, Span<float> samples)
    {
        foreach (var (ratio, gain, ring) in Partials)
        {
            var turn = MathF.Tau * Frequency(note) * ratio / sampleRate;
            if (turn < MathF.PI * 0.9f)
                AddDampedSine(samples[..(int)(samples.Length * ring)], turn, gain);
        }
        Envelope.SoftenEdges(samples, sampleRate);
    }

    private static void AddDampedSine(Span<float> samples, double turn, double gain)
    {
        var damping = Math.Pow(Silence, 1.0 / samples.Length);
        var (feedback, loss) = (2 * damping * Math.Cos(turn), damping * damping);
        var (current, next) = (0.0, gain * damping * Math.Sin(turn));
        foreach (ref var sample in samples)
        {
            sample += (float)current;
            (current, next) = (next, feedback * next - loss * current);
        }
    }
}

/// <summary>A blown or bowed instrument: one waveform that swells, holds and is released.</summary>
/// <param name="Vibrato">How far the pitch wavers once the note has settled, as a share of its frequency.</param>
/// <param name="Chorus">How far a second player is out of tune with the first; 0 for a soloist.</param>
internal sealed record Sustained(float Attack, float Release, float Vibrato, float Chorus, params float[] Harmonics)
    : Instrument
{
    private const int WaveLength = 2048;
    private const float VibratoRate = 5;
    private const float VibratoOnset = 0.5f;
    private const int ControlBlock = 32;

    private readonly float[] _wave =
    [
        .. Enumerable
            .Range(0, WaveLength)
            .Select(i => Harmonics.Select((gain, n) => gain * MathF.Sin(MathF.Tau * (n + 1) * i / WaveLength)).Sum()),
    ];

    public override int Length(int note, float seconds, int sampleRate) => (int)((seconds + Release) * sampleRate);

    public override void Play(int note, float seconds, int sampleRate, Span<float> samples)
    {
        var pace = Frequency(note) * WaveLength / sampleRate;
        AddPlayer(samples, pace * (1 - Chorus / 2), 1, seconds, sampleRate);
        if (Chorus > 0)
            AddPlayer(samples, pace * (1 + Chorus / 2), 0.5f, seconds, sampleRate);
    }

    private void AddPlayer(Span<float> samples, float pace, float gain, float seconds, int sampleRate)
    {
        var (phase, level) = (0f, 0f);
        for (var start = 0; start < samples.Length; start += ControlBlock)
        {
            var end = Math.Min(start + ControlBlock, samples.Length);
            var time = end / (float)sampleRate;
            var waver = Vibrato * Envelope.Ease(time / VibratoOnset) * MathF.Sin(MathF.Tau * VibratoRate * time);
            var target = gain * Envelope.Ease(time / Attack) * Envelope.Ease(1 - (time - seconds) / Release);
            var slope = (target - level) / (end - start);
            for (var i = start; i < end; i++, level += slope)
            {
                samples[i] += level * _wave[(int)phase];
                phase += pace * (1 + waver);
                if (phase >= WaveLength)
                    phase -= WaveLength;
            }
        }
    }
}
